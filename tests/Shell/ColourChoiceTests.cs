using GlitterGrill.Factory;
using GlitterGrill.Workshop;

namespace GlitterGrill.Tests;

/// <summary>The colour choice that the workshop's bar and the factory's colouring station share, played in both.</summary>
public sealed class ColourChoiceTests
{
    private static readonly Dictionary<string, Room> Rooms = new()
    {
        ["workshop"] = new(Scenes.NailPolish, colour => $"{colour}_Button", Offered: new(-3.31f, -1.23f), Poured: new(-1.55f, 0.81f))
        {
            Bob = (0.47f, StaysUp: true),
            Colours = [.. new[] { Dye.Red, Dye.Purple, Dye.Blue, Dye.Green, Dye.Pink }.Select(dye => (dye.Name, dye.Color))],
            Chosen = game => game.Find<MakingScript>().color_name,
        },
        ["factory"] = new(Scenes.Colouring, colour => colour, Offered: new(4.09f, -1.32f), Poured: new(0.911f, 1.097f))
        {
            Bob = (0.36f, StaysUp: false),
            Colours = [.. Pigment.All.Select(pigment => (pigment.Name, pigment.Color))],
            Chosen = game => game.State.color_name,
        },
    };

    /// <summary>
    /// Tapped again once the button takes a new press, the chosen colour's choice runs again while its bottle is still
    /// on its way, and sends it once more after it has arrived. A press slid off frees the button at once, so a second
    /// one can come inside the parking wait: its move then takes the bottle over on its way and brings it in later.
    /// </summary>
    [Theory]
    [InlineData("workshop", false, 17)]
    [InlineData("workshop", true, 26)]
    [InlineData("factory", false, 17)]
    [InlineData("factory", true, 26)]
    public void A_second_tap_on_the_chosen_colour_runs_its_choice_again_and_sends_its_bottle_again(string name, bool slidOff, int frames)
    {
        var (room, game) = AtTheColours(name);
        var button = game.Find(room.Button("Green"));
        var (bottle, hint) = (game.Find("Green_Bottle"), game.Find("Green_Bottle_Ind"));
        var start = bottle.Position;
        var (path, offeredAt) = (new List<Vector2>(), (int?)null);
        game.FrameEnded += () =>
        {
            path.Add(bottle.Position);
            offeredAt ??= game.IsVisible(hint) || game.IsOpen(bottle) ? path.Count - 1 : null;
        };
        var entries = game.Host.Played.Count(clip => clip == Sounds.Entry);

        if (slidOff)
        {
            game.SlideOff(button, times: 2, hold: 0.1f);
        }
        else
        {
            game.Tap(button);
            game.WaitUntil(() => game.IsOpen(button), "the button to take a new press");
            Assert.NotEqual(room.Offered, bottle.Position); // the first bottle is still on its way
            game.Tap(button);
        }

        Assert.Equal(2, game.TimesRun("Fetch")); // the button took both presses
        game.Wait(1.5f);
        Assert.Equal(entries + 2, game.Host.Played.Count(clip => clip == Sounds.Entry));

        // It moves in every frame until it arrives, never halted by the second move.
        var arriving = path.SkipWhile(at => at == start).TakeWhile(at => at != room.Offered).ToList();
        Assert.Equal(frames, arriving.Count);
        Assert.All(arriving.Zip(arriving.Skip(1)), step => Assert.NotEqual(step.First.X, step.Second.X));

        // Each choice offers the bottle once its own move has had the time to bring it (18 frames from the frame in
        // which the move began), so the first choice's offer comes first.
        Assert.Equal(path.FindIndex(at => at != start) + 18, offeredAt);

        Assert.Equal(room.Offered, bottle.Position);
        Assert.Equal(["Green"], room.OnOffer(game));
        Assert.True(game.IsOpen(bottle));
        Assert.Equal("Green", room.Chosen(game));

        // In the workshop a second bob joins the first, from where the first had got to, and being the later it sets the
        // way: the arrow no longer comes down to its rest. The factory starts its arrow's bob afresh.
        var heights = new List<float>();
        game.FrameEnded += () => heights.Add(hint.Position.Y);
        game.Wait(2 * HintIndicator.LegSeconds);
        Assert.Equal(room.Bob.Top, heights.Max(), 0.01f);
        Assert.Equal(room.Bob.StaysUp, heights.Min() > 0.05f);
    }

    /// <summary>
    /// Picked up before the second choice sends it, the bottle is not sent; picked up while it is being sent, the move
    /// ends there. Either way it follows the hand alone, and a release away from the bowl puts it back at the front.
    /// </summary>
    [Theory]
    [InlineData("workshop", false)]
    [InlineData("workshop", true)]
    [InlineData("factory", false)]
    [InlineData("factory", true)]
    public void A_bottle_in_the_hand_follows_it_through_a_second_choice_of_its_colour(string name, bool duringTheMove)
    {
        var (room, game) = AtTheColours(name);
        game.Tap(room.Button("Green"));
        game.Wait(1);
        var moves = game.TimesRun("EndOnPickUp");
        game.Tap(room.Button("Green"));
        if (duringTheMove)
        {
            game.WaitUntil(() => game.TimesRun("EndOnPickUp") > moves, "the bottle to be sent again");
            game.Wait(0.1f);
        }

        var bottle = game.Find("Green_Bottle");
        game.Press(bottle);
        var grip = bottle.WorldPosition - game.Engine.Input.WorldPosition;
        var strays = 0;
        game.FrameEnded += () => strays += Vector2.Distance(bottle.WorldPosition, game.Engine.Input.WorldPosition + grip) > 0.001f ? 1 : 0;
        game.MoveTo(game.ToView(new(-2, 1.8f)), seconds: 1);
        Assert.Equal(0, strays);
        Assert.False(game.IsVisible("Green_Bottle_Ind"));

        game.Release();
        game.Wait(0.1f);
        Assert.Equal(room.Offered, bottle.Position);
        Assert.Equal(["Green"], room.OnOffer(game));
    }

    [Theory]
    [InlineData("workshop", 0)] // the first bottle has not set off
    [InlineData("workshop", 0.3f)] // ... is on its way in
    [InlineData("workshop", 1)] // ... is on offer
    [InlineData("factory", 0)]
    [InlineData("factory", 0.15f)] // on its way in, and it would arrive after being parked
    [InlineData("factory", 0.3f)]
    [InlineData("factory", 1)]
    public void A_later_choice_leaves_only_its_own_bottle_on_offer(string name, float pause)
    {
        var (room, game) = AtTheColours(name);
        game.Tap(room.Button("Blue"));
        game.Wait(pause);
        game.Tap(room.Button("Green"));
        Assert.False(game.IsOpen("Blue_Bottle"));
        game.Wait(1);

        Assert.Equal(["Green"], room.OnOffer(game));
        Assert.Equal(["Green"], room.Names.Where(colour => game.IsOpen($"{colour}_Bottle")));
        Assert.Equal("Green", room.Chosen(game));

        game.Drag("Green_Bottle", to: (0, 0));
        game.Wait(1);
        Assert.Equal(room.Paint("Green"), game.All<Pour>().Single(stream => stream.IsPlaying).Material!.Color);
    }

    [Theory]
    [InlineData("workshop")]
    [InlineData("factory")]
    public void A_bottle_on_its_way_out_cannot_be_caught(string name)
    {
        var (room, game) = AtTheColours(name);
        game.Tap(room.Button("Blue"));
        game.Wait(1);
        var bottle = game.Find("Blue_Bottle");
        var offered = bottle.Position;
        game.Press(game.Find(room.Button("Green")));
        game.Release();
        game.WaitUntil(() => bottle.Position != offered, "the bottle to leave");

        game.Press(Vector2.Transform(bottle.Get<HitBox>().Area.Centre, bottle.ToView));
        game.MoveTo(game.ToView(Vector2.Zero), seconds: 0.25f);
        game.Release();
        game.Wait(1);
        Assert.Equal(0, game.TimesRun("color_wait"));
        Assert.Equal(["Green"], room.OnOffer(game));
    }

    [Theory]
    [InlineData("workshop", true)] // the same choice is running again as the bottle lands
    [InlineData("workshop", false)] // another colour is pressed as the bar leaves
    [InlineData("factory", true)]
    [InlineData("factory", false)] // ... where its button was
    public void No_choice_counts_once_a_bottle_is_dropped(string name, bool justBefore)
    {
        var (room, game) = AtTheColours(name);
        game.Tap(room.Button("Blue"));
        game.Wait(1);
        if (justBefore)
        {
            game.Tap(room.Button("Blue"));
        }

        game.Drag("Blue_Bottle", to: (0, 0));
        if (!justBefore)
        {
            game.TapAt(game.ToView(game.Find(room.Button("Green")).WorldPosition));
        }

        game.Wait(1);

        Assert.Equal(room.Poured, game.Find("Blue_Bottle").Position);
        Assert.Equal(["Blue"], room.OnOffer(game));
        Assert.False(game.IsVisible("Blue_Bottle_Ind"));
        Assert.DoesNotContain(room.Names, colour => game.IsOpen($"{colour}_Bottle") || game.IsOpen(room.Button(colour)));
        game.PlayUntil(() => game.IsOpen("Next_Button"));
        Assert.Equal(1, game.TimesRun("color_wait"));
        Assert.Equal("Blue", room.Chosen(game));
    }

    private static (Room, Play) AtTheColours(string name)
    {
        var room = Rooms[name];
        var game = Play.From(room.Scene);
        game.PlayUntil(() => game.IsOpen(room.Button("Blue")));
        game.Wait(0.4f);
        return (room, game);
    }

    /// <param name="Button">The button of a colour; every room names a bottle and its hint after the colour.</param>
    /// <param name="Offered">Where the chosen bottle waits to be carried.</param>
    /// <param name="Poured">Where a dropped bottle pours.</param>
    private sealed record Room(int Scene, Func<string, string> Button, Vector2 Offered, Vector2 Poured)
    {
        public required (string Name, Color Color)[] Colours { get; init; }

        public required Func<Play, string?> Chosen { get; init; }

        /// <summary>How high a chosen bottle's arrow bobs, and whether after a second tap it stays above its rest.</summary>
        public required (float Top, bool StaysUp) Bob { get; init; }

        public IEnumerable<string> Names => Colours.Select(colour => colour.Name);

        public Color Paint(string name) => Colours.Single(colour => colour.Name == name).Color;

        public IEnumerable<string> OnOffer(Play game) =>
            Names.Where(colour => game.IsVisible($"{colour}_Bottle") || game.IsVisible($"{colour}_Bottle_Ind"));
    }
}
