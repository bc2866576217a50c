namespace GlitterGrill.Shell;

/// <summary>
/// The choice of a colour from a row of bottles: the others are parked and the chosen one is brought to the front, for
/// the child to carry. Choosing the same colour again runs the choice again beside the first, a later choice of another
/// colour takes over from any that are still running, and no choice counts once a bottle is dropped.
/// </summary>
/// <typeparam name="T">A room's colour.</typeparam>
public sealed class ColourChoice<T>(Behaviour script, IReadOnlyList<T> colours, BottleRow<T> row) where T : class
{
    private const float ArrivalSeconds = 0.3f;

    private readonly List<Sequence> running = [];

    /// <summary>The colour of the running choices.</summary>
    private T? fetching;

    /// <summary>The colour whose bottle has been sent to the front, once its first choice has got so far.</summary>
    private T? sent;

    private Tween? arrival;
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
        sent = null;

        // A bottle parked by a shorter move than its own would go on to the front once that move ended.
        arrival?.Kill();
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

        // Once sent, the bottle is on its way, waiting at the front or in the child's hand: a second move would only
        // hold it back.
        var coming = row.Bottle(chosen);
        if (!Equals(chosen, sent))
        {
            sent = chosen;
            arrival = coming.MoveTo(row.Front, ArrivalSeconds, row.ArrivalEase);
        }

        script.Run(row.EntrySound());
        yield return Step.Wait(ArrivalSeconds);

        // A bottle that the child is carrying keeps its hint out of sight until it is let go.
        if (coming.TryGet<DragPiece>() is not { IsHeld: true })
        {
            row.Offer(chosen);
        }
    }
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
