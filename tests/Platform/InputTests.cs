/*
 * Sends pointer events through the engine's input and checks what is pressed, clicked or scrolled.
 * Box builds a scene with one hit box and a probe, and List a scrolling list of six buttons; both
 * write to the shared list called heard, which the tests then compare. Events posted straight to
 * Input are handled when a frame runs, so those tests let time pass before they look.
 */
namespace GlitterGrill.Tests;

public class InputTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void Clicks_that_arrive_within_one_frame_are_each_a_press_then_a_release()
    {
        var game = Box(_ => { });
        foreach (var action in new[] { PointerAction.Press, PointerAction.Release, PointerAction.Press, PointerAction.Release })
        {
            // All four events are queued before a frame runs, so none may be merged with or
            // overtake another.
            game.Engine.Input.Post(new(action, Vector2.Zero));
        }

        game.Wait(0.1f);
        Assert.Equal(["press", "release", "press", "release"], heard);
    }

    [Fact]
    public void Losing_focus_releases_what_is_held()
    {
        var game = Box(_ => { });
        game.Press(Vector2.Zero, finger: 7);
        game.Engine.Input.CancelAll();
        game.Frame();
        Assert.Equal(["press", "release"], heard);
    }

    /// <summary>
    /// The box reaches 0.5 to each side. At a zoom of 2 a tap at 0.9 falls on 0.45 and lands, while
    /// unzoomed it misses. The box in the bar spans 4.7 to 5.7, so 5.3 would hit it if the bar did
    /// not hide it.
    /// </summary>
    [Theory]
    [InlineData("zoomed", 0.9f, true)]
    [InlineData("plain", 0.9f, false)]
    [InlineData("flat", 0, false)]
    [InlineData("covered", 0, false)]
    [InlineData("in the bar", 5.3f, false)]
    public void A_press_lands_on_what_is_seen_there(string how, float x, bool lands)
    {
        // The switch is used for what its arms do, and its value is discarded. The cast to object
        // gives the arms a common type.
        var game = Box(box => _ = how switch
        {
            "zoomed" => box.Engine.Scene.Camera.Zoom = 2,
            "flat" => box.Scaled(1, 0),
            "covered" => box.Parent!.AddCanvas().With(new Widget { Area = View.Area }),
            "in the bar" => box.Position = new(5.2f, 0),
            _ => (object)box,
        });
        game.TapAt(new(x, 0));
        Assert.Equal(lands, heard.Contains("press"));
    }

    /// <summary>
    /// The list starts at position 1, so any scrolling shows as a smaller value.
    /// </summary>
    [Theory]
    [InlineData(0.12f, true, false)]
    [InlineData(0.4f, false, true)]
    public void A_shaky_press_in_a_list_clicks_and_a_longer_one_scrolls(float wander, bool clicks, bool scrolls)
    {
        var game = List();
        game.Press(game.Find("Item1"));
        game.MoveTo(new(0, wander));
        game.Release();
        Assert.Equal(clicks ? ["Item1"] : [], heard);
        Assert.Equal(scrolls, game.Find<ScrollView>().Position < 1);
    }

    [Fact]
    public void What_a_list_hides_is_neither_drawn_nor_pressed_until_the_wheel_brings_it_in()
    {
        var game = List();
        Assert.False(game.IsOpen("Item3"));
        // The list is 2.4 high and centred, so nothing may be drawn beyond 1.2 up or down, give or
        // take rounding.
        Assert.All(new Painter().Paint(game.Engine).Vertices.ToArray(), vertex => Assert.InRange(vertex.Position.Y, -1.2001f, 1.2001f));

        game.Engine.Input.Post(new(PointerAction.Wheel, Vector2.Zero, Notches: -20));
        game.Wait(1);
        Assert.Equal(0, game.Find<ScrollView>().Position);
        game.Tap("Item5");
        Assert.Equal(["Item5"], heard);
    }

    /// <summary>
    /// At 800 by 600 the picture is 800 by 450, which leaves bars of 75 above and below; at 2000 by
    /// 720 it is 1280 wide, with 360 at each side.
    /// </summary>
    [Theory]
    [InlineData(800, 600, 0, 75)]
    [InlineData(2000, 720, 360, 0)]
    public void Other_window_shapes_get_bars(int width, int height, float left, float top) =>
        Assert.Equal(new Vector2(View.Area.Left, View.Area.Top), Letterbox.In(width, height).ToView(new(left, top)));

    private Play Box(Action<Node> change)
    {
        var game = Play.On(scene => change(scene.Add("Box").With(new HitBox { Area = Rect.Sized(1, 1) }).With(new Probe(heard))));
        // Whatever the probe wrote while the scene was set up is thrown away, so tests see only
        // their own events.
        heard.Clear();
        return game;
    }

    private Play List() => Play.On(scene =>
    {
        var window = scene.AddCanvas().Add("List");
        var content = window.Add("Content");
        window.Attach(new ScrollView { Content = content, Overflow = 3.5f, Area = Rect.Sized(2, 2.4f) });
        for (var i = 0; i < 6; i++)
        {
            // Items stand at 1, 0, -1 and so on down to -4, so Item3 at -2 starts out of sight.
            // Scrolling the full 3.5 brings Item5 to -0.5.
            content.Add($"Item{i}", KitArt.Button(Icon.Tick), 0, 1 - i).Clicks(() => heard.Add(scene.Engine.Input.Selected!.Name));
        }
    });
}
