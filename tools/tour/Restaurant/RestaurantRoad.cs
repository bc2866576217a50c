using GlitterGrill.Restaurant;

namespace GlitterGrill.Tour;

/// <summary>From the title through a won level in each kitchen, with a lost level, a retry and a purchase on the way.</summary>
public sealed class RestaurantRoad : Road
{
    private const string Purchase = "Plate3Lock-fish";

    /// <summary>Starts and ends at the title. The pizza kitchen comes before the fish kitchen, which would open its locks.</summary>
    public static void PlayKitchens(Play game)
    {
        Enter(game, KitchenNames.Burger);
        Lose(game);
        PressOnResult(game, "RetryFailed");
        Win(game);
        GoHome(game);

        Enter(game, KitchenNames.Pizza);
        Win(game);
        PressOnResult(game, "NextComplete");
        Buy(game);
        Win(game);
        GoHome(game);

        foreach (var kitchen in new[] { KitchenNames.Fish, KitchenNames.Donut })
        {
            Enter(game, kitchen);
            Win(game);
            GoHome(game);
        }
    }

    public override void Take(Play game)
    {
        game.PlayOnTo(Scenes.Title);
        PlayKitchens(game);
    }

    private static void Enter(Play game, string kitchen)
    {
        game.TapWhenOpen("Restaurant_Button");
        KitchenSelectionPlayer.Enter(game, kitchen);
        game.Wait(1.5f);
        game.Snap("opening");
    }

    private static void Lose(Play game)
    {
        game.Wait(game.Find<PlaceHolderManager>().barTime);
        game.Snap("impatient");
        game.WaitUntil(() => KitchenPlayer.HasResult(game), "the result", atMost: 180);
        game.Expect(!KitchenPlayer.HasWon(game), "a level without cooking to be lost");
        game.Wait(1);
        game.Snap("lost");
    }

    private static void Win(Play game) => game.Expect(KitchenPlayer.PlayLevel(game), "the level to be won");

    private static void GoHome(Play game) => game.PlayOnTo(Scenes.Title);

    /// <summary>Presses a button that loads the kitchen anew, and closes the ad that may follow.</summary>
    private static void PressOnResult(Play game, string button)
    {
        var level = game.Scene;
        game.TapWhenOpen(button);
        game.WaitUntil(() => game.Scene != level, "a new level");
        game.Wait(0.5f);
        if (game.IsOpen("Ad_Dismiss"))
        {
            game.Tap("Ad_Dismiss");
        }
    }

    private static void Buy(Play game)
    {
        var balance = game.Save[KitchenScript.BalanceKey];
        game.TapWhenOpen(Purchase);
        game.Snap("offer");
        game.TapWhenOpen($"Buy {Purchase}");
        game.Expect(game.Save[Purchase] == 1 && game.Save[KitchenScript.BalanceKey] < balance, "a third plate, paid for");
        game.Snap("bought");
    }
}
