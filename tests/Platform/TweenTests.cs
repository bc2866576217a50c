/*
 * Checks tweens by their values at chosen moments: overlapping moves, turns, legs, pausing,
 * waiting and the smoothness of the eases. Tests start tweens on the one object of a small stage
 * and let Play.Wait advance the time. xUnit creates the class anew for each test case, so no tween
 * carries over from one case to another.
 */
namespace GlitterGrill.Tests;

public class TweenTests
{
    private readonly Play game = Play.On(scene => scene.Add("Thing"));

    private Node Thing => game.Find("Thing");

    [Fact]
    public void The_later_of_two_sets_the_value_and_the_earlier_then_goes_on_along_its_own_path()
    {
        Thing.MoveXTo(10, seconds: 1, Ease.Linear);
        // The later move runs from 0.3 s to 0.5 s and ends at -4. The first was not cancelled, so
        // at 0.7 s it puts X at 7, its own value for that time.
        Thing.MoveXTo(-4, seconds: 0.2f, Ease.Linear).After(0.3f);
        game.Wait(0.5f);
        Assert.Equal(-4, Thing.Position.X, 3);
        game.Wait(0.2f);
        Assert.Equal(7, Thing.Position.X, 3);
    }

    /// <summary>
    /// From 0 to 350 the short way is -10, so halfway is -5; from 170 to -170 it is +20, which
    /// passes 180. A turn of 900 is kept whole, with 450 as its half.
    /// </summary>
    [Theory]
    [InlineData(0, 350, -5)]
    [InlineData(170, -170, -180)]
    [InlineData(0, 900, 450)]
    [InlineData(0, -900, -450)]
    public void A_turn_takes_the_shortest_way_unless_it_is_a_spin(float from, float to, float halfway)
    {
        Thing.Turned(from).TurnTo(to, seconds: 1, Ease.Linear);
        game.Wait(0.5f);
        // The remainder makes angles that differ by full turns equal, such as 180 and -180.
        Assert.Equal(0, MathF.IEEERemainder(Thing.Angles.Z - halfway, 360), 2);
    }

    /// <summary>
    /// An even number of legs ends at the starting scale 1, an odd one at the target 2. Five legs
    /// take 0.5 s, well within the wait.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    public void Back_and_forth_ends_where_its_last_leg_does(int legs, float scale)
    {
        Thing.ScaleTo(2, seconds: 0.1f).BackAndForth(legs);
        game.Wait(1);
        Assert.Equal(new Vector2(scale), Thing.Scale);
    }

    [Fact]
    public void A_scene_tween_runs_only_between_play_and_pause()
    {
        var tweens = game.Engine.Tweens;
        Thing.MoveYTo(1, seconds: 1, Ease.Linear).BackAndForth().Named("bob").Paused();
        game.Wait(0.4f);
        tweens.Play("bob");
        game.Wait(1.25f);
        tweens.Pause("bob");
        game.Wait(0.4f);
        // Of the 1.25 s spent playing, 1 s goes up to 1 and 0.25 s comes back down, leaving 0.75.
        // The waits before Play and after Pause add nothing.
        Assert.Equal(0.75f, Thing.Position.Y, 3);
        Assert.True(tweens.IsTweening("bob"));
        tweens.Kill("bob");
        Assert.False(tweens.IsTweening("bob"));
    }

    [Theory]
    [InlineData("once", 0.5)]
    [InlineData("after a delay", 0.8)]
    [InlineData("three legs", 1.5)]
    [InlineData("forever", 0.5)]
    [InlineData("killed", 0)]
    public void A_step_that_waits_for_a_tween_goes_on_as_it_ends(string kind, double seconds)
    {
        var waiter = new Waiter();
        Thing.With(waiter);
        var tween = Thing.MoveXTo(1, seconds: 0.5f, Ease.Linear);
        switch (kind)
        {
            case "after a delay": tween.After(0.3f); break;
            case "three legs": tween.BackAndForth(3); break;
            // A tween that repeats without end releases the waiting step after its first round of
            // 0.5 s and lives on.
            case "forever": tween.Repeated(); break;
            case "killed": tween.Kill(); break;
        }
        var start = game.Engine.Time.Now;
        waiter.Run(waiter.Await(tween));

        game.WaitUntil(() => waiter.WentOn is not null, "the step to go on", atMost: 3);
        Assert.Equal(seconds, waiter.WentOn!.Value - start, tolerance: 0.02);
        Assert.Equal(kind == "forever", tween.IsAlive);
    }

    [Fact]
    public void No_ease_jumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // A thousandth of the time may move the value by 0.01 at most, so a slope above about
            // 10 counts as a jump.
            Assert.All(Enumerable.Range(0, 1000), i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.01f, 0.01f));
        }
    }

    private sealed class Waiter : Behaviour
    {
        public double? WentOn { get; private set; }

        public Steps Await(Tween tween)
        {
            yield return Wait(tween);
            WentOn = Time.Now;
        }
    }
}
