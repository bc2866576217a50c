namespace GlitterGrill.Platform;

/// <summary>A wobble: the foot stays put while the top sways and squashes.</summary>
public sealed class Jelly : SpriteEffect
{
    private const float RadiansPerSecond = 25;
    private const float Sway = 0.07f;
    private const float Squash = 0.08f;

    protected override Vector2 Bend(Vector2 uv)
    {
        var (height, phase) = (1 - uv.Y, Age * RadiansPerSecond);
        var squash = Squash * MathF.Sin(phase);
        var bulge = (uv.X - 0.5f) * squash * 2 * MathF.Sin(height * MathF.PI);
        return uv + new Vector2(Sway * height * MathF.Sin(phase * 0.5f - height * 3) + bulge, squash * height);
    }
}
