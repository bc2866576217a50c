namespace GlitterGrill.Platform;

public enum PointerAction
{
    Press,
    Move,
    Release,

    /// <summary>A release that the player did not mean, as when the window loses focus: it clicks no interface button.</summary>
    Cancel,
    Wheel,
}

/// <summary>One thing that the mouse or a finger did, at a point of the view.</summary>
/// <param name="Id">A finger's number, or <see cref="Mouse"/>.</param>
/// <param name="Notches">For the wheel: positive towards the start of a list.</param>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position, long Id = PointerEvent.Mouse, float Notches = 0)
{
    public const long Mouse = -1;
}
