/*
 * Feeds drawn films to a FlashMeter and checks how many transitions of light or of red it finds in
 * the worst second. The first tests use plain 8 by 8 frames built by Film, where the whole picture
 * changes at once. The tables Failing and Passing go through Measured to Filmed, which draws each
 * frame of a named film and so tests size, place and timing as well. Other tests cover the field's
 * size, the cells, the split into tallies by scene and which frames SceneFilm records. Films run
 * at 60 frames a second, and a steady flash counts twice a cycle, once for each change.
 */
using SkiaSharp;

namespace GlitterGrill.Tests;

public class FlashMeterTests
{
    private static readonly SKColor Red = new(255, 0, 0);

    /// <summary>A grey as bright as the red, so that only its colour changes.</summary>
    private static readonly SKColor RedsGrey = Grey(0.2126f);

    /// <summary>A pink as bright as the red grey, too pale to be a saturated red.</summary>
    private static readonly SKColor Pink = new(255, 130, 150);

    /// <summary>
    /// A cycle of 12 frames runs five times a second and so gives 10 transitions; one of 30 gives
    /// 4. The last two rows give none for different reasons: 0.95 to 0.82 is a swing of 0.13 whose
    /// darker end is still too bright, and 0.5 to 0.42 is a swing of just 0.08.
    /// </summary>
    [Theory]
    // Frames of one cycle, shown for two seconds; then the most transitions that one second holds, of light and of red.
    [InlineData("sudden fall", new[] { 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f }, 10)]
    [InlineData("a frame on the way down above the darker end's limit", new[] { 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.84f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f }, 10)]
    [InlineData("gradual rise and fall", new[] { 0.3f, 0.45f, 0.6f, 0.75f, 0.9f, 0.95f, 0.9f, 0.75f, 0.6f, 0.45f, 0.3f, 0.3f }, 10)]
    [InlineData("slow", new[] { 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f }, 4)]
    [InlineData("both ends bright", new[] { 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.95f, 0.82f, 0.82f, 0.82f, 0.82f, 0.82f, 0.82f }, 0)]
    [InlineData("less than a swing", new[] { 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.42f, 0.42f, 0.42f, 0.42f, 0.42f, 0.42f }, 0)]
    public void A_change_of_light_is_judged_by_its_two_ends(string what, float[] cycle, int turns)
    {
        var meter = Film(Repeated([.. cycle.Select(Grey)]));
        Assert.True(turns == meter.Tally.WorstRate(Flash.General), $"{what}: {Turns(meter, Flash.General)}");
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
        // The pink gets a grey made from its own luminance, not RedsGrey, so that the light holds
        // still and a count could come from the colour alone.
        var other = asBright ? (saturated ? RedsGrey : Grey(Luminance(Pink))) : SKColors.Black;
        var meter = Film(Repeated([.. Enumerable.Repeat(colour, 6), .. Enumerable.Repeat(other, 6)]));
        Assert.True(turns == meter.Tally.WorstRate(Flash.Red), $"{what}: {meter.Tally.WorstRate(Flash.Red)} turns of red");
        Assert.True(turnsOfHue == meter.Tally.WorstRate(Flash.RedChromaticity), $"{what}: {meter.Tally.WorstRate(Flash.RedChromaticity)} turns of its hue");
        // Where the other colour is as bright, the light does not swing. Red against black swings
        // by 0.2126 from a dark end, so the same film also counts as a flash of light.
        Assert.Equal(asBright ? 0 : 10, meter.Tally.WorstRate(Flash.General));
    }

    [Theory]
    // Frames of black, of red, then of black again: a red that comes to stay, as at a cut, is one change and no flash.
    [InlineData("comes and stays", 30, 90, 0, 1, false)]
    [InlineData("comes and goes within a second", 30, 20, 70, 2, true)]
    [InlineData("comes and goes two seconds later", 30, 120, 30, 1, false)]
    public void A_scene_fails_on_a_red_that_flashes_not_on_one_that_changes(string what, int before, int red, int after, int turns, bool over)
    {
        // In the second row the red comes at frame 30 and goes at frame 50, so one second holds
        // both changes. In the third it goes at frame 150, 120 frames after it came, and no second
        // holds more than one.
        var meter = Film([.. Enumerable.Repeat(SKColors.Black, before), .. Enumerable.Repeat(Red, red), .. Enumerable.Repeat(SKColors.Black, after)]);
        Assert.True(turns == meter.Tally.WorstRate(Flash.Red), $"{what}: {meter.Tally.WorstRate(Flash.Red)} turns of red");
        Assert.True(over == meter.Tally.IsOver(FlashMeter.AimedTurns), what);
    }

    /// <summary>
    /// Each name picks a case of the switch in Filmed. A name without a case there would give a
    /// plain white film, which has no transitions and would pass any row that expects none.
    /// </summary>
    public enum Shown
    {
        Checkerboard, Stripes, RedStripes, Halves, HalvesInTurn, ColumnByColumn, PutOutColumnByColumn, SlowRise, DarkRedsInStep,
        Ripple, PatchOffTheGrid, DarkRed, GradualFall, FlickerInAStill, BarsPathBlinking,
        RedPatch, RedSpecks, SpoonSwept, PatternBobbing, SmallFlicker, SlowFades, EdgeMoving, RegionsFarApart, ThreeASecond, BothEndsBright,
        PatchesInTurn,
    }

    /// <summary>
    /// Films that flash four times a second unless told otherwise, so eight transitions in a second. Sizes are in pixels of
    /// the smaller film, a field and a bit each way, where a pixel is 0.13 degree for the child; the larger film draws the
    /// same at twice the pixels.
    /// </summary>
    public static TheoryData<string, Shown, int, Flash, int, int> Failing => Table(
        ("a checkerboard of single pixels reversing in place", Shown.Checkerboard, 1, Flash.General, 8),
        ("a checkerboard of 2 pixels", Shown.Checkerboard, 2, Flash.General, 8),
        ("a checkerboard of 4 pixels", Shown.Checkerboard, 4, Flash.General, 8),
        ("a checkerboard of 8 pixels", Shown.Checkerboard, 8, Flash.General, 8),
        ("stripes 4 pixels wide, grey on white, blinking", Shown.Stripes, 4, Flash.General, 8),
        ("stripes 4 pixels wide, red on a grey as bright, blinking", Shown.RedStripes, 4, Flash.RedChromaticity, 8),
        ("two fifths of a field, its halves together", Shown.Halves, 0, Flash.General, 8),
        ("the same, a frame apart", Shown.Halves, 1, Flash.General, 8),
        ("the same, four frames apart", Shown.Halves, 4, Flash.General, 8),
        ("the same, five frames apart", Shown.Halves, 5, Flash.General, 8),
        ("the same, six frames apart", Shown.Halves, 6, Flash.General, 8),
        ("the same, in turn", Shown.HalvesInTurn, 0, Flash.General, 8),
        ("half a field lit column by column over 15 frames and put out at once", Shown.ColumnByColumn, 0, Flash.General, 8),
        ("half a field lit at once and put out column by column over 15 frames", Shown.PutOutColumnByColumn, 0, Flash.General, 8),
        ("the whole film from 0.30 to 0.40 over 17 frames and back in one, 3.3 times a second", Shown.SlowRise, 0, Flash.General, 8),
        ("a fifth dark red against a grey, a fifth dark red against a blue as bright, in step", Shown.DarkRedsInStep, 0, Flash.RedChromaticity, 8),
        ("the whole film in stripes 8 pixels wide, each turning a frame after the one before, five frames from first to fifth", Shown.Ripple, 0, Flash.General, 8),
        ("a patch of three tenths of a field from 0.30 to 0.42, off the cells", Shown.PatchOffTheGrid, 0, Flash.General, 8),
        ("the whole film dark red, sRGB 60,0,0, against a grey as bright", Shown.DarkRed, 0, Flash.RedChromaticity, 8),
        ("the whole film lighting at once and falling over ten frames", Shown.GradualFall, 0, Flash.General, 8),
        ("one second of flicker in five of a still film", Shown.FlickerInAStill, 0, Flash.General, 8),
        ("most of the path of the spoon-sized bar darkening at once, two frames in fifteen", Shown.BarsPathBlinking, 0, Flash.General, 8));

    /// <summary>
    /// These counts must be met exactly, as Films_within_the_limit_pass gives the same number for
    /// both bounds. The highest is 6, from three whole flashes a second. Some films stand in
    /// Failing too, under another kind: DarkRed has 8 transitions there by its chromaticity and
    /// none here by the older rule.
    /// </summary>
    public static TheoryData<string, Shown, int, Flash, int, int> Passing => Table(
        ("a fifth of a field of saturated red on black, blinking", Shown.RedPatch, 0, Flash.Red, 0),
        ("the same, by its chromaticity", Shown.RedPatch, 0, Flash.RedChromaticity, 0),
        ("the same, by its light", Shown.RedPatch, 0, Flash.General, 0),
        ("one red pixel in each block of 8, blinking", Shown.RedSpecks, 0, Flash.Red, 0),
        ("the same, by its chromaticity", Shown.RedSpecks, 0, Flash.RedChromaticity, 0),
        ("a bar the size of the spoon swept to and fro over a field four times a second", Shown.SpoonSwept, 0, Flash.General, 0),
        ("a thing of broad bands, most of a field wide, bobbing across a field's lower edge four times a second", Shown.PatternBobbing, 0, Flash.General, 0),
        ("a region of a fifth of a field", Shown.SmallFlicker, 0, Flash.General, 0),
        ("the whole film fading down over a second and up over the next", Shown.SlowFades, 0, Flash.General, 2),
        ("the sharp edge of a dark half moving across the film and back", Shown.EdgeMoving, 0, Flash.General, 2),
        ("two regions of a fifth of a field each, more than a field apart", Shown.RegionsFarApart, 0, Flash.General, 0),
        ("the whole film, three times a second", Shown.ThreeASecond, 0, Flash.General, 6),
        ("the whole film, both ends bright", Shown.BothEndsBright, 0, Flash.General, 0),
        ("dark red by the older rule, which it is too dark to meet", Shown.DarkRed, 0, Flash.Red, 0),
        ("two fifths of a field, its halves two seconds apart", Shown.PatchesInTurn, 0, Flash.General, 0));

    [Theory]
    [MemberData(nameof(Failing))]
    public void Films_that_flash_too_often_fail(string what, Shown film, int size, Flash kind, int turns, int scale) =>
        Measured(what, film, size, kind, (turns, turns + 1), scale);

    [Theory]
    [MemberData(nameof(Passing))]
    public void Films_within_the_limit_pass(string what, Shown film, int size, Flash kind, int turns, int scale) =>
        Measured(what, film, size, kind, (turns, turns), scale);

    [Theory]
    [InlineData(Shown.Halves, 5, Flash.General)]
    [InlineData(Shown.ColumnByColumn, 0, Flash.General)]
    [InlineData(Shown.Checkerboard, 2, Flash.General)]
    [InlineData(Shown.DarkRedsInStep, 0, Flash.RedChromaticity)]
    [InlineData(Shown.SpoonSwept, 0, Flash.General)]
    [InlineData(Shown.RedPatch, 0, Flash.Red)]
    public void The_verdict_does_not_change_with_the_stride_by_which_the_field_slides(Shown film, int size, Flash kind)
    {
        // The field is 80 pixels wide in this film: it slides by 4 unless told otherwise.
        var turns = new[] { 1, 2, 4, 8 }.Select(stride => Filmed(film, size, 1, scaled: true, stride).Tally.WorstRate(kind)).ToArray();
        // The counts are compared with the one at a stride of 1, the finest slide. What the number
        // itself should be is left to the tables above; this test holds that a coarser slide
        // neither misses a flash nor adds one.
        Assert.True(turns.All(count => count == turns[0]), $"{film}: {string.Join(", ", turns)} turns at strides of 1, 2, 4 and 8");
    }

    /// <summary>
    /// With scaled false, size counts pixels of the larger film itself. A size of 1 is then finer
    /// than anything the tables draw, since their size 1 becomes two pixels at a scale of 2.
    /// </summary>
    [Fact]
    public void A_checkerboard_finer_than_a_tenth_of_a_degree_is_exempt()
    {
        // One pixel of the larger film is 0.064 degree; two are 0.13.
        Assert.Equal(0, Filmed(Shown.Checkerboard, 1, 2, scaled: false).Tally.WorstRate(Flash.General));
        Assert.Equal(8, Filmed(Shown.Checkerboard, 2, 2, scaled: false).Tally.WorstRate(Flash.General));
    }

    [Fact]
    public void The_field_is_ten_degrees_for_a_child_and_at_most_a_quarter_of_the_window()
    {
        var view = ViewingField.Child;
        // Ten degrees seen from 35 cm: 2 × 35 × tan 5° is 6.12.
        Assert.Equal(6.12f, view.WidthCm, 2);
        Assert.InRange(view.Share, 0.2f, FlashMeter.FieldShare);
        Assert.Equal((314, 235), view.InPixels(1280));
        var (small, large) = (new FlashMeter(320, 180), new FlashMeter(640, 360));
        // Field, stride and part all double with the film's width, so that the same picture is
        // measured alike at both sizes.
        Assert.Equal(((80, 60), 4, 1), (small.Field, small.Stride, small.Part));
        Assert.Equal(((160, 120), 8, 2), (large.Field, large.Stride, large.Part));
    }

    /// <summary>
    /// The second size divides evenly by none of the strides above 1 in both directions, which
    /// leaves cut cells at the right and lower edges.
    /// </summary>
    [Theory]
    [InlineData(320, 180)]
    [InlineData(322, 181)]
    public void Every_pixel_lies_in_one_cell_and_a_quarter_of_a_field_is_the_same_at_any_stride(int width, int height)
    {
        foreach (var stride in new[] { 1, 2, 4, 8 })
        {
            var cells = new FlashMeter(width, height, stride).Cells;
            var areas = new int[cells.Count];
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    // An index outside the cells would throw here, and a cell that no pixel falls
                    // in keeps a 0 and fails below.
                    areas[cells.CellOf(x, y)]++;
                }
            }

            Assert.Equal(width * height, areas.Sum());
            Assert.DoesNotContain(0, areas);
            // The quarter comes from the field's exact share and not from its rounded size: at a
            // width of 320 it is roughly 1,150 pixels, where a quarter of the rounded 80 by 60
            // field would be 1,200. The factor 256 / 341 is the field's height over its width.
            Assert.Equal(ViewingField.Child.Share * width * ViewingField.Child.Share * width * 256 / 341 / 4, cells.Quarter, 1);
        }
    }

    /// <summary>
    /// Turns each row into two, one for each scale. The size is passed on as written, because
    /// Filmed multiplies it by the scale itself.
    /// </summary>
    private static TheoryData<string, Shown, int, Flash, int, int> Table(params (string What, Shown Film, int Size, Flash Kind, int Turns)[] rows)
    {
        var data = new TheoryData<string, Shown, int, Flash, int, int>();
        foreach (var (what, film, size, kind, turns) in rows)
        {
            foreach (var scale in new[] { 1, 2 })
            {
                data.Add(what, film, size, kind, turns, scale);
            }
        }

        return data;
    }

    /// <param name="turns">The least and the most transitions in a second: a second may hold one more of a steady rhythm, by its phase.</param>
    private static void Measured(string what, Shown film, int size, Flash kind, (int Least, int Most) turns, int scale)
    {
        var meter = Filmed(film, size, scale, scaled: true);
        var measured = meter.Tally.WorstRate(kind);
        Assert.True(measured >= turns.Least && measured <= turns.Most, $"{what}, at {meter.Cells.Width}x{meter.Cells.Height}: {Turns(meter, kind)}");
    }

    /// <summary>
    /// A film a field and a bit each way, 160 by 90 pixels at a scale of 1, for a child who sees the field as half its width.
    /// </summary>
    /// <param name="size">A size in pixels, of the smaller film where scaled, else of this one.</param>
    private static FlashMeter Filmed(Shown film, int size, int scale, bool scaled, int? stride = null)
    {
        var (width, height) = (160 * scale, 90 * scale);
        // The child sits 35 cm from a film 12.5 cm wide, so the field of 6.12 cm takes up nearly
        // half the width: 80 of 160 pixels.
        var meter = new FlashMeter(width, height, stride, new ViewingField(35, 12.5f));
        var (fieldWidth, fieldHeight) = meter.Field;
        // One pixel of the smaller film, as drawn here: 2 at a scale of 2 when scaled, so that
        // shapes keep their size to the eye, and 1 when the size is meant in this film's own
        // pixels.
        var pixel = scaled ? scale : 1;

        // A rectangle given in shares of the field, placed a little way into the film and off its cells.
        SKRect Part(float x, float y, float w, float h) => SKRect.Create(
            scale * 5 + x * fieldWidth, scale * 3 + y * fieldHeight, w * fieldWidth, h * fieldHeight);
        var (white, black) = (SKColors.White, SKColors.Black);
        var darkRed = new SKColor(60, 0, 0);

        // The flicker in a still film needs quiet before and after it: two seconds, one of
        // flicker, then two more. The patches in turn take two seconds each with two seconds of
        // rest between them. The others run for two seconds.
        var frames = film switch { Shown.FlickerInAStill => 300, Shown.PatchesInTurn => 360, _ => 120 };
        for (var frame = 0; frame < frames; frame++)
        {
            using var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
            using (var canvas = new SKCanvas(picture))
            {
                void Fill(SKRect rectangle, SKColor colour)
                {
                    using var paint = new SKPaint { Color = colour };
                    canvas.DrawRect(rectangle, paint);
                }

                var whole = SKRect.Create(width, height);
                // The cycle is 15 frames, lit for frames 0 to 7 and dark for 8 to 14, so four
                // flashes and eight changes a second. A lag can make the frame number negative,
                // and On wraps it: frame 0 with a lag of 6 counts as frame 9 and is dark.
                var on = On(frame);
                var bright = on ? white : black;
                // White is the ground for the cases that do not clear the canvas themselves, and
                // the whole picture in frames that a case's when clause leaves out.
                canvas.Clear(white);
                switch (film)
                {
                    case Shown.Checkerboard:
                        var square = size * pixel;
                        var field = Part(0, 0, 1, 1);
                        for (var y = 0; y * square < field.Height; y++)
                        {
                            for (var x = 0; x * square < field.Width; x++)
                            {
                                // Reads as ((x + y) % 2 == 0) == on, so the two sets of squares
                                // swap colours at each turn. About half the field is white at any
                                // time, so its average light hardly moves and the flash shows in
                                // the single places alone.
                                Fill(SKRect.Create(field.Left + x * square, field.Top + y * square, square, square), (x + y) % 2 == 0 == on ? white : black);
                            }
                        }
                        break;
                    case Shown.Stripes or Shown.RedStripes:
                        var stripe = size * pixel;
                        var stripes = Part(0, 0, 1, 1);
                        canvas.Clear(film == Shown.Stripes ? white : RedsGrey);
                        // Every second stripe blinks and those between keep the ground colour.
                        // When off, a stripe is painted in the ground colour and so vanishes.
                        for (var x = 0; x * stripe < stripes.Width; x += 2)
                        {
                            Fill(SKRect.Create(stripes.Left + x * stripe, stripes.Top, stripe, stripes.Height),
                                !on ? (film == Shown.Stripes ? white : RedsGrey) : film == Shown.Stripes ? Grey(0.3f) : Red);
                        }
                        break;
                    case Shown.Halves or Shown.HalvesInTurn or Shown.PatchesInTurn:
                        // Each strip is a fifth of the field, too small to count alone, as
                        // SmallFlicker shows; the two make two fifths. With Halves the second
                        // strip follows by size frames. The last arm is PatchesInTurn: the first
                        // strip flickers up to frame 119 and then stays white, and the second
                        // stays white until it starts at frame 240.
                        var (first, second) = film switch
                        {
                            Shown.Halves => (on, On(frame, lag: size)),
                            Shown.HalvesInTurn => (on, !on),
                            _ => (frame >= 120 || on, frame < 240 || On(frame)),
                        };
                        Fill(Part(0, 0, 1, 0.2f), first ? white : black);
                        Fill(Part(0, 0.4f, 1, 0.2f), second ? white : black);
                        break;
                    case Shown.ColumnByColumn or Shown.PutOutColumnByColumn:
                        canvas.Clear(black);
                        var half = Part(0, 0, 1, 0.5f);
                        // Runs from 1 to 15 columns, or from 15 down to 1, and never reaches 0.
                        // The jump back at the end of a cycle therefore changes 14 of 15 columns
                        // at once, about 0.47 of the field.
                        var lit = film == Shown.ColumnByColumn ? frame % 15 + 1 : 15 - frame % 15;
                        Fill(SKRect.Create(half.Left, half.Top, half.Width * lit / 15, half.Height), white);
                        break;
                    case Shown.SlowRise:
                        // The light climbs from 0.30 at frame 0 to 0.40 at frame 17 and drops at
                        // frame 18. A rise is thus complete one frame before its fall, and the
                        // sixty frames from 17 hold eight changes, at 17, 18, 35, 36, 53, 54, 71
                        // and 72, although 3.3 cycles a second suggest fewer.
                        canvas.Clear(Grey(0.30f + 0.10f * (frame % 18) / 17));
                        break;
                    case Shown.DarkRedsInStep:
                        canvas.Clear(Grey(Luminance(darkRed)));
                        // Off, this strip has the colour of the ground around it. The strip below
                        // turns blue instead, so the two reds leave for different colours, yet
                        // each change keeps its light. Each strip is a fifth of the field, so the
                        // film fails when both are counted together.
                        Fill(Part(0, 0, 1, 0.2f), on ? darkRed : Grey(Luminance(darkRed)));
                        Fill(Part(0, 0.4f, 1, 0.2f), on ? darkRed : new SKColor(0, 0, BlueAsBright(darkRed)));
                        break;
                    case Shown.Ripple:
                        for (var x = 0; x * 8 * pixel < width; x++)
                        {
                            // Stripes with the same remainder turn together, so one frame changes
                            // a fifth of the film at most. The change passes a quarter of the
                            // field when the turns of neighbouring frames are joined.
                            Fill(SKRect.Create(x * 8 * pixel, 0, 8 * pixel, height), On(frame, lag: x % 5) ? white : black);
                        }
                        break;
                    case Shown.PatchOffTheGrid:
                        canvas.Clear(Grey(0.30f));
                        // The height 0.3 / 0.7 makes the area 0.7 × 0.3 / 0.7, three tenths of the
                        // field. That is a little over the quarter, so losing the cells that the
                        // patch's edges cut would hide the flash. The swing is 0.12.
                        Fill(Part(0.1f, 0.1f, 0.7f, 0.3f / 0.7f), Grey(on ? 0.42f : 0.30f));
                        break;
                    case Shown.DarkRed:
                        canvas.Clear(on ? darkRed : Grey(Luminance(darkRed)));
                        break;
                    case Shown.GradualFall:
                        // Falls by 0.06 a frame from 0.9 to 0.36 at the tenth frame, then rests at
                        // 0.3 until the cycle ends. No single step is a full swing, so the fall
                        // must be added up over frames, while the rise comes in one.
                        canvas.Clear(Grey(frame % 15 < 10 ? 0.9f - 0.06f * (frame % 15) : 0.3f));
                        break;
                    // The flicker starts in its white half, so the first change comes at frame
                    // 128. The last dark run, frames 173 to 179, is ended by the white of the
                    // still film at 180. That makes eight changes within 53 frames.
                    case Shown.FlickerInAStill when frame is >= 120 and < 180:
                        Fill(whole, bright);
                        break;
                    // Four fifths of the field go dark at once for two frames and are white for
                    // the other 13. SpoonSwept darkens the same kind of path bit by bit and must
                    // pass.
                    case Shown.BarsPathBlinking when frame % 15 < 2:
                        Fill(Part(0, 0, 1, 0.8f), black);
                        break;
                    case Shown.RedPatch:
                        canvas.Clear(black);
                        Fill(Part(0, 0, 1, 0.2f), on ? Red : black);
                        break;
                    case Shown.RedSpecks:
                        canvas.Clear(black);
                        for (var y = 0; y < height; y += 8 * pixel)
                        {
                            for (var x = 0; x < width; x += 8 * pixel)
                            {
                                // One pixel in 64 is red, under 2 percent of the area, however the
                                // field is placed.
                                Fill(SKRect.Create(x + 3 * pixel, y + 3 * pixel, pixel, pixel), on ? Red : black);
                            }
                        }
                        break;
                    case Shown.SpoonSwept:
                        // The spoon's length and its head's width, in plum on a pale bowl, to and fro across a field in 15 frames.
                        canvas.Clear(new SKColor(255, 228, 238));
                        // Goes from 0 to 1 over frames 0 to 7, holds 1 at frame 8 and comes back
                        // to 1/7 at frame 14, so the next cycle starts at 0 without a jump.
                        var leg = frame % 15 < 8 ? frame % 15 / 7f : (15 - frame % 15) / 7f;
                        // The bar is a fifth of the field wide and travels four fifths, so it
                        // sweeps the whole field while covering a fifth of it at a time.
                        var spoon = Part(leg * 0.8f, 0, 0.2f, 1);
                        Fill(spoon, new SKColor(0x5b, 0x2a, 0x4e));
                        break;
                    case Shown.PatternBobbing:
                        // Bun, patty and bun, as a burger is, a fifth of a field up and down in 15 frames.
                        var bob = frame % 15 < 8 ? frame % 15 / 7f : (15 - frame % 15) / 7f;
                        // The top moves between 0.5 and 0.3 of the field's height and the bottom
                        // between 1.3 and 1.1, so the shape crosses the lower edge of a field
                        // placed here throughout.
                        var thing = Part(0.1f, 0.5f - 0.2f * bob, 0.8f, 0.8f);
                        for (var band = 0; band < 3; band++)
                        {
                            Fill(SKRect.Create(thing.Left, thing.Top + band * thing.Height / 3, thing.Width, thing.Height / 3), band == 1 ? new SKColor(120, 70, 40) : new SKColor(250, 200, 120));
                        }
                        break;
                    case Shown.SmallFlicker:
                        Fill(Part(0, 0, 1, 0.2f), bright);
                        break;
                    case Shown.SlowFades:
                        // Falls from 0.9 to 0.3 at frame 60 and climbs again by 0.01 a frame. A
                        // second that spans frame 60 can hold part of the fall and part of the
                        // rise, which gives the 2.
                        canvas.Clear(Grey(0.3f + 0.6f * MathF.Abs(frame - 60) / 60));
                        break;
                    case Shown.EdgeMoving:
                        // The edge crosses the film in 40 frames and returns in 40, by 4 pixels a
                        // frame in the smaller film. A place it passes goes dark once and light
                        // once on the way, which is far from a steady flash.
                        Fill(SKRect.Create(0, 0, width * (frame % 80 < 40 ? frame % 80 : 80 - frame % 80) / 40f, height), black);
                        break;
                    case Shown.RegionsFarApart:
                        Fill(Part(0, 0, 0.5f, 0.4f), bright);
                        var far = Part(0, 0, 0.5f, 0.4f);
                        // Moves the copy to the lower right corner, 3 and 2 pixels short of the
                        // edges at a scale of 1. The regions then span columns 5 to 45 and 117 to
                        // 157. The gap of 72 leaves a field 80 wide room for 8 columns of the two
                        // together, so it cannot join them into two fifths.
                        far.Offset(width - far.Width - far.Left - scale * 3, height - far.Height - far.Top - scale * 2);
                        Fill(far, bright);
                        break;
                    case Shown.ThreeASecond:
                        // Ten frames lit and ten dark give six changes a second, the most that
                        // Passing allows.
                        Fill(whole, On(frame, cycle: 20) ? white : black);
                        break;
                    case Shown.BothEndsBright:
                        canvas.Clear(Grey(on ? 0.95f : 0.82f));
                        break;
                }
            }
            // Runs after the canvas is closed and before the picture is disposed at the end of
            // this turn, so one bitmap is open at a time.
            meter.Add(picture);
        }

        return meter;
    }

    /// <summary>Whether a flash that lasts a cycle of frames, starting a few frames late, is in its first half.</summary>
    private static bool On(int frame, int lag = 0, int cycle = 15) => ((frame - lag) % cycle + cycle) % cycle < (cycle + 1) / 2;

    [Fact]
    public void A_change_counts_in_the_scene_where_it_is_seen()
    {
        var meter = new FlashMeter(8, 8);
        var (first, second) = (meter.Tally, meter.NewTally());
        foreach (var (i, colour) in Repeated([.. Enumerable.Repeat(SKColors.White, 6), .. Enumerable.Repeat(SKColors.Black, 6)]).Index())
        {
            // The tally is set before the frame is added, so the change from black at frame 59 to
            // white at frame 60 goes to the second one. The first then holds changes at frames 6
            // to 54, and the second those at 60 to 114, six frames apart.
            meter.Tally = i < 60 ? first : second;
            meter.Add(Filled(colour));
        }

        // The first second holds nine changes, after its first frame; the next holds ten.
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
        // The film asks for a picture through this function, which stands in for drawing the
        // scene: white on the title and black elsewhere. A change of scene is thus a full swing of
        // light.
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
                // This frame and the five waited for below make six for each scene, so twenty
                // turns last two seconds, with a change each six frames.
                game.Frame();
            }
            game.Wait(5 / 60f);
        }

        var worst = film.Scenes.Max(scene => scene.Tally.WorstRate(Flash.General));
        Assert.True(turns == worst, $"{what}: {worst} turns");
        // Each scene is entered ten times and still listed once, in the order first seen.
        Assert.Equal(["MainMenu", "Main_Selection"], film.Scenes.Select(scene => scene.Title));
    }

    /// <summary>
    /// Text for a failed check: the worst rate, then the rate and the place under each of the two
    /// rules, which tells whether the change was found over a field together or in place.
    /// </summary>
    private static string Turns(FlashMeter meter, Flash kind)
    {
        string By(FlashRule rule) => $"{meter.Tally.WorstRate(kind, rule)} {rule} at {meter.Tally.WorstAt(kind, rule)}";
        return $"{meter.Tally.WorstRate(kind)} turns in a second: {By(FlashRule.Together)}, {By(FlashRule.InPlace)}";
    }

    /// <summary>
    /// Cuts the repeats at 120 frames, two seconds. The cycles used here, of 12 and 30 frames, fit
    /// a whole number of times.
    /// </summary>
    private static SKColor[] Repeated(SKColor[] cycle) => [.. Enumerable.Range(0, 120).Select(frame => cycle[frame % cycle.Length])];

    /// <summary>
    /// Each frame is one colour from edge to edge, so area and place play no part and the count
    /// depends on colour and time.
    /// </summary>
    private static FlashMeter Film(IEnumerable<SKColor> frames)
    {
        var meter = new FlashMeter(8, 8);
        foreach (var colour in frames)
        {
            using var picture = Filled(colour);
            meter.Add(picture);
        }

        return meter;
    }

    /// <summary>
    /// The caller owns the bitmap; Film disposes of each one after adding it.
    /// </summary>
    private static SKBitmap Filled(SKColor colour)
    {
        var picture = new SKBitmap(8, 8, SKColorType.Rgba8888, SKAlphaType.Opaque);
        picture.Erase(colour);
        return picture;
    }

    private static SKColor Grey(float luminance)
    {
        // Encodes a linear luminance from 0 to 1 as an sRGB value, the reverse of Luminance: 0.3
        // gives 149. The three channels can share one value because the weights in Luminance add
        // up to 1. Rounding to a byte shifts the light slightly, far less than a swing.
        var value = (byte)MathF.Round(255 * (luminance <= 0.0031308f ? 12.92f * luminance : 1.055f * MathF.Pow(luminance, 1 / 2.4f) - 0.055f));
        return new(value, value, value);
    }

    /// <summary>The blue whose light is a colour's.</summary>
    private static byte BlueAsBright(SKColor colour)
    {
        // Blue carries 0.0722 of the light, so this works for colours no brighter than that; above
        // it the linear value passes 1 and no longer fits a byte. The dark red 60,0,0 has a
        // luminance of about 0.0096, which gives a linear blue of 0.133 and the value 102.
        var linear = Luminance(colour) / 0.0722f;
        return (byte)MathF.Round(255 * (linear <= 0.0031308f ? 12.92f * linear : 1.055f * MathF.Pow(linear, 1 / 2.4f) - 0.055f));
    }

    private static float Luminance(SKColor colour)
    {
        // Undoes the sRGB curve for each channel before weighting, since the stored values are not
        // proportional to light. Full red gives 0.2126, the figure RedsGrey is built from.
        static float Linear(byte value) => value / 255f <= 0.04045f ? value / 255f / 12.92f : MathF.Pow((value / 255f + 0.055f) / 1.055f, 2.4f);
        return 0.2126f * Linear(colour.Red) + 0.7152f * Linear(colour.Green) + 0.0722f * Linear(colour.Blue);
    }
}
