namespace GlitterGrill.Platform;

/// <summary>One press of the mouse or of a finger, from the frame in which it lands to the frame in which it lifts.</summary>
public sealed class Pointer
{
    internal Pointer(long id, Vector2 position, bool isPrimary) => (Id, Origin, Position, IsPrimary) = (id, position, position, isPrimary);

    public long Id { get; }

    /// <summary>The first pointer down is primary until it lifts.</summary>
    public bool IsPrimary { get; }

    /// <summary>Where it landed, in the view.</summary>
    public Vector2 Origin { get; }

    /// <summary>Where it is, in the view.</summary>
    public Vector2 Position { get; internal set; }

    public bool JustPressed { get; internal set; } = true;

    public bool IsHeld { get; internal set; } = true;

    public bool WasCancelled { get; internal set; }

    /// <summary>Set when the interface took the press, so that the world must ignore it.</summary>
    internal Gesture? Gesture { get; set; }

    internal HitBox? Grabbed { get; set; }
}
