/*
 * Turns pick-ups, moves and drops into a making scene's next step. A subclass supplies Table, and
 * each piece finds its own row by its node's name. A drop inside the row's target retires the
 * piece and calls the script; a miss sends the object back and resumes its hint. Spoons take
 * another path: they are clamped as they move and have no target.
 */
namespace GlitterGrill.Workshop;

/// <summary>The drag piece of a making scene, which looks up what to do by its object's name.</summary>
public abstract class MakingDrag<TScript> : DragPiece where TScript : MakingScript
{
    protected abstract IReadOnlyList<Row> Table { get; }

    /// <summary>
    /// The first match wins, so names in a table must be unique. With no match it is null, and the
    /// object makes the pick-up sound but gets no hint, clamp or drop handling.
    /// </summary>
    private Row? OwnRow
    {
        get
        {
            for (var i = 0; i < Table.Count; i++)
            {
                if (Table[i].Name == Node.Name)
                {
                    return Table[i];
                }
            }
            return null;
        }
    }

    protected static Row Pours(PourStep step, Rect bowl, Action<TScript> callback) =>
        new(step.Name, step.Hint) { Target = _ => bowl, OnDrop = (script, _) => callback(script) };

    /// <summary>
    /// The row is tied to the node name "Bowl" and to one fixed target, so a bowl with two
    /// destinations needs a row written out by hand.
    /// </summary>
    protected static Row Fills(JarStep step, Rect jar, Action<TScript> callback) =>
        new("Bowl", step.BowlHint) { Target = _ => jar, OnDrop = (script, _) => callback(script) };

    protected static Row Stirs(StirStep step) => new(step.Spoon, step.Hint) { Stirring = step };

    protected static IEnumerable<Row> Colours(ColourStep step, Rect bowl) =>
        step.Bottles.Select(colour => new Row(colour.Name, colour.Hint) { Open = Uncork, Target = _ => bowl, OnDrop = PourColour });

    /// <summary>
    /// The stopper is shown exactly when the bottle is shut. After a pour it stays off until
    /// OutOfReach puts it back.
    /// </summary>
    protected static void Uncork(Node bottle, bool open) => bottle.Child(ColourBottle.StopperChild).Shown = !open;

    protected override void PickedUp()
    {
        Sound("Down_Sound").Play();
        if (OwnRow is not { } row)
        {
            return;
        }

        row.Hint.Pause(Scene);
        row.Hint.Rewind(Scene);
        row.Open?.Invoke(Node, true);
        if (row.Stirring is { } stirring)
        {
            Sound(stirring.Sound).Play();
        }
    }

    protected override void Moved()
    {
        if (OwnRow?.Stirring is { } stirring)
        {
            // Corrected on every move, so the spoon cannot leave the bowl however far the pointer
            // goes.
            Node.WorldPosition = stirring.Clamp.Clamp(Node.WorldPosition);
        }
    }

    protected override void Dropped()
    {
        if (OwnRow is not { } row)
        {
            return;
        }

        var script = Find<TScript>();
        if (row.Stirring is { } stirring)
        {
            // The spoon is tested first because its row has no Target and would otherwise count as
            // a miss.
            LetGo(stirring);
        }
        else if (row.Target?.Invoke(script).Contains(Node.WorldPosition) == true)
        {
            // The piece retires before the callback, which starts the steps that may offer the
            // same object again.
            Retire();
            row.OnDrop?.Invoke(script, Node);
        }
        else
        {
            SnapBack();
            Sound("Up_Sound").Play();
            row.Hint.Resume(Scene);
            row.Open?.Invoke(Node, false);
        }
    }

    private static void PourColour(TScript script, Node bottle)
    {
        bottle.Engine.Scene.Find("Bar").MoveTo(ColourStep.BarOut, seconds: 0.3f);
        // TScript is only known to be a MakingScript, so the coloured base class is fetched from
        // the node to reach red_bottle_drag.
        script.Node.Get<ColouredMakingScript>().red_bottle_drag(bottle);
    }

    /// <summary>
    /// The piece is not retired here, so the spoon can be picked up again. Unless Returns is set,
    /// it stays where it was let go.
    /// </summary>
    private void LetGo(StirStep stirring)
    {
        Sound(stirring.Sound).Stop();
        Sound("Up_Sound").Play();
        if (stirring.Returns)
        {
            SnapBack();
        }

        stirring.Hint.Show(Scene, true);
        if (stirring.HintMovesOnRelease)
        {
            Tweens.Play(stirring.TweenId);
        }
    }

    /// <summary>How one object is carried.</summary>
    protected sealed record Row(string Name, HintIndicator Hint)
    {
        /// <summary>Opens the object at a pick-up (true) and shuts it at a snap-back (false).</summary>
        public Action<Node, bool>? Open { get; init; }

        /// <summary>Where in the world it must be let go.</summary>
        public Func<TScript, Rect>? Target { get; init; }

        public Action<TScript, Node>? OnDrop { get; init; }

        /// <summary>Set for a spoon, which has no target.</summary>
        public StirStep? Stirring { get; init; }
    }
}
