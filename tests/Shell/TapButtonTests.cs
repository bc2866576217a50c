/*
 * Presses, slides, cancels and hides buttons, and checks which messages they send and when they
 * can be pressed again. The constructor builds a scene with buttons A and B, each sending to a
 * Probe that writes to the shared list heard, so the order of entries is the order of messages. A
 * full press of A reads "Adown" and then "Aup3", the 3 being the button's itemNumber. Messages
 * follow a press with a delay, so the tests wait before they read the list.
 */
namespace GlitterGrill.Tests;

public class TapButtonTests
{
    private static readonly Vector2 Away = new(0, 2);

    private readonly List<string> heard = [];
    private readonly Play game;

    public TapButtonTests()
    {
        game = Play.On(scene =>
        {
            foreach (var (name, x) in new[] { ("A", 0), ("B", 3) })
            {
                var script = scene.AddScript(new Probe(heard, name));
                var button = scene.AddButton(name, Icon.Play, x, 0).Sends(script, nameof(Probe.Down)).With(new GetName()).Get<VornButton>();
                (button.ActionUp, button.itemNumber) = (nameof(Probe.Up), 3);
            }
        });
        // Drops anything written while the scene was set up, so a test reads what its own presses
        // cause.
        heard.Clear();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_tap_swells_sends_both_messages_and_then_rests_in_real_time(float timeScale)
    {
        game.Engine.Time.Scale = timeScale;
        game.Press(game.Find("A"));
        // The name is known at the press itself, while the down message has yet to come.
        Assert.Equal(("A", 0), (GetName.ObjName, heard.Count));
        game.Wait(0.05f);
        Assert.Equal(new Vector2(1.1f), game.Find("A").Scale);
        game.Release();
        game.Wait(0.1f);
        // This tap falls 0.1 seconds after the release, while the button still rests, and adds
        // nothing. The one after a further 0.2 seconds adds a down message, which makes three.
        game.Tap("A");
        Assert.Equal(["Adown", "Aup3"], heard);
        Assert.Equal(Vector2.One, game.Find("A").Scale);

        game.Wait(0.2f);
        game.Tap("A");
        Assert.Equal(3, heard.Count);
    }

    [Theory]
    [InlineData(false, "Adown")]
    [InlineData(true, "Adown Aup3")]
    public void Sliding_off_drops_the_release_message_unless_the_pointer_comes_back(bool returns, string messages)
    {
        game.Press(game.Find("A"));
        game.MoveTo(Away);
        // Staying away takes the same 0.6 seconds as coming back, so the two cases differ in place
        // and not in time.
        game.MoveTo(returns ? Vector2.Zero : Away, seconds: 0.6f);
        game.Release();
        game.Wait(0.1f);
        Assert.Equal(messages, string.Join(' ', heard));
        // A completed release leaves the button resting at this moment; a dropped one leaves it
        // open at once.
        Assert.Equal(!returns, game.IsOpen("A"));
    }

    [Theory]
    [InlineData("focus lost", false, "Adown Aup3")]
    [InlineData("finger cancelled", false, "Adown Aup3")]
    [InlineData("focus lost", true, "Adown")]
    public void A_cancelled_press_ends_as_a_release_where_the_pointer_was(string how, bool slidOff, string messages)
    {
        // The press, the slide and the cancel must carry the same finger number to belong to one
        // press.
        const long finger = 4;
        game.Press(game.Find("A"), finger);
        game.Wait(0.1f);
        if (slidOff)
        {
            game.MoveTo(Away, finger: finger);
        }

        if (how == "focus lost")
        {
            game.Engine.Input.CancelAll();
        }
        else
        {
            game.Engine.Input.Post(new(PointerAction.Cancel, default, finger));
        }

        game.Wait(0.1f);
        Assert.Equal(messages, string.Join(' ', heard));
        Assert.Equal(Vector2.One, game.Find("A").Scale);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-0.02f, false)]
    public void Only_a_nearer_hit_box_blocks_a_press(float depth, bool pressed)
    {
        // A lower depth is nearer. The cover spans the whole view, so at 0 the button still gets
        // the press and at -0.02 the cover takes it.
        game.Scene.Add("Cover").With(new HitBox { Area = View.Area }).Depth = depth;
        game.TapAt(Vector2.Zero);
        Assert.Equal(pressed, heard.Contains("Adown"));
    }

    [Theory]
    [InlineData(false, "Adown Bdown")]
    [InlineData(true, "Adown")]
    public void A_second_finger_presses_until_a_drag_piece_has_run(bool dragPiece, string messages)
    {
        if (dragPiece)
        {
            // The piece lies clear of both buttons, at -3 against 0 and 3, so it is its running
            // that stops the second finger and not its place.
            game.Scene.Add("Piece", -3, 0).With(new Drag());
        }

        game.Press(game.Find("A"), finger: 1);
        game.Press(game.Find("B"), finger: 2);
        game.Wait(0.1f);
        Assert.Equal(messages, string.Join(' ', heard));
    }

    [Fact]
    public void A_button_put_away_in_mid_press_comes_back_at_its_own_size()
    {
        var button = game.Find("A");
        game.Press(button);
        game.Wait(0.1f);
        // Put away and brought back while the finger is still down. The release that follows must
        // find no press left to finish, or the button would be swollen or resting below.
        button.Inactive().Active = true;
        game.Release();
        Assert.Equal(Vector2.One, button.Scale);
        Assert.True(game.IsOpen(button));
    }
}
