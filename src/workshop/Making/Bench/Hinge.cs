namespace GlitterGrill.Workshop;

/// <summary>Shows a lid's or door's inner face in place of its own once it has swung past edge-on.</summary>
internal sealed class Hinge(Node innerFace) : Behaviour
{
    protected override void OnFrame()
    {
        innerFace.Shown = MathF.Cos(float.DegreesToRadians(Node.Angles.X)) < 0;
        Node.Shown = !innerFace.Shown;
    }
}
