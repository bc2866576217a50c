namespace GlitterGrill.Platform;

/// <summary>A band of light that sweeps across the sprite again and again.</summary>
public sealed class Shine : SpriteEffect, IGleam
{
    private const float SweepSeconds = 1.3f;
    private const float HalfWidth = 0.2f;
    private const float Brightness = 0.85f;

    float IGleam.GleamAt(Vector2 uv)
    {
        var centre = float.Lerp(-HalfWidth, 1 + HalfWidth, Age / SweepSeconds % 1);
        return Brightness * Math.Max(0, 1 - Math.Abs(uv.X * 0.7f + uv.Y * 0.3f - centre) / HalfWidth);
    }
}
