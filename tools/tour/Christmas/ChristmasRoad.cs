/*
 * Jumps straight to the make-up scene, plays on to the title, then checks the saved unlock and
 * photographs the sheets.
 */
namespace GlitterGrill.Tour;

/// <summary>Make-up and dress-up, then sheets of everything that she can wear.</summary>
public sealed class ChristmasRoad : Road
{
    public override void Take(Play game)
    {
        game.JumpTo(Scenes.Makeup);
        FromMakeupToTitle(game);
        // Has to follow the playthrough, whose save holds the opened lipstick.
        MakeupVisit.ExpectUnlockAfterRestart(game);
        MakeupVisit.ShowSheets(game);
        DressupVisit.ShowSheets(game);
    }

    public static void FromMakeupToTitle(Play game)
    {
        MakeupVisit.PlayThrough(game);
        game.WaitForScene(Scenes.Dressup);
        DressupVisit.PlayThrough(game);
        game.WaitForScene(Scenes.Title);
    }
}
