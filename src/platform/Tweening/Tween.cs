namespace GlitterGrill.Platform;

/// <summary>A property of a node on its way to a value. It ends with its node.</summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly Node node;
    private readonly float seconds;
    private readonly Ease ease;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private double elapsed;
    private int legs = 1;
    private bool backAndForth;
    private bool ended;

    /// <param name="begin">Reads the start value when the tween first runs, and returns what sets the value along the path.</param>
    public Tween(Node node, float seconds, Ease ease, Func<Action<float>> begin)
    {
        (this.node, this.seconds, this.ease, this.begin) = (node, seconds, ease, begin);
        node.Engine.Tweens.Add(this);
    }

    public string? Id { get; private set; }

    public bool IsPaused { get; internal set; }

    public bool IsAlive => !ended && !node.IsDestroyed;

    /// <summary>
    /// Game seconds until it ends: what is left of its delay and of every leg. One that runs forever counts only to the
    /// end of its present leg, and one that has ended has none left.
    /// </summary>
    public float SecondsLeft
    {
        get
        {
            if (!IsAlive)
            {
                return 0;
            }

            var end = legs != Forever ? (double)seconds * legs
                : seconds > 0 ? (Math.Floor(Math.Max(elapsed, 0) / seconds) + 1) * seconds
                : 0;
            return (float)Math.Max(end - elapsed, 0);
        }
    }

    /// <summary>Starts after a delay, from the value that the property has then.</summary>
    public Tween After(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <summary>Runs there and back; each way counts as one leg.</summary>
    public Tween BackAndForth(int legs = Forever)
    {
        backAndForth = true;
        return Repeated(legs);
    }

    /// <summary>Runs again from its start value.</summary>
    public Tween Repeated(int times = Forever)
    {
        legs = times;
        return this;
    }

    public Tween Named(string id)
    {
        Id = id;
        return this;
    }

    /// <summary>Idle until it is played by its id: how a layout defines a tween for its script.</summary>
    public Tween Paused()
    {
        IsPaused = true;
        return this;
    }

    /// <summary>Ends the tween, leaving the property where it is.</summary>
    public void Kill() => ended = true;

    internal void Advance(float delta)
    {
        if (IsPaused || !IsAlive)
        {
            return;
        }

        elapsed += delta;
        if (elapsed < -Clock.Slack)
        {
            return;
        }

        apply ??= begin();
        ended = seconds <= 0 || (legs != Forever && elapsed + Clock.Slack >= (double)seconds * legs);
        var progress = ended ? Math.Max(legs, 1) : Math.Max(elapsed, 0) / seconds;
        var leg = ended ? (long)progress - 1 : (long)progress;
        var t = (float)(progress - leg);
        apply(ease.At(backAndForth && leg % 2 == 1 ? 1 - t : t));
    }
}
