namespace GlitterGrill.Shell;

/// <summary>
/// The choice of a colour from a row of bottles: the others are parked and the chosen one is brought to the front, for
/// the child to carry. Choosing the same colour again runs the choice again beside the first and sends the bottle to the
/// front once more, a later choice of another colour takes over from any that are still running, and no choice counts
/// once a bottle is dropped. A bottle in the child's hand follows the hand alone.
/// </summary>
/// <typeparam name="T">A room's colour.</typeparam>
public sealed class ColourChoice<T>(Behaviour script, IReadOnlyList<T> colours, BottleRow<T> row) where T : class
{
    private const float ArrivalSeconds = 0.3f;

    private readonly List<Sequence> running = [];

    /// <summary>The moves to the front that have been sent and may still run.</summary>
    private readonly List<Tween> arrivals = [];

    /// <summary>The colour of the running choices.</summary>
    private T? fetching;

    private bool dropped;

    public void Choose(T colour)
    {
        if (dropped)
        {
            return;
        }

        if (!Equals(colour, fetching))
        {
            Cancel();
        }

        fetching = colour;
        running.RemoveAll(choice => !choice.IsRunning);
        running.Add(script.Run(Fetch(colour)));
    }

    /// <summary>A bottle has been dropped where it pours: no choice counts from now on.</summary>
    public void BottleDropped()
    {
        dropped = true;
        Cancel();
    }

    private void Cancel()
    {
        running.ForEach(choice => choice.Stop());
        running.Clear();

        // A bottle parked by a shorter move than its own would go on to the front once that move ended.
        arrivals.ForEach(move => move.Kill());
        arrivals.Clear();
    }

    private Steps Fetch(T chosen)
    {
        foreach (var other in colours.Where(colour => !Equals(colour, chosen)))
        {
            var bottle = row.Bottle(other);
            bottle.MoveTo(row.Parking, row.ParkSeconds, Ease.Linear);
            row.Park(other, bottle);
        }
        yield return Step.Wait(row.ParkSeconds);

        var coming = row.Bottle(chosen);
        var move = coming.MoveTo(row.Front, ArrivalSeconds, row.ArrivalEase);
        arrivals.RemoveAll(sent => !sent.IsAlive);
        arrivals.Add(move);
        script.Run(EndOnPickUp(coming, move));

        script.Run(row.EntrySound());
        yield return Step.Wait(ArrivalSeconds);

        // A bottle that the child is carrying keeps its hint out of sight until it is let go.
        if (!InHand(coming))
        {
            row.Offer(chosen);
        }
    }

    /// <summary>
    /// Leaves a bottle in the child's hand to the hand: its move to the front ends as it is picked up, or at once if it
    /// is held already. Steps run before tweens, so the move never pulls the bottle away from the hand.
    /// </summary>
    private static Steps EndOnPickUp(Node bottle, Tween move)
    {
        while (move.IsAlive)
        {
            if (InHand(bottle))
            {
                move.Kill();
                yield break;
            }

            yield return Step.Wait(0);
        }
    }

    private static bool InHand(Node bottle) => bottle.TryGet<DragPiece>() is { IsHeld: true };
}

/// <summary>Where a room's colour bottles stand and what else happens to them as a colour is chosen.</summary>
/// <typeparam name="T">A room's colour.</typeparam>
public sealed class BottleRow<T>
{
    /// <summary>Finds the bottle of a colour.</summary>
    public required Func<T, Node> Bottle { get; init; }

    public required Vector2 Parking { get; init; }

    /// <summary>How long a bottle takes to park, and so how long the chosen one waits before it sets off.</summary>
    public required float ParkSeconds { get; init; }

    /// <summary>Where the chosen bottle waits to be carried.</summary>
    public required Vector2 Front { get; init; }

    public Ease ArrivalEase { get; init; }

    /// <summary>Played beside the chosen bottle's way to the front.</summary>
    public required Func<Steps> EntrySound { get; init; }

    /// <summary>Puts a bottle that is being parked out of reach, with its hint hidden.</summary>
    public required Action<T, Node> Park { get; init; }

    /// <summary>Lets the child carry the chosen bottle, and keeps its colour.</summary>
    public required Action<T> Offer { get; init; }
}
