/*
 * Plays the making scenes by looking, on each Move, at what is open and doing one thing about it.
 * Draggable pieces come first, then the next button, the colour bar and the plain taps; if nothing
 * is open, Move returns without acting. The helpers pause and check again before they touch
 * anything, because the scene runs on during the pause.
 */
namespace GlitterGrill.Tour;

/// <summary>Makes any of the five products: carries what can be carried, stirs, and taps what is open.</summary>
public sealed class MakingPlayer : ScenePlayer
{
    private static readonly string[] Taps = ["Oven_Door", "Cap", "Jar_Cap"];

    /// <summary>The five making scenes, in the order in which each unlocks the next.</summary>
    public static readonly int[] Products = [Scenes.Lipstick, Scenes.Mascara, Scenes.NailPolish, Scenes.Blush, Scenes.Eyeshade];

    public override int[] Plays => Products;

    /// <summary>The place on the bar of the colour to choose; by default each scene gets another.</summary>
    public int? Colour { get; set; }

    /// <summary>
    /// Silences only the pictures this player takes itself; a caller can still snap the game
    /// directly.
    /// </summary>
    public bool TakesPictures { get; set; } = true;

    /// <summary>
    /// The steps named here may run once in a visit, and the rest have no practical limit.
    /// </summary>
    public override int MostRuns(string step) =>
        step is "color_wait" or "spoon_wait" or "JarIn" or "FillJar" or "door_wait1" ? 1 : int.MaxValue;

    public override void Move(Play game)
    {
        if (game.All<DragPiece>().Select(piece => piece.Node).FirstOrDefault(game.IsOpen) is { } thing)
        {
            if (thing.Name.StartsWith("Spoon", StringComparison.Ordinal))
            {
                Stir(game, thing);
            }
            else
            {
                Carry(game, thing);
            }
        }
        else if (game.IsOpen("Next_Button"))
        {
            game.Wait(0.6f);
            if (game.IsOpen("Next_Button"))
            {
                Tap(game, game.Find("Next_Button"), thenWait: 0.3f);
            }
        }
        else if (game.IsOpen("Red_Button"))
        {
            // Without a set colour, the scene's index picks one of five places counted from 0:
            // index 12 would give place 2.
            Tap(game, game.Find("Bar").Child(Colour ?? game.Scene.Index % 5).Child(0), thenWait: 0.7f, pause: 2);
        }
        else if (Array.Find(Taps, game.IsOpen) is { } name)
        {
            Tap(game, game.Find(name), thenWait: name == "Oven_Door" ? 1.4f : 0.5f);
            Snap(game, $"{name} tapped");
        }
    }

    private void Tap(Play game, Node button, float thenWait, float pause = 0.4f)
    {
        game.Wait(pause);
        if (!game.IsOpen(button))
        {
            return;
        }

        Snap(game, $"{button.Name} waits");
        game.Tap(button);
        game.Wait(thenWait);
    }

    private void Carry(Play game, Node thing)
    {
        game.Wait(0.3f);
        if (!game.IsOpen(thing))
        {
            return;
        }

        Snap(game, $"{thing.Name} waits");
        game.Drag(thing, thing.Name == "Bowl" ? new(3, -1) : new(0, -0.7f));
        game.Wait(thing.Name == "Bowl" && game.IsVisible("Oven") ? 0.2f : 1.5f);
        if (game.All<Pour>().Any(stream => stream.IsPlaying))
        {
            Snap(game, $"{thing.Name} pours");
        }
    }

    private void Stir(Play game, Node spoon)
    {
        game.Wait(0.2f);
        // The grip is read once, before the press, so that each sweep is measured from one fixed
        // point and the offsets do not add up.
        if (!game.IsOpen(spoon) || game.AimAt(spoon) is not { } grip)
        {
            return;
        }

        Snap(game, $"{spoon.Name} waits");
        game.Press(spoon);
        // Stirring ends when the spoon loses its DragPiece, or after 200 sweeps of 0.25 seconds,
        // which is 50 seconds. Sweep 1 goes to (-1.1, 0.2) from the grip, sweep 2 to (1.3, 0.4)
        // and sweep 3 to (-1.1, 0).
        for (var sweep = 1; sweep <= 200 && spoon.Has<DragPiece>(); sweep++)
        {
            game.MoveTo(grip + new Vector2(sweep % 2 == 0 ? 1.3f : -1.1f, sweep % 3 * 0.2f), seconds: 0.25f);
            if (sweep % 15 == 0)
            {
                Snap(game, "stirring");
            }
        }
        game.Release();
    }

    private void Snap(Play game, string label)
    {
        if (TakesPictures)
        {
            game.Snap(label);
        }
    }
}
