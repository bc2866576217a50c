namespace GlitterGrill.Shell;

/// <summary>Follows the pointer while its hit box is held. Each kind of piece adds what a pick-up and a drop do.</summary>
public abstract class DragPiece : Behaviour
{
    /// <summary>Its z is the depth at which the pointer meets the world; a flat view gives the same point at any.</summary>
    public Vector3 screenPoint;

    /// <summary>From the pointer to the object, kept while it is held.</summary>
    public Vector2 offset;

    /// <summary>Where in the world the object was picked up.</summary>
    public Vector2 pos;

    public bool flag = true;

    public event Action? ActionDownEvent;

    public event Action? ActionMoveEvent;

    public event Action? ActionUpEvent;

    /// <summary>False under a press that began before the piece was added.</summary>
    public bool IsHeld { get; private set; }

    protected virtual void PickedUp() { }

    protected virtual void Moved() { }

    protected virtual void Dropped() { }

    protected void SnapBack() => Node.WorldPosition = pos;

    /// <summary>Ends the dragging for good: the piece and its hit box go at the end of the frame.</summary>
    public void Retire()
    {
        Destroy();
        Node.TryGet<HitBox>()?.Destroy();
    }

    protected override void OnAttach() => HitBox.Require(Node);

    protected override void OnStart() => Input.MultiTouch = false;

    protected sealed override void OnPress()
    {
        if (Input.NewPress is not { IsPrimary: true })
        {
            return;
        }

        IsHeld = true;
        pos = Node.WorldPosition;
        offset = pos - Input.WorldPosition;
        Input.CursorVisible = true;
        ActionDownEvent?.Invoke();
        PickedUp();
    }

    protected sealed override void OnDrag()
    {
        if (!IsHeld)
        {
            return;
        }

        Node.WorldPosition = Input.WorldPosition + offset;
        ActionMoveEvent?.Invoke();
        Moved();
    }

    protected sealed override void OnRelease()
    {
        if (!IsHeld)
        {
            return;
        }

        IsHeld = false;
        Input.CursorVisible = true;
        ActionUpEvent?.Invoke();
        Dropped();
    }
}

/// <summary>A piece that always returns to where it was picked up.</summary>
public sealed class Drag : DragPiece
{
    protected override void Dropped() => SnapBack();
}

/// <summary>A piece that stays where it is left; one named "bg" only slides sideways.</summary>
public sealed class DragSelection : DragPiece
{
    private const float Reach = 2.49f;
    private const float Height = 1.06f;

    protected override void Moved()
    {
        if (Node.Name == "bg")
        {
            (Node.Position, Node.Depth) = (new(Math.Clamp(Node.Position.X, -Reach, Reach), Height), 0);
        }
    }
}
