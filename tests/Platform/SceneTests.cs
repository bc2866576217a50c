/*
 * Checks the order and lifetime rules of the scene engine: waking, starting, sequences, lookups,
 * copies and removal. Tests lay out a small stage through Play.On, step it with Frame or Wait, and
 * read what happened from a list that Probe fills through its callbacks and sequences. Loading the
 * stage already writes wake and start entries, so a test that looks at later entries alone clears
 * the list first.
 */
namespace GlitterGrill.Tests;

/// <summary>A behaviour that notes what the engine tells it.</summary>
internal sealed class Probe(List<string> heard, string name = "") : Behaviour
{
    public Steps Count()
    {
        for (var i = 0; ; i++)
        {
            heard.Add($"{name}{i}");
            yield return Wait(0.3f);
        }
    }

    public Steps Reach(string target)
    {
        // The yield puts the lookup in a later step of the sequence; when Find fails there,
        // "reached" is not noted.
        yield return NextFrame;
        Find(target);
        heard.Add("reached");
    }

    public void Down() => heard.Add($"{name}down");

    public void Up(int number) => heard.Add($"{name}up{number}");

    protected override void OnWake() => heard.Add($"{name}wake");

    protected override void OnStart() => heard.Add($"{name}start");

    protected override void OnPress() => heard.Add($"{name}press");

    protected override void OnRelease() => heard.Add($"{name}release");
}

public class SceneTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void All_wake_before_any_starts_and_a_disabled_one_starts_when_first_enabled()
    {
        var late = new Probe(heard, "c ") { Enabled = false };
        var game = Play.On(scene =>
        {
            // First is added before Second but gets its probes later. The expected a, b, c shows
            // that waking follows the order of attaching, not that of the objects.
            var first = scene.Add("First");
            scene.Add("Second").With(new Probe(heard, "a "));
            first.With(new Probe(heard, "b ")).With(late);
        });
        Assert.Equal(["a wake", "b wake", "c wake", "a start", "b start"], heard);

        heard.Clear();
        foreach (var enabled in new[] { true, false, true })
        {
            late.Enabled = enabled;
            game.Frame();
        }
        Assert.Equal(["c start"], heard);
    }

    /// <summary>
    /// After 0.3 s the probe has noted 0 and 1, which makes 2. A sequence that outlives the change
    /// notes 2 and 3 in the next 0.6 s, which makes 4, as happens for a disabled behaviour.
    /// </summary>
    [Theory]
    [InlineData("disable", 4)]
    [InlineData("deactivate", 2)]
    [InlineData("destroy", 2)]
    [InlineData("leave", 2)]
    public void A_sequence_ends_with_its_owner(string fate, int counted)
    {
        var probe = new Probe(heard);
        var game = Play.On(scene => scene.Add("Parent").Add("Owner").With(probe));
        heard.Clear();
        probe.Run(probe.Count());
        game.Wait(0.3f);

        switch (fate)
        {
            case "disable": probe.Enabled = false; break;
            // The parent goes off and straight on again: that ends the sequence of the object
            // below it, and switching on does not resume it.
            case "deactivate": game.Find("Parent").Inactive().Active = true; break;
            case "destroy": probe.Destroy(); break;
            default: game.Engine.LoadScene(Scenes.Hub); break;
        }
        game.Wait(0.6f);
        Assert.Equal(counted, heard.Count);
    }

    [Fact]
    public void A_missing_object_ends_one_step_with_one_line()
    {
        var probe = new Probe(heard);
        // Bowl exists, but under an inactive parent, so the lookup passes over it. Both sequences
        // run on one probe, to show that the failure of one leaves the other counting.
        var game = Play.On(scene => scene.With(probe).Add("Cupboard").Inactive().Add("Bowl"));
        game.AllowError("Bowl");
        probe.Run(probe.Reach("Bowl"));
        probe.Run(probe.Count());
        game.Wait(0.3f);

        Assert.Equal(["wake", "start", "0", "1"], heard);
        Assert.Equal(["Scene \"stage\": no active object \"Bowl\""], game.Host.Errors);
    }

    [Fact]
    public void The_player_fails_on_a_missing_resource_and_on_a_drawing_that_was_not_announced()
    {
        var game = Play.On(scene => scene.Add("Thing", KitArt.Coin));
        // The lookup itself just returns null; the failure surfaces in the next frame.
        Assert.Null(game.Scene.Resource<Sprite>("Red_Jar"));
        Assert.Contains("Red_Jar", Assert.Throws<PlayException>(game.Frame).Message);

        game.Find("Thing").Sprite = KitArt.Coin.Scaled(1.234f);
        Assert.Contains("mid-play", Assert.Throws<PlayException>(() => game.Wait(1)).Message);
    }

    [Fact]
    public void A_copy_has_its_own_components_and_removal_waits_for_the_end_of_the_frame()
    {
        var game = Play.On(scene => scene.Add("Holder", 2, 1).Scaled(2).Add("Template", KitArt.Coin).Inactive());
        var holder = game.Find("Holder");
        var copy = holder.Child(0).Copy().Faded(0.5f);
        copy.WorldPosition = new(4, 1);
        copy.Reparent(holder);
        // Reparenting keeps the world position: in a holder at (2, 1) with scale 2, world (4, 1)
        // becomes ((4 - 2) / 2, (1 - 1) / 2) = (1, 0).
        Assert.Equal(new Vector2(1, 0), copy.Position);
        Assert.Equal(1, holder.Child(0).Get<SpriteView>().Color.A);

        var tween = copy.MoveTo(0, 0, seconds: 1);
        copy.Destroy();
        // The original is inactive, so the name finds the copy, which stays in the scene until the
        // frame has run.
        Assert.Same(copy, game.Find("Template"));
        game.Frame();
        Assert.Single(holder.Children);
        Assert.False(tween.IsAlive);
    }

    [Fact]
    public void Shared_state_starts_fresh_with_each_run()
    {
        _ = new Play();
        GameManager.Instance.scene_name = "home";
        _ = new Play();
        Assert.Null(GameManager.Instance.scene_name);
    }
}
