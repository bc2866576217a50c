using GlitterGrill.Christmas;

namespace GlitterGrill.Tour;

/// <summary>Tries one free item from each category whose button has no tick yet, then leaves by an end button.</summary>
public abstract class SalonPlayer(int scene, string exit) : ScenePlayer
{
    public override int[] Plays => [scene];

    protected abstract IEnumerable<Category> Categories { get; }

    /// <summary>Taps a category's button and waits until its list has rolled to its end.</summary>
    public static void Open(Play game, Category category)
    {
        game.Tap($"{category.Name}_Button");
        game.Wait(1.6f);
    }

    /// <summary>The button of an item in the open panel, scrolled into view.</summary>
    public static Node Reach(Play game, Category category, string id)
    {
        var item = ListOf(game, category)!.Find(id);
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
        else if (game.IsOpen(exit))
        {
            game.Wait(0.6f);
            game.Snap("celebration");
            game.Tap(exit);
        }
        else if (Categories.FirstOrDefault(category => IsUntried(game, category)) is { } untried)
        {
            Open(game, untried);
            if (ListOf(game, untried)?.Children.LastOrDefault(game.IsOpen) is not { } item)
            {
                return;
            }

            game.Tap(item);
            game.Wait(0.35f);
            game.Snap(untried.Name);
        }
    }

    // In dress-up, a container on her has the list's name too.
    private static Node? ListOf(Play game, Category category) =>
        game.Scene.TryFind($"{category.Name}_Panel")?.Find(category.KeyPrefix);

    private static bool IsUntried(Play game, Category category) =>
        game.Scene.TryFind($"{category.Name}_Button") is { } button && game.IsOpen(button) && !game.IsVisible(button.Find("Used"));
}

public sealed class MakeupPlayer() : SalonPlayer(Scenes.Makeup, exit: "Next")
{
    protected override IEnumerable<Category> Categories => MakeupCatalogue.All;
}

public sealed class DressupPlayer() : SalonPlayer(Scenes.Dressup, exit: "Home")
{
    protected override IEnumerable<Category> Categories => Wardrobe.Rails.Select(rail => rail.Category);
}
