namespace GlitterGrill.Platform;

/// <summary>How a sound comes and goes: the shares of its length that it spends rising and falling.</summary>
public readonly record struct Envelope(float Rise, float Fall)
{
    public static Envelope Hit => new(0.04f, 0.96f);

    public static Envelope Swell => new(0.45f, 0.55f);

    public static Envelope Held => new(0.1f, 0.25f);

    /// <summary>The level, from 0 to 1, at a point from 0 to 1 of the way through.</summary>
    public float At(float progress)
    {
        var x = Math.Min(1, Math.Min(progress / Rise, (1 - progress) / Fall));
        return x * x * (3 - 2 * x);
    }
}
