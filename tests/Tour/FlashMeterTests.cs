using SkiaSharp;

namespace GlitterGrill.Tests;

public class FlashMeterTests
{
    private static readonly SKColor Red = new(255, 0, 0);

    /// <summary>A grey as bright as the red, so that only its colour changes.</summary>
    private static readonly SKColor RedsGrey = Grey(0.2126f);

    /// <summary>A pink as bright as the red grey, too pale to be a saturated red.</summary>
    private static readonly SKColor Pink = new(255, 130, 150);

    [Theory]
    // Frames of one cycle, shown for two seconds; then the most transitions that one second holds, of light and of red.
    [InlineData("sudden fall", new[] { 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f }, 10)]
    [InlineData("a frame on the way down above the darker end's limit", new[] { 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.84f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f }, 10)]
    [InlineData("gradual rise and fall", new[] { 0.3f, 0.45f, 0.6f, 0.75f, 0.9f, 0.95f, 0.9f, 0.75f, 0.6f, 0.45f, 0.3f, 0.3f }, 10)]
    [InlineData("slow", new[] { 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f }, 4)]
    [InlineData("both ends bright", new[] { 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.82f, 0.82f, 0.82f, 0.82f, 0.82f, 0.82f }, 0)]
    [InlineData("less than a swing", new[] { 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.42f, 0.42f, 0.42f, 0.42f, 0.42f, 0.42f }, 0)]
    public void A_change_of_light_is_judged_by_its_two_ends_once_it_is_complete(string what, float[] cycle, int turns)
    {
        var meter = Film(Repeated([.. cycle.Select(Grey)]));
        Assert.True(turns == meter.Tally.WorstRate(Flash.General), $"{what}: {meter.Tally.WorstRate(Flash.General)} turns");
        Assert.Equal(0, meter.Tally.WorstRate(Flash.Red));
    }

    [Theory]
    [InlineData("saturated red and a grey as bright", true, true, 10)]
    [InlineData("saturated red and black", true, false, 10)]
    [InlineData("pink and a grey as bright", false, true, 0)]
    public void A_change_to_or_from_a_saturated_red_flashes_even_where_the_light_stays(string what, bool saturated, bool asBright, int turns)
    {
        var colour = saturated ? Red : Pink;
        var other = asBright ? (saturated ? RedsGrey : Grey(Luminance(Pink))) : SKColors.Black;
        var meter = Film(Repeated([.. Enumerable.Repeat(colour, 6), .. Enumerable.Repeat(other, 6)]));
        Assert.True(turns == meter.Tally.WorstRate(Flash.Red), $"{what}: {meter.Tally.WorstRate(Flash.Red)} turns of red");
        Assert.Equal(asBright ? 0 : 10, meter.Tally.WorstRate(Flash.General));
    }

    [Fact]
    public void A_speck_or_a_patch_under_a_quarter_of_a_field_does_not_flash_and_a_larger_patch_does()
    {
        // 64 by 36 pixels in blocks of four: a field of 5 by 4 blocks.
        var meter = new FlashMeter(64, 36, block: 4);
        Assert.Equal((5, 4), meter.Tally.Field);
        var patches = new (int Left, int Top, int Width, int Height)[] { (0, 0, 1, 1), (20, 0, 8, 8), (40, 16, 12, 8) };
        for (var frame = 0; frame < 120; frame++)
        {
            using var picture = new SKBitmap(64, 36, SKColorType.Rgba8888, SKAlphaType.Opaque);
            picture.Erase(SKColors.Black);
            using (var canvas = new SKCanvas(picture))
            {
                using var white = new SKPaint { Color = frame % 12 < 6 ? SKColors.White : SKColors.Black };
                foreach (var (left, top, width, height) in patches)
                {
                    canvas.DrawRect(left, top, width, height, white);
                }
            }
            meter.Add(picture);
        }
        meter.End();

        // Only the patch of six blocks covers a quarter of a field.
        Assert.Equal(10, meter.Tally.WorstRate(Flash.General));
        Assert.Equal(6 / 20f, meter.Tally.WorstShare(Flash.General, 10), 3);
    }

    public enum Pattern { SweepingBar, SweepingBarBesideAStop, BarsPathBlinking, Checkerboard }

    [Theory]
    // In 64 by 36 pixels in blocks of four, a field of 5 by 4 blocks; the bar and its path are two blocks high.
    [InlineData("a bar sweeping to and fro, a block a frame, four times a second", Pattern.SweepingBar, 0)]
    [InlineData("the same bar beside a band that stops halfway to black, whose one change counts", Pattern.SweepingBarBesideAStop, 1)]
    [InlineData("the whole of its path lighting up at once, as often", Pattern.BarsPathBlinking, 8)]
    [InlineData("a checkerboard whose squares turn opposite ways", Pattern.Checkerboard, 10)]
    public void Only_what_turns_at_once_over_a_quarter_of_a_field_flashes(string what, Pattern pattern, int turns)
    {
        var meter = new FlashMeter(64, 36, block: 4);
        for (var frame = 0; frame < 120; frame++)
        {
            using var picture = new SKBitmap(64, 36, SKColorType.Rgba8888, SKAlphaType.Opaque);
            picture.Erase(SKColors.White);
            using (var canvas = new SKCanvas(picture))
            {
                using var black = new SKPaint { Color = SKColors.Black };
                var leg = frame % 30 < 15 ? frame % 15 : 14 - frame % 15;
                switch (pattern)
                {
                    case Pattern.SweepingBar:
                        canvas.DrawRect(4 * leg, 8, 4, 8, black);
                        break;
                    case Pattern.SweepingBarBesideAStop:
                        using (var band = new SKPaint { Color = frame < 110 ? Grey(0.45f) : SKColors.Black })
                        {
                            canvas.DrawRect(0, 16, 64, frame < 3 ? 0 : 12, band);
                        }
                        canvas.DrawRect(4 * leg, 8, 4, 8, black);
                        break;
                    case Pattern.BarsPathBlinking when frame % 15 < 2:
                        canvas.DrawRect(0, 8, 60, 8, black);
                        break;
                    case Pattern.Checkerboard:
                        for (var square = 0; square < 16 * 9; square++)
                        {
                            if ((square % 16 + square / 16 + frame / 6) % 2 == 0)
                            {
                                canvas.DrawRect(square % 16 * 4, square / 16 * 4, 4, 4, black);
                            }
                        }
                        break;
                }
            }
            meter.Add(picture);
        }
        meter.End();

        Assert.True(turns == meter.Tally.WorstRate(Flash.General), $"{what}: {meter.Tally.WorstRate(Flash.General)} turns");
    }

    [Fact]
    public void A_change_counts_in_the_scene_where_it_reached_its_far_end()
    {
        var meter = new FlashMeter(8, 8);
        var (first, second) = (meter.Tally, meter.NewTally());
        foreach (var (i, colour) in Repeated([.. Enumerable.Repeat(SKColors.White, 6), .. Enumerable.Repeat(SKColors.Black, 6)]).Index())
        {
            meter.Tally = i < 60 ? first : second;
            meter.Add(Filled(colour));
        }
        meter.End();

        // Nine changes end in the first second, the last of them known to be complete only in the next; the second holds ten.
        Assert.Equal(9, first.WorstRate(Flash.General));
        Assert.Equal(10, second.WorstRate(Flash.General));
    }

    [Theory]
    // A white scene and a black one in turn, six frames each for two seconds.
    [InlineData("the game's own loads", false, false, 10)]
    [InlineData("the tour's jumps", true, false, 0)]
    [InlineData("the game's own loads with the tour's sheets between", false, true, 0)]
    public void Only_what_the_game_itself_shows_is_filmed(string what, bool jumps, bool sheets, int turns)
    {
        var game = new Play();
        var meter = new FlashMeter(8, 8);
        var film = new SceneFilm(game, meter, () => Filled(game.Scene.Index == Scenes.Title ? SKColors.White : SKColors.Black));
        for (var i = 0; i < 20; i++)
        {
            var scene = i % 2 == 0 ? Scenes.Title : Scenes.Hub;
            if (sheets)
            {
                game.SnapScene("Sheet", "all", _ => { });
            }

            if (jumps)
            {
                game.JumpTo(scene);
            }
            else
            {
                game.Engine.LoadScene(scene);
                game.Frame();
            }
            game.Wait(5 / 60f);
        }
        film.End();

        var worst = film.Scenes.Max(scene => scene.Tally.WorstRate(Flash.General));
        Assert.True(turns == worst, $"{what}: {worst} turns");
        Assert.Equal(["MainMenu", "Main_Selection"], film.Scenes.Select(scene => scene.Title));
    }

    private static SKColor[] Repeated(SKColor[] cycle) => [.. Enumerable.Range(0, 120).Select(frame => cycle[frame % cycle.Length])];

    private static FlashMeter Film(IEnumerable<SKColor> frames)
    {
        var meter = new FlashMeter(8, 8);
        foreach (var colour in frames)
        {
            using var picture = Filled(colour);
            meter.Add(picture);
        }

        meter.End();
        return meter;
    }

    private static SKBitmap Filled(SKColor colour)
    {
        var picture = new SKBitmap(8, 8, SKColorType.Rgba8888, SKAlphaType.Opaque);
        picture.Erase(colour);
        return picture;
    }

    private static SKColor Grey(float luminance)
    {
        var value = (byte)MathF.Round(255 * (luminance <= 0.0031308f ? 12.92f * luminance : 1.055f * MathF.Pow(luminance, 1 / 2.4f) - 0.055f));
        return new(value, value, value);
    }

    private static float Luminance(SKColor colour)
    {
        static float Linear(byte value) => value / 255f <= 0.04045f ? value / 255f / 12.92f : MathF.Pow((value / 255f + 0.055f) / 1.055f, 2.4f);
        return 0.2126f * Linear(colour.Red) + 0.7152f * Linear(colour.Green) + 0.0722f * Linear(colour.Blue);
    }
}
