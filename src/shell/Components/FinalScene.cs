namespace GlitterGrill.Shell;

/// <summary>Takes a bite: leaves a copy of the mask at a point.</summary>
public sealed class FinalScene : Behaviour
{
    public void AddMask(float x, float y)
    {
        Log.Debug("Rect Start");
        Sound("eatingsound").Play();
        var mask = Find("DepthMask").Copy();
        (mask.WorldPosition, mask.Depth, mask.Angles) = (new(x, y), 0, Vector3.Zero);
    }
}
