namespace GlitterGrill.Platform;

/// <summary>A rectangle on a node that a pointer can land on.</summary>
public abstract class Touchable : Behaviour
{
    /// <summary>The least that a child can be asked to hit, each way.</summary>
    public const float LeastSize = 0.6f;

    private const float Margin = 0.04f;

    private Rect? area;

    /// <summary>In local space. Unless it is set, a little more than whatever sprite the node shows.</summary>
    public Rect Area
    {
        get
        {
            if (area is { } given)
            {
                return given;
            }

            var picture = Node.TryGet<SpriteView>()?.Sprite?.Bounds.Grown(Margin) ?? default;
            return picture.Union(Rect.Sized(LeastSize, LeastSize, picture.Centre.X, picture.Centre.Y));
        }
        set => area = value;
    }

    /// <summary>Whether a point of the view lies on it. What a mask cuts off cannot be pressed.</summary>
    public bool IsUnder(Vector2 point, Camera? camera = null)
    {
        if (!IsLive || Node.FromView(point, camera) is not { } local || !Area.Contains(local))
        {
            return false;
        }

        for (var above = Node.Parent; above is not null; above = above.Parent)
        {
            if (above.TryGet<Mask>() is { Enabled: true } mask && !mask.Shows(point))
            {
                return false;
            }
        }
        return true;
    }
}
