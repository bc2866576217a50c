namespace GlitterGrill.Shell;

/// <summary>Scenery that slides left and comes round again from the right.</summary>
/// <param name="speed">Units per second.</param>
/// <param name="lap">How far it travels before it is back where it was.</param>
internal sealed class PassingBy(float speed, float lap = View.Width + 2) : Behaviour
{
    protected override void OnFrame() =>
        Node.Position = Node.Position with { X = MathF.IEEERemainder(Node.Position.X - speed * Time.Delta, lap) };
}
