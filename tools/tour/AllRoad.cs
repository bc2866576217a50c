namespace GlitterGrill.Tour;

/// <summary>One journey from a first launch through every room, and a look at each scene that lies on no road.</summary>
public sealed class AllRoad : Road
{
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

        for (var scene = Scenes.Splash; scene < SceneList.All.Count; scene++)
        {
            game.JumpTo(scene);
            game.Wait(1.5f);
            game.Snap("open");
            game.Finish();
        }
    }
}
