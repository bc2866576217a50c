using GlitterGrill.Desktop;
using SDL;

namespace GlitterGrill.Tests;

public class RendererTests
{
    /// <summary>160 by 80 pixels at the default window's scale.</summary>
    private static readonly Picture Label = new Caption("Yum", Rect.Sized(1.28f, 0.64f), 0.3f, Color.Hex(0xffffff), null);

    [Theory]
    // Window width; the picture's scale (below 0 mirrored), turn in radians and place; the scale that its texture was drawn
    // for; then whether it is copied.
    [InlineData(1280, 1f, 0f, 1f, 1f, 1f, true)]
    [InlineData(1280, 1f, 0f, 0.0013f, -0.0041f, 1f, true)] // a camera between pixels: the corner is nudged onto the grid
    [InlineData(1280, 160.4f / 160, 0f, 1f, 1f, 1f, true)]
    [InlineData(1280, 160.6f / 160, 0f, 1f, 1f, 1f, false)] // over half a pixel out by the far edge
    [InlineData(1280, -1f, 0f, 1f, 1f, 1f, true)] // mirrored, still one texel to a pixel
    [InlineData(1280, 1f, 0.01f, 1f, 1f, 1f, false)] // turned: as wide, but the texels cross the pixels
    [InlineData(1280, 2f, 0f, 1f, 1f, 1f, false)]
    [InlineData(2560, 1f, 0f, 1f, 1f, 2f, true)] // a display at 200 %
    [InlineData(2560, 1f, 0f, 1f, 1f, 1f, false)] // ... where the size below stands in
    public unsafe void An_upright_picture_is_copied_only_when_its_texels_meet_the_windows_pixels_one_to_one(
        int windowWidth, float scale, float turn, float x, float y, float drawnFor, bool copied)
    {
        var box = Letterbox.In(windowWidth, windowWidth * 9 / 16);
        var toView = Matrix3x2.CreateScale(scale, Math.Abs(scale)) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(x, y);
        var list = new DrawList();
        list.Quad(Label, toView, Color.Hex(0xffffff));
        var batch = list.Batches[0];
        var placed = new SDL_Vertex[batch.Count];
        Renderer.Place(list.Vertices, box, batch.IsUpright, placed);

        var (width, height) = ((int)MathF.Round(160 * drawnFor), (int)MathF.Round(80 * drawnFor));
        Assert.Equal(copied, batch.IsUpright && Renderer.IsPixelForPixel(placed, width, height));
        if (batch.IsUpright)
        {
            var corner = new Vector2(placed[0].position.x, placed[0].position.y);
            Assert.Equal(Vector2.Round(corner), corner);
        }
    }
}
