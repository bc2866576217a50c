namespace GlitterGrill.Workshop;

/// <summary>A shadow that stays on the counter under a thing, and fades as the thing is lifted.</summary>
/// <param name="restY">The thing's height when it stands on the counter.</param>
/// <param name="foot">From its pivot down to where it touches.</param>
internal sealed class CastShadow(Node thing, float restY, float foot) : Behaviour
{
    private const float GoneAtHeight = 0.8f;

    protected override void OnFrame()
    {
        var at = thing.Position;
        Node.Position = new(at.X + thing.Sprite!.Bounds.Centre.X, Math.Min(at.Y, restY) - foot);
        Node.Faded(Math.Clamp(1 - (at.Y - restY) / GoneAtHeight, 0, 1));
    }
}
