namespace GlitterGrill.Platform;

/// <summary>
/// A clipped window onto a longer list, moved by drag and mouse wheel. The content is laid out as it looks at the top
/// (or left) of the list, and reaches <see cref="Overflow"/> further down (or right).
/// </summary>
public sealed class ScrollView : Widget
{
    private const float UnitsPerNotch = 0.6f;
    private const float GlideKept = 0.9f;

    private float travelled;
    private float glide;
    private long draggedInFrame;

    /// <summary>A child of the scroll view's node, at (0, 0).</summary>
    public required Node Content { get; init; }

    /// <summary>How much longer the content is than the window.</summary>
    public required float Overflow { get; init; }

    public bool IsHorizontal { get; init; }

    /// <summary>From 0 at the left to 1 at the right; in a vertical list, from 1 at the top to 0 at the bottom.</summary>
    public float Position
    {
        get
        {
            var share = Overflow > 0 ? travelled / Overflow : 0;
            return IsHorizontal ? share : 1 - share;
        }
        set
        {
            glide = 0;
            MoveTo((IsHorizontal ? value : 1 - value) * Overflow);
        }
    }

    /// <summary>The way the content moves to bring more of the list into view.</summary>
    public Vector2 Direction => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    internal void Drag(Vector2 from, Vector2 to)
    {
        var moved = Vector2.Dot(Node.FromView(to) - Node.FromView(from) ?? Vector2.Zero, Direction);
        glide = moved == 0 ? 0 : (glide + moved) / 2;
        draggedInFrame = Time.Frame;
        MoveTo(travelled + moved);
    }

    internal void Roll(float notches) => glide -= notches * UnitsPerNotch * (1 - GlideKept);

    protected override void OnAttach()
    {
        if (!Node.Has<Mask>())
        {
            Node.Attach(new Mask(Area));
        }
    }

    protected override void OnFrame()
    {
        if (draggedInFrame == Time.Frame || Math.Abs(glide) < 0.001f)
        {
            return;
        }

        MoveTo(travelled + glide);
        glide *= GlideKept;
    }

    private void MoveTo(float distance)
    {
        travelled = Math.Clamp(distance, 0, Math.Max(Overflow, 0));
        Content.Position = Direction * travelled;
    }
}
