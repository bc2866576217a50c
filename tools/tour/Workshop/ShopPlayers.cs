/*
 * Plays the workshop's loading screen, its menus and the market. The menus only name a scene and a
 * button for MenuPlayer, while the market has its own Move, which does one thing per call: it
 * collects an item or leaves. The product in the game state decides which list and card the market
 * uses, so Prepare sets it before play.
 */
using GlitterGrill.Workshop;

namespace GlitterGrill.Tour;

/// <summary>Watches the cart go by.</summary>
public sealed class WorkshopLoadingPlayer() : WatchingPlayer(Scenes.WorkshopLoading, "lane")
{
    public override void Prepare(GameManager state, int scene) => state.scene_name = SceneKey.Selection;

    protected override bool IsWorthAPicture(Play game) => game.Find(LoadingDots.Mask).Position.X >= 1.2f;
}

public sealed class ProductSelectionPlayer() : MenuPlayer(Scenes.WorkshopSelection, "Lipstick_Button");

public sealed class WorkshopTitlePlayer() : MenuPlayer(Scenes.WorkshopTitle, "Play_Button");

public sealed class WorkshopDoorsPlayer() : MenuPlayer(Scenes.WorkshopHub, "Donut_Button");

/// <summary>Waits for the list, taps what is on it, and goes on.</summary>
public sealed class MarketPlayer : ScenePlayer
{
    /// <summary>
    /// Move runs many times in a visit, and this keeps the card to one picture.
    /// </summary>
    private bool snappedCard;

    public override int[] Plays => [Scenes.Market];

    /// <summary>The things still on the shelf that the list asks for, or those that it does not.</summary>
    public static List<Node> OnShelf(Play game, bool wanted = true) =>
    [
        .. game.All<GetName1>().Select(record => record.Node)
            .Where(item => item.Get<VornButton>().Enabled && Errand.EntryFor(item, ShoppingList(game)) is not null == wanted),
    ];

    public static Node ShoppingList(Play game) => game.Find(Errand.For(game.State.making_name)!.List);

    public override void Prepare(GameManager state, int scene) => state.making_name = Errand.Lipstick.Product;

    public override void Move(Play game)
    {
        var entries = ShoppingList(game).Children;
        if (!snappedCard && game.Find(Errand.For(game.State.making_name)!.Card).Position.Y == 0)
        {
            snappedCard = true;
            game.Snap("card");
        }

        if (game.IsOpen("Next_Button"))
        {
            Leave(game);
        }
        else if (entries[^1].Scale == Vector2.One && OnShelf(game) is var left && left.Find(game.IsOpen) is { } item)
        {
            // Nothing is tapped until the last entry has grown to full size. The number collected
            // is worked out from what is left: 5 entries with 3 still on the shelf make 2.
            Collect(game, item, collected: entries.Count - left.Count);
        }
    }

    private static void Collect(Play game, Node item, int collected)
    {
        if (collected == 0)
        {
            game.Snap("list");
        }

        game.Tap(item);
        game.Wait(0.55f);
        // The number was taken before this tap, so the picture shows the third item being
        // collected.
        if (collected == 2)
        {
            game.Snap("collecting");
        }
    }

    private static void Leave(Play game)
    {
        var market = game.Scene;
        game.Wait(0.8f);
        if (game.Scene != market || !game.IsOpen("Next_Button"))
        {
            return;
        }

        game.Snap("full");
        game.Tap("Next_Button");
        // Holds on until the scene changes, so that Move does not return with the market still
        // open and tap the button again.
        game.WaitUntil(() => game.Scene != market, "the market to close");
    }
}
