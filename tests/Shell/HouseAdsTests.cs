/*
 * Tests the ads drawn inside the game: the banner, the interstitial and the rewarded clip. Ads are
 * requested through the engine, time is played forward, and Ad_Card shows whether one is up.
 */
namespace GlitterGrill.Tests;

public sealed class HouseAdsTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test starts on a fresh title screen
    /// with no earlier ad.
    /// </summary>
    private readonly Play game = Play.From(Scenes.Title);

    private IAds Ads => game.Engine.Ads;

    private bool CardIsUp => game.IsVisible("Ad_Card");

    [Fact]
    public void The_banner_covers_no_button()
    {
        var banner = game.Find("Ad_Banner");
        var covered = banner.Sprite!.Bounds.Transformed(banner.ToView);
        // Buttons may move, so the overlap is checked in each of 150 frames.
        for (var frame = 0; frame < 150; frame++, game.Frame())
        {
            Assert.DoesNotContain(game.All<Touchable>(), button => button.Area.Transformed(button.Node.ToView).Overlaps(covered));
        }
    }

    [Fact]
    public void An_interstitial_outlasts_a_scene_change_and_comes_at_most_every_two_minutes()
    {
        Ads.ShowInterstitial();
        game.JumpTo(Scenes.Hub);
        game.Wait(2.9f);
        Assert.True(CardIsUp);
        game.Wait(0.2f);
        Assert.False(CardIsUp);

        // About 119.1 seconds have passed since the ad was shown, so the next is refused; one
        // second later it is allowed. The two minutes run from the showing, not from the closing.
        game.Wait(116);
        Ads.ShowInterstitial();
        Assert.False(CardIsUp);
        game.Wait(1);
        Ads.ShowInterstitial();
        Assert.True(CardIsUp);
    }

    [Theory]
    [InlineData("Play_Button")]
    [InlineData("Promotion")]
    public void The_tap_that_closes_an_interstitial_reaches_nothing_under_it(string button)
    {
        // Worked out before the ad covers the button.
        var point = game.AimAt(game.Find(button))!.Value;
        Ads.ShowInterstitial();
        game.TapAt(point);
        game.Wait(1);

        Assert.False(CardIsUp);
        Assert.Equal(Scenes.Title, game.Scene.Index);
        Assert.Empty(game.Host.OpenedPages);
    }

    [Fact]
    public void A_clip_rewards_only_when_it_is_watched_to_its_end()
    {
        var playButton = game.AimAt(game.Find("Play_Button"))!.Value;
        List<bool> answers = [];
        Ads.ShowRewardedVideo(answers.Add);
        game.Wait(4);
        game.Tap("Ad_Close");
        Assert.Equal([false], answers);

        Ads.ShowRewardedVideo(answers.Add);
        // This tap must neither close the clip nor start the game underneath.
        game.TapAt(playButton);
        game.Wait(4.7f);
        Assert.True(CardIsUp);
        game.Wait(6);
        Assert.Equal([false, true], answers);
        Assert.Equal(Scenes.Title, game.Scene.Index);
    }
}
