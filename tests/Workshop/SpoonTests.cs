using GlitterGrill.Desktop;

namespace GlitterGrill.Tests;

public sealed class SpoonTests
{
    /// <summary>
    /// Each spoon is drawn as a thing to touch: its press area is at least 168x254 px of a window 1280 wide, its body is
    /// opaque and saturated in its room's colour, and a plum outline runs round it.
    /// </summary>
    [Theory]
    [InlineData(Scenes.Lipstick, "Spoon")]
    [InlineData(Scenes.Mascara, "Spoon")]
    [InlineData(Scenes.Mascara, "Spoon2")]
    [InlineData(Scenes.NailPolish, "Spoon")]
    [InlineData(Scenes.Blush, "Spoon")]
    [InlineData(Scenes.Eyeshade, "Spoon")]
    public void A_spoon_is_large_opaque_saturated_and_outlined(int scene, string name)
    {
        var game = Play.From(scene);
        game.PlayUntilOpen(name);
        var spoon = game.Find(name);
        var area = spoon.Get<HitBox>().Area;
        Assert.True(area.Width * View.PixelsPerUnit > 167.5f && area.Height * View.PixelsPerUnit > 253.5f, $"{area}");

        using var pixels = Rasteriser.Draw(spoon.Sprite!.Drawing, View.PixelsPerUnit);
        var seen = Enumerable.Range(0, pixels.Bitmap.Width * pixels.Bitmap.Height)
            .Select(i => pixels.Bitmap.GetPixel(i % pixels.Bitmap.Width, i / pixels.Bitmap.Width))
            .Where(colour => colour.Alpha > 0).ToList();
        var opaque = seen.Count(colour => colour.Alpha == 255) / (float)seen.Count;
        var plum = seen.Count(IsPlum) / (float)seen.Count;
        var body = seen.Where(colour => colour.Alpha == 255 && !IsPlum(colour)).ToList();
        var saturated = body.Count(colour => Saturation(colour) >= 0.45f) / (float)body.Count;
        Assert.True(opaque > 0.9f && saturated > 0.6f && plum > 0.2f, $"opaque {opaque:0%}, saturated {saturated:0%}, plum {plum:0%}");

        static bool IsPlum(SkiaSharp.SKColor colour) => colour is { Alpha: 255, Red: < 0x70, Green: < 0x38, Blue: < 0x60 };
    }

    private static float Saturation(SkiaSharp.SKColor colour)
    {
        var (most, least) = (Math.Max(colour.Red, Math.Max(colour.Green, colour.Blue)), Math.Min(colour.Red, Math.Min(colour.Green, colour.Blue)));
        return most == 0 ? 0 : (most - least) / (float)most;
    }
}
