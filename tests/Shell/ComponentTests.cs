/*
 * Tests small reusable components one by one, mostly in scenes built on the spot with Play.On.
 * Each test adds only the nodes its component needs, lets game time pass and reads the nodes or
 * the host's record of sounds and ad requests. Several components find their nodes by name, so the
 * names given here must match the ones passed to them.
 */
namespace GlitterGrill.Tests;

public class ComponentTests
{
    /// <summary>
    /// Named by position, so the frames shown over time can be read as a string of digits.
    /// </summary>
    private static readonly Sprite[] Frames = [KitArt.Coin.Named("0"), KitArt.Heart.Named("1"), KitArt.Star.Named("2")];

    [Theory]
    [InlineData(true, "01201")]
    [InlineData(false, "01222")]
    public void Blinking_shows_a_frame_every_half_second(bool loop, string shown)
    {
        var game = Play.On(scene => scene.Add("Lamp", KitArt.Tick).With(new BlinkAnimation { animArray = Frames, loop = loop }));
        // One sample is taken after each half second: a loop goes back to 0 after 2, and without a
        // loop the last frame stays.
        Assert.Equal(shown, string.Concat(shown.Select(_ =>
        {
            game.Wait(0.5f);
            return game.Find("Lamp").Sprite!.Name;
        })));
    }

    [Fact]
    public void Mixing_resumes_where_it_stopped_and_completes_only_after_its_last_frame()
    {
        var mixing = new BowlMixingAnimation { animArray = Frames, waitInSeconds = 1, NameOfSprite = "Bowl" };
        var game = Play.On(scene =>
        {
            var bench = scene.With(mixing).Add("Bench");
            bench.Depth = 0.5f;
            bench.Add("Bowl", KitArt.Tick).Depth = 0.25f;
            scene.Add("Jar", 9, 0);
        });
        mixing.StartAnimation();
        // A second start must not speed up the mixing: after two seconds at one second a frame,
        // the bowl still shows frame 1.
        mixing.StartAnimation();
        game.Wait(2);
        mixing.StopAnimation();
        // Asked for before the last frame, completion does nothing, so the jar is still at x = 9
        // four seconds later.
        mixing.CompleteAnimation("Bowl", "Jar", 1, 2, 0.5f);
        game.Wait(4);
        Assert.Equal(("1", 9), (game.Find("Bowl").Sprite!.Name, game.Find("Jar").Position.X));

        // Starts again from the frame where it stopped. Three more seconds bring it past the last
        // frame, and now completion moves bowl and jar.
        mixing.StartAnimation();
        game.Wait(3);
        mixing.CompleteAnimation("Bowl", "Jar", 1, 2, 0.5f);
        game.Wait(3);
        var bowl = game.Find("Bowl");
        Assert.Equal((20, 0, new Vector2(1, 2)), (bowl.WorldPosition.X, bowl.WorldDepth, game.Find("Jar").Position));
    }

    [Theory]
    [InlineData(true, "bg", 0, 0)]
    [InlineData(false, "bg", -2.49f, 1.06f)]
    [InlineData(false, "other", -4, -2)]
    public void A_generic_piece_returns_slides_or_stays(bool returns, string name, float x, float y)
    {
        // A Drag piece goes back to its start at the origin. A DragSelection piece slides to a
        // fixed spot if it is named "bg" and otherwise stays where it was dropped.
        var game = Play.On(scene => scene.Add(name, KitArt.Coin).With(returns ? new Drag() : new DragSelection()));
        game.Drag(name, to: (-4, -2));
        Assert.Equal(new Vector2(x, y), game.Find(name).Position);
    }

    [Fact]
    public void The_effect_service_acts_a_frame_later_on_whatever_has_the_name_then()
    {
        var game = Play.On(scene => scene.With(new Helper()).AddSound("s_coin", Sounds.Coin));
        Helper.Instance.PlaySound("s_coin", 0);
        Helper.Instance.PlaySound("s_coin", 0.05f);
        Helper.Instance.SetAlphaColor("Late", 0.05f, 0.5f);
        // Nothing has played yet, even for the request with no delay.
        Assert.Empty(game.Host.Played);

        // Created after the request that names it, so the name must be looked up when the effect
        // runs. Its pink tint shows that the whole colour is replaced: it ends as white at half
        // alpha.
        var late = game.Scene.Add("Late", KitArt.Coin, 9, 9).Tinted(Accent.Pink);
        game.Wait(0.1f);
        Assert.Equal([Sounds.Coin], game.Host.Played);
        Assert.Equal(new Color(1, 1, 1, 0.5f), late.Get<SpriteView>().Color);

        game.JumpTo(Scenes.Loading);
        // The new scene has no Helper, and asking for the instance must fail instead of returning
        // the one from the scene before.
        Assert.Throws<SceneFaultException>(() => Helper.Instance);
    }

    [Theory]
    [InlineData(true, "rewarded")]
    [InlineData(false, "")]
    public void A_video_is_asked_for_only_when_the_watch_button_lies_on_an_item(bool onItem, string requests)
    {
        var game = Play.On(scene =>
        {
            // The button calls the same method in both cases; only its place in the tree differs,
            // under Dress_1 or directly on a canvas.
            var offers = scene.AddScript(new OfferWall());
            var watch = new ClickButton(offers.ShowRewardedVideo) { Area = Rect.Sized(1, 1) };
            if (onItem)
            {
                scene.AddCanvas().Add("Dress_1").Add("Watch").With(watch);
            }
            else
            {
                scene.AddCanvas("Watch").With(watch);
            }
        });
        game.Tap("Watch");
        Assert.Equal(requests, string.Join(' ', game.Host.AdRequests));
    }

    [Fact]
    public void Promotions_share_one_count()
    {
        var game = Play.On(scene =>
        {
            for (var i = 1; i <= 6; i++)
            {
                // All six have an interval of 3 and count together, so the third and the sixth
                // show. With a count each, they would all behave alike.
                scene.With(new CPShow { cPObject = scene.Add($"{i}"), interval = 3 });
            }
        });
        Assert.Equal(["3", "6"], game.Scene.Children.Skip(1).Where(spot => spot.Active).Select(spot => spot.Name));
    }

    [Theory]
    [InlineData("interval")]
    [InlineData("no frames")]
    [InlineData("icon")]
    public void A_forbidden_setting_gives_a_clear_error(string complaint)
    {
        // The last case covers "icon", a DataLoader with nothing set. The message must name both
        // the complaint and the node, so the faulty object can be found.
        var fault = Assert.Throws<PlayException>(() => Play.On(scene => scene.Add("Thing").With(complaint switch
        {
            "interval" => new CPShow { cPObject = scene, interval = 0 },
            "no frames" => new BlinkAnimation { loop = true },
            _ => new DataLoader(),
        })));
        Assert.Contains(complaint, fault.Message);
        Assert.Contains("\"Thing\"", fault.Message);
    }
}
