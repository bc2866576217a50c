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
    // Six frames of each colour in turn, for two seconds; then the most transitions in a second by the older rule for red
    // and by its chromaticity.
    [InlineData("saturated red and a grey as bright", true, true, 10, 10)]
    [InlineData("saturated red and black", true, false, 10, 10)]
    [InlineData("pink and a grey as bright", false, true, 0, 0)]
    public void A_change_to_or_from_a_saturated_red_flashes_even_where_the_light_stays(string what, bool saturated, bool asBright, int turns, int turnsOfHue)
    {
        var colour = saturated ? Red : Pink;
        var other = asBright ? (saturated ? RedsGrey : Grey(Luminance(Pink))) : SKColors.Black;
        var meter = Film(Repeated([.. Enumerable.Repeat(colour, 6), .. Enumerable.Repeat(other, 6)]));
        Assert.True(turns == meter.Tally.WorstRate(Flash.Red), $"{what}: {meter.Tally.WorstRate(Flash.Red)} turns of red");
        Assert.True(turnsOfHue == meter.Tally.WorstRate(Flash.RedChromaticity), $"{what}: {meter.Tally.WorstRate(Flash.RedChromaticity)} turns of its hue");
        Assert.Equal(asBright ? 0 : 10, meter.Tally.WorstRate(Flash.General));
    }

    public enum Scene
    {
        RegionsAFrameApart, RegionsFourFramesApart, Ripple, PatchOffTheGrid, DarkRed, GradualFall, FlickerInAStill,
        Checkerboard, BarsPathBlinking, SmallFlicker, SlowFades, EdgeMoving, BarSweeping, RegionsFarApart, ThreeASecond,
        BothEndsBright, PatchesTogether, PatchesInTurn,
    }

    [Theory]
    // Four flashes a second unless told otherwise: eight transitions in any second.
    [InlineData("two regions of a fifth of a field each, one a frame behind the other", Scene.RegionsAFrameApart, Flash.General, 8)]
    [InlineData("the same, four frames behind", Scene.RegionsFourFramesApart, Flash.General, 8)]
    [InlineData("the whole film in stripes a block wide, each turning a frame after the one before, five frames from first to fifth", Scene.Ripple, Flash.General, 8)]
    [InlineData("a patch of three tenths of a field from 0.30 to 0.42, half a block off the grid", Scene.PatchOffTheGrid, Flash.General, 8)]
    [InlineData("dark red, sRGB 60,0,0, against a grey as bright", Scene.DarkRed, Flash.RedChromaticity, 8)]
    [InlineData("the whole film lighting at once and falling over ten frames", Scene.GradualFall, Flash.General, 8)]
    [InlineData("one second of flicker in five of a still film", Scene.FlickerInAStill, Flash.General, 8)]
    [InlineData("a checkerboard whose squares turn opposite ways", Scene.Checkerboard, Flash.General, 8)]
    [InlineData("the whole path of the bar below lighting at once", Scene.BarsPathBlinking, Flash.General, 8)]
    [InlineData("two patches of a fifth of a field in one field, together, with two small ones that flash with them in turn", Scene.PatchesTogether, Flash.General, 8)]
    public void Films_that_flash_too_often_fail(string what, Scene scene, Flash kind, int turns) => Measured(what, scene, kind, turns);

    [Theory]
    [InlineData("a region of a fifth of a field", Scene.SmallFlicker, Flash.General, 0)]
    [InlineData("the whole film fading down over a second and up over the next", Scene.SlowFades, Flash.General, 2)]
    [InlineData("the sharp edge of a dark half moving across the film and back", Scene.EdgeMoving, Flash.General, 2)]
    [InlineData("a bar a block wide sweeping to and fro four times a second, as a spoon does", Scene.BarSweeping, Flash.General, 0)]
    [InlineData("two regions of a fifth of a field each, more than a field apart", Scene.RegionsFarApart, Flash.General, 0)]
    [InlineData("the whole film, three times a second", Scene.ThreeASecond, Flash.General, 6)]
    [InlineData("the whole film, both ends bright", Scene.BothEndsBright, Flash.General, 0)]
    [InlineData("dark red by the older rule, which it is too dark to meet", Scene.DarkRed, Flash.Red, 0)]
    [InlineData("the same two patches two seconds apart, each with the small ones, which flash twice a second", Scene.PatchesInTurn, Flash.General, 4)]
    public void Films_within_the_limit_pass(string what, Scene scene, Flash kind, int turns) => Measured(what, scene, kind, turns);

    [Fact]
    public void The_field_is_ten_degrees_for_a_child_and_at_most_a_quarter_of_the_window()
    {
        var view = ViewingField.Child;
        Assert.Equal(6.12f, view.WidthCm, 2);
        Assert.InRange(view.Share, 0.2f, FlashMeter.FieldShare);
        Assert.Equal((314, 235), view.InPixels(1280));
        Assert.Equal((10, 7), new FlashMeter(320, 180).Field);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void Every_pixel_of_the_film_lies_in_one_block_of_each_grid(int offset)
    {
        // 180 rows are 22 blocks of 8 and 4 rows more.
        var grid = new BlockGrid(320, 180, 8, offset);
        Assert.Equal(320 * 180, Enumerable.Range(0, grid.Count).Sum(grid.Area));
        Assert.Equal(grid.Down - 1, grid.Row(179));
        Assert.Equal(grid.Across - 1, grid.Column(319));
    }

    private static void Measured(string what, Scene scene, Flash kind, int turns)
    {
        var meter = new FlashMeter(320, 180);
        var (block, field) = (FlashMeter.Block, meter.Field);

        // A rectangle given in shares of the field, placed a little way into the film.
        SKRect Part(float x, float y, float width, float height) => SKRect.Create(
            block * (2 + MathF.Round(x * field.Width)), block * (2 + MathF.Round(y * field.Height)),
            block * MathF.Round(width * field.Width), block * MathF.Round(height * field.Height));
        var fifth = (Width: 0.7f, Height: 2 / 7f);

        var frames = scene switch { Scene.FlickerInAStill => 300, Scene.PatchesInTurn => 360, _ => 120 };
        for (var frame = 0; frame < frames; frame++)
        {
            using var picture = new SKBitmap(320, 180, SKColorType.Rgba8888, SKAlphaType.Opaque);
            using (var canvas = new SKCanvas(picture))
            {
                void Fill(SKRect rectangle, SKColor colour)
                {
                    using var paint = new SKPaint { Color = colour };
                    canvas.DrawRect(rectangle, paint);
                }

                var whole = SKRect.Create(320, 180);
                var bright = On(frame) ? SKColors.White : SKColors.Black;
                canvas.Clear(SKColors.White);
                switch (scene)
                {
                    case Scene.RegionsAFrameApart or Scene.RegionsFourFramesApart:
                        Fill(Part(0, 0, fifth.Width, fifth.Height), bright);
                        Fill(Part(0, 3 / 7f, fifth.Width, fifth.Height), On(frame, lag: scene == Scene.RegionsAFrameApart ? 1 : 4) ? SKColors.White : SKColors.Black);
                        break;
                    case Scene.Ripple:
                        for (var stripe = 0; stripe < 40; stripe++)
                        {
                            Fill(SKRect.Create(block * stripe, 0, block, 180), On(frame, lag: stripe % 5) ? SKColors.White : SKColors.Black);
                        }
                        break;
                    case Scene.PatchOffTheGrid:
                        canvas.Clear(Grey(0.30f));
                        var patch = Part(0, 0, 0.7f, 0.3f / 0.7f);
                        patch.Offset(block / 2, block / 2);
                        Fill(patch, Grey(On(frame) ? 0.42f : 0.30f));
                        break;
                    case Scene.DarkRed:
                        canvas.Clear(On(frame) ? new SKColor(60, 0, 0) : Grey(Luminance(new SKColor(60, 0, 0))));
                        break;
                    case Scene.GradualFall:
                        canvas.Clear(Grey(frame % 15 < 10 ? 0.9f - 0.06f * (frame % 15) : 0.3f));
                        break;
                    case Scene.FlickerInAStill when frame is >= 120 and < 180:
                        Fill(whole, bright);
                        break;
                    case Scene.Checkerboard:
                        for (var square = 0; square < 40 * 23; square++)
                        {
                            Fill(SKRect.Create(square % 40 * block, square / 40 * block, block, block), (square % 40 + square / 40) % 2 == 0 == On(frame) ? SKColors.White : SKColors.Black);
                        }
                        break;
                    case Scene.BarsPathBlinking when frame % 15 < 2:
                        Fill(Part(0, 0, 1.5f, 3 / 7f), SKColors.Black);
                        break;
                    case Scene.SmallFlicker:
                        Fill(Part(0, 0, fifth.Width, fifth.Height), bright);
                        break;
                    case Scene.SlowFades:
                        canvas.Clear(Grey(0.3f + 0.6f * MathF.Abs(frame - 60) / 60));
                        break;
                    case Scene.EdgeMoving:
                        Fill(SKRect.Create(0, 0, block * (frame % 80 < 40 ? frame % 80 : 80 - frame % 80), 180), SKColors.Black);
                        break;
                    case Scene.BarSweeping:
                        // Across a field and a half in fifteen frames and back in fifteen.
                        var leg = frame % 30 < 15 ? frame % 15 : 14 - frame % 15;
                        var bar = Part(0, 0, 0, 3 / 7f);
                        Fill(SKRect.Create(bar.Left + block * leg, bar.Top, block, bar.Height), SKColors.Black);
                        break;
                    case Scene.RegionsFarApart:
                        Fill(Part(0, 0, fifth.Width, fifth.Height), bright);
                        var far = Part(0, 0, fifth.Width, fifth.Height);
                        far.Offset(320 - 4 * block - far.Width, 180 - 4 * block - far.Height);
                        Fill(far, bright);
                        break;
                    case Scene.ThreeASecond:
                        Fill(whole, On(frame, cycle: 20) ? SKColors.White : SKColors.Black);
                        break;
                    case Scene.PatchesTogether or Scene.PatchesInTurn:
                        // The second patch flashes with the first, or two seconds after it. Each flash crowds with one of
                        // two small patches below, apart, which take every other flash in turn.
                        var (first, second) = (frame < 120, scene == Scene.PatchesTogether ? frame < 120 : frame >= 240);
                        var (even, odd) = (frame / 15 % 2 == 0, frame / 15 % 2 == 1);
                        Fill(Part(0, 0, fifth.Width, fifth.Height), first ? bright : SKColors.White);
                        Fill(Part(0, 2 / 7f, fifth.Width, fifth.Height), second ? bright : SKColors.White);
                        Fill(Part(0, 4 / 7f, 0.3f, fifth.Height), (first || second) && even ? bright : SKColors.White);
                        Fill(Part(0.4f, 4 / 7f, 0.4f, fifth.Height), (first || second) && odd ? bright : SKColors.White);
                        break;
                    case Scene.BothEndsBright:
                        canvas.Clear(Grey(On(frame) ? 0.95f : 0.82f));
                        break;
                }
            }
            meter.Add(picture);
        }
        meter.End();

        var measured = meter.Tally.WorstRate(kind);
        Assert.True(turns == measured, $"{what}: {measured} turns in a second");
    }

    /// <summary>Whether a flash that lasts a cycle of frames, starting a few frames late, is in its first half.</summary>
    private static bool On(int frame, int lag = 0, int cycle = 15) => ((frame - lag) % cycle + cycle) % cycle < (cycle + 1) / 2;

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
