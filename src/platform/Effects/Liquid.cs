namespace GlitterGrill.Platform;

/// <summary>Ripples and drifting light inside the sprite. Its borders hold still, so it stays in its vessel.</summary>
public sealed class Liquid : SpriteEffect, IGleam
{
    private const float Ripple = 0.03f;
    private const float Brightness = 0.3f;

    float IGleam.GleamAt(Vector2 uv) =>
        Brightness * Math.Max(0, MathF.Sin(uv.X * 11 + Age * 2.2f) * MathF.Sin(uv.Y * 8 + uv.X * 4 - Age * 1.7f));

    protected override Vector2 Stir(Vector2 uv)
    {
        var freedom = Math.Min(1, 4 * MathF.Sin(uv.X * MathF.PI) * MathF.Sin(uv.Y * MathF.PI));
        return uv + Ripple * freedom * new Vector2(0.4f * MathF.Sin(uv.Y * 9 + Age * 3), MathF.Sin(uv.X * 13 - Age * 4));
    }
}
