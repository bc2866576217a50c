using GlitterGrill.Christmas;

namespace GlitterGrill.Tour;

/// <summary>Tries one free item from each category whose button has no tick yet, then goes on to dress-up.</summary>
public sealed class MakeupPlayer : ScenePlayer
{
    public override int[] Plays => [Scenes.Makeup];

    /// <summary>Taps a category's button and waits until its list has rolled to its end.</summary>
    public static void Open(Play game, Category category)
    {
        game.Tap($"{category.Name}_Button");
        game.Wait(1.6f);
    }

    /// <summary>The button of an item in the open panel, scrolled into view.</summary>
    public static Node Reach(Play game, Category category, string id)
    {
        var item = game.Find(category.KeyPrefix).Find(id);
        game.ScrollTo(item);
        return item;
    }

    public static void Choose(Play game, Category category, string id)
    {
        game.Tap(Reach(game, category, id));
        game.Wait(0.4f);
    }

    public override int MostRuns(string step) => step == nameof(SalonScript.camera_zoom_out_wait) ? 1 : int.MaxValue;

    public override void Move(Play game)
    {
        if (game.IsOpen("Ad_Close"))
        {
            game.Tap("Ad_Close");
        }
        else if (game.IsOpen("Next"))
        {
            game.Wait(0.6f);
            game.Snap("celebration");
            game.Tap("Next");
        }
        else if (MakeupCatalogue.All.FirstOrDefault(category => IsUntried(game, category)) is { } untried)
        {
            Open(game, untried);
            if (game.Scene.TryFind(untried.KeyPrefix)?.Children.LastOrDefault(game.IsOpen) is not { } item)
                return;
            game.Tap(item);
            game.Wait(0.35f);
            game.Snap(untried.Name);
        }
    }

    private static bool IsUntried(Play game, Category category) =>
        game.Scene.TryFind($"{category.Name}_Button") is { } button && game.IsOpen(button) && !game.IsVisible(button.Find("Used"));
}
