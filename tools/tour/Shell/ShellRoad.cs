/*
 * Walks the game's shell in a fixed order, taking pictures at chosen moments. Take plays to the
 * hub, has ShowAds run both kinds of ad there, then leaves by a door through the loading scene and
 * finally jumps to the splash screen.
 */
namespace GlitterGrill.Tour;

/// <summary>From the first launch to the hub and through the loading scene, then the ads and the spare opening screen.</summary>
public sealed class ShellRoad : Road
{
    public override void Take(Play game)
    {
        game.PlayOnTo(Scenes.Hub);
        game.Wait(1);
        game.Snap("doors");
        ShowAds(game);

        game.Tap("Coloring_Door");
        game.WaitForScene(Scenes.Loading);
        game.Wait(0.3f);
        game.Snap("start");
        game.PlayUntil(() => game.Find("Dot3").Position.X > 1.3f);
        game.Wait(0.2f);
        game.Snap("full");
        game.WaitForScene(Scenes.WorkshopSelection);

        game.JumpTo(Scenes.Splash);
        game.Wait(2);
        game.Snap("loading");
        game.WaitForScene(Scenes.Title);
        game.Wait(1.1f);
        game.Snap("again");
    }

    private static void ShowAds(Play game)
    {
        game.Engine.Ads.ShowInterstitial();
        game.Wait(0.5f);
        game.Snap("interstitial");
        game.Tap("Ad_Dismiss");

        bool? watched = null;
        game.Engine.Ads.ShowRewardedVideo(completed => watched = completed);
        game.Wait(3.2f);
        game.Snap("rewarded clip");
        // The value stays null until the callback runs, and a callback with false does not end the
        // wait either.
        game.WaitUntil(() => watched == true, "the clip to end");
    }
}
