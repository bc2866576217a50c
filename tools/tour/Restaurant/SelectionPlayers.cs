using GlitterGrill.Restaurant;

namespace GlitterGrill.Tour;

/// <summary>Picks the burger kitchen and its first level.</summary>
public sealed class KitchenSelectionPlayer : ScenePlayer
{
    public override int[] Plays => [SceneList.IndexOf(SceneNames.KitchenSelection)];

    /// <summary>Goes by pointer from the street, through the bus ride, into a kitchen.</summary>
    /// <param name="kitchen">The name of the kitchen's scene.</param>
    public static void Enter(Play game, string kitchen)
    {
        game.WaitForScene(SceneNames.KitchenSelection);
        var eatery = Eatery.All.Single(eatery => eatery.SceneName == kitchen);
        for (var moves = 0; game.Scene.Title == SceneNames.KitchenSelection; moves++)
        {
            game.Expect(moves < 10, $"a way into {eatery.SceneName}");
            MoveTowards(game, eatery);
        }
        game.PlayOnTo(kitchen);
    }

    public override void Move(Play game) => MoveTowards(game, Eatery.Burger);

    private static void MoveTowards(Play game, Eatery eatery)
    {
        // Long enough for a swinging panel to come to rest.
        game.Wait(0.8f);
        if (game.IsOpen(eatery.Level(1)))
        {
            game.Snap($"{eatery.Name.ToLower()}-levels");
            game.Tap(eatery.Level(1));
        }
        else if (game.IsOpen("Close_Button"))
        {
            game.Tap("Close_Button");
        }
        else if (game.IsOpen(eatery.Button))
        {
            game.Snap("street");
            game.Tap(eatery.Button);
            game.Wait(0.3f);
            game.Snap("swing");
        }
    }
}

/// <summary>Watches the bus arrive.</summary>
public sealed class KitchenLoadingPlayer() : WatchingPlayer(SceneList.IndexOf(KitchenNames.Loading), "bus")
{
    public override void Prepare(GameManager state, int scene) => state.SceneName = Eatery.Burger.SceneName;

    protected override bool IsWorthAPicture(Play game) => game.Find("load").Scale.X >= 0.6f;
}

public sealed class BurgerLevelsPlayer() : MenuPlayer(SceneList.IndexOf(KitchenNames.LevelGrid), "1");
