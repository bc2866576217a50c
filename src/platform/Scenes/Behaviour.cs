namespace GlitterGrill.Platform;

/// <summary>A script on a node. Scripts wake, start and run in the order in which the layout attached them.</summary>
public abstract partial class Behaviour : Component
{
    private bool woken;
    private bool started;

    /// <summary>Enabled, on an active node.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Starts a sequence, which runs at once up to its first wait and ends with this behaviour.</summary>
    public Sequence Run(Steps steps) => Engine.Sequences.Start(this, steps);

    /// <summary>Calls an action after a delay and then at a fixed interval, until the sequence is stopped.</summary>
    public Sequence Repeat(Action action, float after, float every)
    {
        return every > 0 ? Run(Calls()) : throw new SceneFaultException($"{Node} repeats a call at an interval of {every} s");

        Steps Calls()
        {
            for (var wait = after; ; wait = every)
            {
                yield return Wait(wait);
                Engine.Guard(action, static call => call());
            }
        }
    }

    internal override void AttachTo(Node node)
    {
        base.AttachTo(node);
        Engine.Enlist(this);
        Refresh();
    }

    internal override Component Duplicate()
    {
        var copy = (Behaviour)base.Duplicate();
        copy.woken = copy.started = copy.IsLive = false;
        return copy;
    }

    internal override void Refresh()
    {
        if (Engine.IsLayingOut)
        {
            return;
        }

        var present = !IsDestroyed && Node.IsActiveInScene;
        if (!present)
        {
            Engine.Sequences.StopAllOf(this);
        }
        else if (!woken)
        {
            woken = true;
            Engine.Guard(this, static behaviour => behaviour.OnWake());
            present = Node.IsActiveInScene;
        }

        if (IsLive == (present && Enabled))
        {
            return;
        }

        IsLive = !IsLive;
        if (IsLive)
        {
            Engine.Guard(this, static behaviour => behaviour.OnEnable());
        }
        else
        {
            Engine.Guard(this, static behaviour => behaviour.OnDisable());
        }
    }

    internal void StartIfNew()
    {
        if (!IsLive || started)
        {
            return;
        }

        started = true;
        Engine.Guard(this, static behaviour => behaviour.OnStart());
    }

    internal void RunFrame()
    {
        if (IsLive && started)
        {
            Engine.Guard(this, static behaviour => behaviour.OnFrame());
        }
    }

    /// <summary>The node's hit box was pressed. This comes before any <see cref="OnFrame"/> of the frame.</summary>
    protected internal virtual void OnPress() { }

    /// <summary>Every later frame in which the primary pointer still holds that press, the frame of its release included.</summary>
    protected internal virtual void OnDrag() { }

    /// <summary>The primary pointer let go, wherever it now is.</summary>
    protected internal virtual void OnRelease() { }

    /// <summary>Once, when the node is first active; in a new scene, before any behaviour starts.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, before the behaviour's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }
}
