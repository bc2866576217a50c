namespace GlitterGrill.Platform;

/// <summary>Turns queued pointer events into presses on the interface and the world.</summary>
public sealed class Input
{
    private readonly Engine engine;
    private readonly Queue<PointerEvent> events = [];
    private readonly List<Pointer> pointers = [];
    private Node? selected;

    internal Input(Engine engine) => this.engine = engine;

    /// <summary>While off, only the primary pointer presses anything.</summary>
    public bool MultiTouch { get; set; } = true;

    public bool CursorVisible { get; set; } = true;

    /// <summary>Nothing is held, and nothing waits in the queue.</summary>
    public bool IsIdle => pointers.Count == 0 && events.Count == 0;

    /// <summary>The press that landed on the world in this frame. A frame has at most one.</summary>
    public Pointer? NewPress { get; private set; }

    /// <summary>Where the primary pointer is or last was, in the view.</summary>
    public Vector2 Position { get; private set; }

    public Vector2 WorldPosition => engine.Scene.Camera.ToWorld(Position);

    /// <summary>The node of the button that was clicked last.</summary>
    public Node? Selected
    {
        get => selected is { IsDestroyed: false } ? selected : null;
        internal set => selected = value;
    }

    public void Post(PointerEvent pointerEvent) => events.Enqueue(pointerEvent);

    /// <summary>Lets go of every pointer, those still in the queue included.</summary>
    public void CancelAll()
    {
        foreach (var id in pointers.Select(pointer => pointer.Id).Union(events.Select(queued => queued.Id)).ToArray())
        {
            Post(new(PointerAction.Cancel, default, id));
        }
    }

    /// <summary>The nearest hit box under a point of the view; of equally near ones, the one drawn on top.</summary>
    public HitBox? HitBoxAt(Vector2 point, Camera? camera = null) => Picking.Topmost<HitBox>(engine.Root, point, camera);

    /// <summary>The topmost part of the interface under a point of the view.</summary>
    public Widget? WidgetAt(Vector2 point) => Picking.Topmost<Widget>(engine.Root, point, null);

    internal void RunFrame()
    {
        NewPress = null;
        pointers.RemoveAll(static pointer => !pointer.IsHeld);
        foreach (var pointer in pointers)
        {
            pointer.JustPressed = false;
        }

        // One press or release to a frame: a tap that arrives all at once is still seen as a press, then a release.
        while (events.TryDequeue(out var next) && !Apply(next)) { }

        foreach (var pointer in pointers)
        {
            if (pointer.JustPressed)
            {
                Land(pointer);
            }
            else if (pointer.Gesture is { } gesture)
            {
                gesture.Follow(pointer);
            }
            else if (pointer is { IsPrimary: true, Grabbed: { } grabbed })
            {
                Hold(grabbed, pointer.IsHeld);
            }
        }
    }

    private static void Hold(HitBox grabbed, bool stillHeld)
    {
        grabbed.Tell(static behaviour => behaviour.OnDrag());
        if (!stillHeld)
        {
            grabbed.Tell(static behaviour => behaviour.OnRelease());
        }
    }

    /// <summary>Returns whether the event pressed or released a pointer.</summary>
    private bool Apply(PointerEvent next)
    {
        if (next.Action == PointerAction.Wheel)
        {
            if (View.Area.Contains(next.Position))
            {
                WidgetAt(next.Position)?.Scroller?.Roll(next.Notches);
            }

            return false;
        }
        if (PointerWith(next.Id) is not { } pointer)
        {
            return next.Action == PointerAction.Press && Admit(next);
        }

        if (next.Action == PointerAction.Cancel)
        {
            pointer.WasCancelled = true;
        }
        else
        {
            pointer.Position = next.Position;
        }

        if (pointer.IsPrimary)
        {
            Position = pointer.Position;
        }

        pointer.IsHeld = next.Action is PointerAction.Press or PointerAction.Move;
        return !pointer.IsHeld;
    }

    private bool Admit(PointerEvent press)
    {
        var isPrimary = !pointers.Exists(static pointer => pointer.IsPrimary);
        if (!View.Area.Contains(press.Position) || !(isPrimary || MultiTouch))
        {
            return false;
        }

        pointers.Add(new(press.Id, press.Position, isPrimary));
        if (isPrimary)
        {
            Position = press.Position;
        }

        return true;
    }

    private void Land(Pointer pointer)
    {
        if (WidgetAt(pointer.Position) is { } widget)
        {
            pointer.Gesture = new(widget, pointer.Position);
            return;
        }
        NewPress = pointer;
        pointer.Grabbed = HitBoxAt(pointer.Position);
        pointer.Grabbed?.Tell(static behaviour => behaviour.OnPress());
    }

    private Pointer? PointerWith(long id)
    {
        foreach (var pointer in pointers)
        {
            if (pointer.Id == id)
            {
                return pointer;
            }
        }
        return null;
    }
}
