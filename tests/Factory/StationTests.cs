/*
 * Plays each factory station step by step and times it on the engine's clock. Chains holds the
 * expected steps, and the first theory walks them: StationPlayer.Next finds the open node,
 * HintsShown lists what points at it, and Work operates it and returns the moment from which the
 * wait is measured. The other tests use PlayUntil to reach one step quickly, then look at a single
 * matter such as repeated presses, draining, lamps or fading. A change to a station's timing has
 * to be matched in Chains.
 */
using GlitterGrill.Factory;

namespace GlitterGrill.Tests;

public class StationTests
{
    /// <summary>Each station's steps in order: what is open, what points at it, and the seconds until the next opens.</summary>
    private static readonly Dictionary<int, (string Name, string? Hint, float Seconds)[]> Chains = new()
    {
        [Scenes.MixingTub] =
        [
            ("Water", "Water_Ind", 4.9f), ("Powder1_Spoon", "Powder1_Spoon_Ind", 4.6f),
            ("Powder2_Spoon", "Powder2_Spoon_Ind", 4.6f), ("Powder3_Spoon", "Powder3_Spoon_Ind", 3.4f),
            ("Machine_Button", "Hand1_Indication", 6), ("Machine_Button", "Hand1_Indication", 1), ("Wheel", "Hand2_Indication", 3.2f),
        ],
        [Scenes.MixingMachine] =
        [
            ("Switch_Up", "Hand1_Indication", 0.4f), ("Wheel", "Hand2_Indication", 4.4f),
            ("Machine_Button", "Hand3_Indication", 4.9f), ("Machine_Button2", "Hand3_Indication", 0.4f),
            ("Wheel2", "Hand4_Indication", 4.7f),
        ],
        [Scenes.Colouring] =
        [
            ("Wheel", "Hand_Indication", 3.7f), ("Pink", null, 0.5f), ("Pink_Bottle", "Pink_Bottle_Ind", 3.5f),
            ("Button_Off", "Hand_Indication2", 4.8f), ("Button_On", "Hand_Indication2", 0.5f), ("Wheel2", "Hand_Indication3", 3.2f),
        ],
        [Scenes.Heating] =
            [("Wheel", "Hand1", 4.3f), ("Handle", "Hand2", 3.1f), ("Handle", "Hand2", 0.8f), ("Wheel2", "Hand3", 4.3f)],
        [Scenes.Filling] = [("Lipstick_Cap", null, 0.5f), ("Tap", "Hand", 2.8f), ("Tap", "Hand", 0.8f)],
    };

    /// <summary>
    /// Each row gives the resting x of Next_Button, the seconds from its press to the change of
    /// scene, the scene that follows, and the scene_name left in the state. The name is null where
    /// the station leads straight to the next one, and set where it goes through Loading.
    /// </summary>
    [Theory]
    [InlineData(Scenes.MixingTub, 4.11f, 0.3f, Scenes.MixingMachine, null)]
    [InlineData(Scenes.MixingMachine, 4.14f, 0.2f, Scenes.Loading, "scene3")]
    [InlineData(Scenes.Colouring, 4.48f, 0.3f, Scenes.Loading, "scene4")]
    [InlineData(Scenes.Heating, 4.03f, 0.3f, Scenes.Filling, null)]
    [InlineData(Scenes.Filling, 4.11f, 0.2f, Scenes.Loading, "makeup")]
    public void A_station_opens_its_steps_in_turn_and_hands_on(int station, float nextX, float leaves, int destination, string? key)
    {
        var game = Play.From(station);
        game.WaitUntil(() => StationPlayer.Next(game) is not null, "the first step");
        foreach (var (name, hint, seconds) in Chains[station])
        {
            // The wait before the loop, and the one that ends each pass, see to it that a step is
            // open here.
            var node = StationPlayer.Next(game)!;
            Assert.Equal(name, node.Name);
            Assert.Equal(hint is null ? [] : [hint], HintsShown(game));

            var began = Work(game, node);

            // The colour buttons stay open, so after a step without a hint it is the next hint that tells.
            game.WaitUntil(() => hint is null ? HintsShown(game).Any() : StationPlayer.Next(game) is not null, "the next step");
            // Water's 4.9 seconds may thus come out between 4.81 and 4.99. The last step is timed
            // until StationPlayer.Next finds something to do after it.
            Assert.Equal(seconds, game.Engine.Time.Now - began, tolerance: 0.09);
        }

        game.Wait(0.4f);
        Assert.Equal(new(nextX, 2.34f), game.Find("Next_Button").Position);
        Assert.Empty(HintsShown(game));
        // Next_Button goes through Work as well, so its own press animation is not counted in the
        // time it takes to leave.
        var pressed = Work(game, game.Find("Next_Button"));
        game.WaitForScene(destination);
        Assert.Equal(leaves, game.Engine.Time.Now - pressed, tolerance: 0.05);
        Assert.Equal(key, game.State.scene_name);
        // Playing a whole station may ask the advertising service for nothing beyond its start.
        Assert.Equal(["initialise"], game.Host.AdRequests);
    }

    [Theory]
    [InlineData(Scenes.MixingTub, "Machine_Button", "machine_btn")]
    [InlineData(Scenes.Heating, "Wheel2", "wheel2_btn")]
    [InlineData(Scenes.Filling, "Lipstick_Cap", "OpenProduct")]
    public void Sliding_off_a_button_and_pressing_again_starts_its_step_once(int station, string button, string step)
    {
        var game = Play.From(station);
        game.PlayUntil(() => game.IsOpen(button));
        // Each slide presses the button and leaves it while held, so a step that began on every
        // press would be counted three times.
        game.SlideOff(game.Find(button), times: 3, hold: 0.1f);
        game.Wait(1);
        Assert.Equal(1, game.TimesRun(step));
    }

    [Theory]
    [InlineData(Scenes.MixingTub, "Wheel", "Mixture")]
    [InlineData(Scenes.MixingMachine, "Wheel2", "Mixture")]
    [InlineData(Scenes.Colouring, "Wheel2", "Mixture2")]
    [InlineData(Scenes.Heating, "Wheel2", "Color")]
    public void A_tank_drains_downwards_from_wall_to_wall(int station, string wheel, string name)
    {
        var game = Play.From(station);
        game.PlayUntil(() => game.IsOpen(wheel));
        var liquid = game.Find(name);
        // The full tank has to be measured before the wheel is tapped, as the later checks compare
        // with it.
        var full = Seen();
        game.Tap(wheel);
        game.WaitUntil(() => Seen().Height < full.Height / 2, "half a tank");
        // The bottom edge stays put while the height halves, so the level sinks from the top. The
        // width may differ by 0.12, which leaves room for walls that are not quite straight.
        Assert.Equal(full.Bottom, Seen().Bottom, tolerance: 0.001);
        Assert.Equal(full.Width, Seen().Width, tolerance: 0.12);
        // Seen reads the sprite's bounds and the node's transform, neither of which would reveal a
        // mirrored picture.
        Assert.False(liquid.Get<SpriteView>().FlipX);

        game.WaitUntil(() => game.IsOpen("Next_Button"), "the end");
        Assert.False(game.IsVisible(liquid));

        Rect Seen() => liquid.Sprite!.Bounds.Transformed(liquid.ToWorld);
    }

    [Theory]
    [InlineData(Scenes.MixingMachine, "Power_Button_On", 2)]
    [InlineData(Scenes.Heating, "Green_Light", 1)]
    public void Only_the_mixers_lamps_blink_on_after_the_work(int station, string lamp, int looks)
    {
        var game = Play.From(station);
        game.PlayUntil(() => game.IsOpen("Next_Button"));
        HashSet<Sprite?> seen = [];
        // Recording starts only once the work is over, so earlier looks of the lamp are not
        // counted. Two different sprites within the second mean that it blinks, one that it is
        // steady.
        game.FrameEnded += () => seen.Add(game.Find(lamp).Sprite);
        game.Wait(1);
        Assert.Equal(looks, seen.Count);
        Assert.DoesNotContain(game.All<Speaker>(), speaker => speaker is { Loop: true, IsPlaying: true });
    }

    [Fact]
    public void The_filling_machine_and_product_fade_in_as_they_slide_and_stand_whole_and_the_machine_fades_as_it_leaves()
    {
        var game = Play.From(Scenes.Filling);
        var (machine, product) = (game.Find("Machine"), game.Find("Lipstick"));
        float Alpha(Node node) => node.Get<SpriteView>().Color.A;
        // The machine is caught as it passes x = 3, within half a unit, because its opacity has to
        // be read during the slide.
        game.WaitUntil(() => Math.Abs(machine.Position.X - 3) < 0.5f, "the machine halfway in");
        Assert.InRange(Alpha(machine), 0.2f, 0.8f);

        game.PlayUntil(() => game.IsOpen("Lipstick_Cap"));
        // Children have views of their own, so the whole tree is checked. Nodes without a
        // SpriteView come back as null and are dropped by OfType.
        Assert.All(machine.Tree().Concat(product.Tree()).Select(node => node.TryGet<SpriteView>()).OfType<SpriteView>(),
            view => Assert.Equal(1, view.Color.A));

        game.PlayUntil(() => game.IsOpen("Next_Button"));
        // This gives the machine time to leave, while the product has to stay visible and opaque.
        game.Wait(1.5f);
        Assert.Equal(0, Alpha(machine));
        Assert.True(game.IsVisible(product));
        Assert.Equal(1, Alpha(product));
    }

    /// <summary>
    /// Hints are recognised by their drawing order, not by name. The query is lazy and reads the
    /// scene as it is when enumerated.
    /// </summary>
    private static IEnumerable<string> HintsShown(Play game) =>
        game.Scene.Tree().Where(node => node.Order == Props.HintOrder && game.IsVisible(node)).Select(node => node.Name);

    /// <summary>Drops a piece or taps a button, and tells when the script heard of it.</summary>
    private static double Work(Play game, Node node)
    {
        if (node.Has<FactoryDrag>())
        {
            // This point lies inside the machine at both stations that have pieces to drag, so the
            // drop always pours.
            game.Drag(node, new(0, 0.5f));
            return game.Engine.Time.Now;
        }
        var button = node.Get<VornButton>();
        game.Press(node);
        // A button with a press animation calls its script after scaleTime, and one whose
        // targetScale is 1 calls it at once. The moment is worked out from the press, so the 0.1
        // seconds of holding below do not shift it.
        var heard = game.Engine.Time.Now + (button.targetScale == 1 ? 0 : button.scaleTime);
        game.Wait(0.1f);
        game.Release();
        return heard;
    }
}
