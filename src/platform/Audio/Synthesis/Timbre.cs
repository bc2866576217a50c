namespace GlitterGrill.Platform;

/// <summary>An instrument: the seconds that its notes take to speak, and the sine waves that they are made of.</summary>
/// <param name="Partials">Each wave's multiple of the pitch, its level, and the share of the note that it lasts.</param>
public sealed record Timbre(float Attack, params (float Ratio, float Level, float Life)[] Partials)
{
    public static readonly Timbre Pure = new(0.002f, (1, 1, 1));
    public static readonly Timbre Bell = new(0.002f, (1, 1, 1), (2, 0.3f, 0.6f), (2.76f, 0.16f, 0.35f), (5.4f, 0.05f, 0.15f));
    public static readonly Timbre MusicBox = new(0.003f, (1, 1, 1), (2, 0.22f, 0.55f), (3, 0.07f, 0.35f), (6.27f, 0.04f, 0.08f));
    public static readonly Timbre Marimba = new(0.003f, (1, 1, 1), (4, 0.2f, 0.25f), (9.2f, 0.03f, 0.08f));
    public static readonly Timbre Pluck = new(0.004f, (1, 1, 1), (2, 0.45f, 0.6f), (3, 0.22f, 0.4f), (4, 0.1f, 0.25f));
    public static readonly Timbre Wood = new(0.001f, (1, 1, 1), (1.58f, 0.45f, 0.6f), (2.71f, 0.25f, 0.35f));
    public static readonly Timbre Flute = new(0.04f, (1, 1, 1), (2, 0.18f, 1), (3, 0.07f, 1));
    public static readonly Timbre Brass =
        new(0.02f, (1, 1, 1), (2, 0.55f, 1), (3, 0.33f, 0.8f), (4, 0.16f, 0.6f), (5, 0.07f, 0.5f));

    /// <summary>Rich in upper waves, which carry a low hum through small loudspeakers.</summary>
    public static readonly Timbre Motor =
        new(0.01f, (1, 0.7f, 1), (2, 1, 1), (3, 0.7f, 1), (4, 0.4f, 1), (6, 0.2f, 1), (8, 0.1f, 1));
}
