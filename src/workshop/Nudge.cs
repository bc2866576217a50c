namespace GlitterGrill.Workshop;

/// <summary>A hand that points at the next thing to tap, once that has been waiting for a while.</summary>
internal sealed class Nudge(Func<Node?> next, Vector2 offset, float patience) : Behaviour
{
    private Node? target;
    private float waited;

    protected override void OnFrame()
    {
        var wanted = next();
        waited = wanted == target ? waited + Time.Delta : 0;
        target = wanted;
        Node.Child(0).Shown = target is not null && waited >= patience;
        if (target is not null)
        {
            Node.WorldPosition = target.WorldPosition + offset;
        }
    }
}

internal static class Nudges
{
    /// <param name="next">Asked in every frame; null while there is nothing to point at.</param>
    /// <param name="offset">From that thing's pivot to the fingertip.</param>
    /// <param name="patience">Seconds.</param>
    public static void AddNudge(this Scene scene, Func<Node?> next, Vector2 offset, float patience, float degrees = 25) =>
        scene.Add("Nudge").With(new Nudge(next, offset, patience))
            .AddHand("Nudge_Hand", 0, 0, degrees).Ordered(Props.ButtonOrder + 1);
}
