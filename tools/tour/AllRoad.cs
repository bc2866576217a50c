using GlitterGrill.Restaurant;

namespace GlitterGrill.Tour;

/// <summary>One journey from a first launch through every room, and a look at each scene that lies on no road.</summary>
public sealed class AllRoad : Road
{
    /// <summary>The scenes that no road of the game leads to.</summary>
    public static readonly int[] OffRoad =
        [Scenes.Splash, Scenes.WorkshopTitle, Scenes.WorkshopHub, SceneList.IndexOf(KitchenNames.LevelGrid)];

    public override void Take(Play game)
    {
        game.PlayOnTo(Scenes.Hub);
        game.Wait(0.5f);
        game.Snap("doors");
        WorkshopRoad.MakeEverything(game);
        game.PlayOnTo(Scenes.Hub);

        FactoryRoad.FromHubToSalon(game);
        ChristmasRoad.FromMakeupToTitle(game);

        RestaurantRoad.PlayKitchens(game);

        foreach (var scene in OffRoad)
        {
            game.JumpTo(scene);
            game.Wait(1.5f);
            game.Snap("open");
            game.Finish();
        }
    }
}
