namespace GlitterGrill.Workshop;

/// <summary>Keeps a vessel's contents level however it is tilted. Its node lies under the mask of the vessel's inside.</summary>
/// <param name="gauge">A node whose height scale says how much is left.</param>
internal sealed class StaysLevel(Node gauge, Rect inside) : Behaviour
{
    /// <summary>The share of its inside that a full vessel fills.</summary>
    private const float Full = 0.8f;

    protected override void OnFrame()
    {
        var toWorld = Node.Parent!.ToWorld;
        var middle = Vector2.Transform(inside.Centre, toWorld);
        var height = new Vector2(inside.Width * toWorld.M12, inside.Height * toWorld.M22).Length();

        // A tilted vessel narrows towards its lowest corner, so the level falls slowly at first and fast at the end.
        var level = Full * MathF.Sqrt(Math.Max(gauge.Scale.Y, 0));
        Node.WorldAngles = default;
        Node.WorldPosition = middle + new Vector2(0, height * (level - 0.5f));
        Node.Shown = level > 0;
    }
}
