/*
 * Holds ready-made particle settings, which scenes hand to AddParticles either as they are or
 * varied. Some styles are copies of others: Glitter of Sparkle, ConfettiCannon of ConfettiRain,
 * Bubbles of Steam. Static fields are set in the order they are written, so a base must stay above
 * its copies, and a change to it reaches whatever they don't override.
 */
namespace GlitterGrill.Shell;

/// <summary>The particles that all rooms share. A room varies one with a <c>with</c> expression.</summary>
public static class Styles
{
    /// <summary>A finished step.</summary>
    public static readonly ParticleStyle StarBurst = new(KitArt.Star, KitArt.Star, KitArt.Twinkle)
    {
        Colors = [Accent.Gold, Accent.Gold, Accent.Pink, Accent.Blue, Accent.Teal, Color.White],
        Burst = 30,
        Life = (0.7f, 1.2f),
        Speed = (2.5f, 7.5f),
        Drag = 3,
        Gravity = 1.5f,
        Size = (0.6f, 1.4f),
        Growth = 0.6f,
        Spin = 240,
    };

    /// <summary>A small glint on one spot.</summary>
    public static readonly ParticleStyle Sparkle = new(KitArt.Twinkle)
    {
        Colors = [Color.White, Accent.Gold, Accent.Gold.Light],
        Burst = 12,
        Area = new(0.3f),
        Speed = (0.6f, 2.2f),
        Drag = 3,
        Size = (0.4f, 0.9f),
        Twinkles = true,
    };

    /// <summary>Glints that come and go over an area until they are stopped.</summary>
    public static readonly ParticleStyle Glitter = Sparkle with { Burst = 0, PerSecond = 7, Area = new(1.5f), Speed = (0, 0.3f) };

    /// <summary>Falls over the whole width of the view.</summary>
    public static readonly ParticleStyle ConfettiRain = new(KitArt.Confetti, KitArt.Confetti, KitArt.Star)
    {
        Colors = Accent.All,
        PerSecond = 30,
        Seconds = 4,
        Area = new(View.Width, 0.2f),
        Life = (3, 4),
        Speed = (1, 2),
        Direction = -90,
        Spread = 50,
        Gravity = 1.2f,
        Drag = 0.7f,
        Size = (0.5f, 0.85f),
        Spin = 200,
        Flutters = true,
    };

    /// <summary>
    /// PerSecond = 0 and the default Area cancel the rain's steady flow and its view-wide strip.
    /// Direction is still the rain's -90, so a user has to aim it: AddConfetti sets 58 on the left
    /// and 122 on the right, mirrored about 90.
    /// </summary>
    public static readonly ParticleStyle ConfettiCannon = ConfettiRain with
    {
        Burst = 45,
        PerSecond = 0,
        Area = default,
        Life = (2, 3.2f),
        Speed = (5, 14),
        Spread = 40,
        Gravity = 3.2f,
        Drag = 1.8f,
    };

    public static readonly ParticleStyle Steam = new(KitArt.Puff)
    {
        Colors = [Color.White.Faded(0.7f)],
        PerSecond = 6,
        Area = new(0.4f, 0.05f),
        Life = (1, 1.6f),
        Speed = (0.5f, 0.9f),
        Spread = 30,
        Size = (0.35f, 0.6f),
        Growth = 2,
        Spin = 40,
    };

    /// <summary>
    /// Area, Speed and Spread stay those of Steam. Colors is set again because the copy would
    /// otherwise keep the 0.7 fade, and Spin = 0 cancels the 40.
    /// </summary>
    public static readonly ParticleStyle Bubbles = Steam with
    {
        Sprites = [KitArt.Bubble],
        Colors = [Color.White],
        PerSecond = 10,
        Life = (0.6f, 1.1f),
        Size = (0.25f, 0.6f),
        Growth = 1.3f,
        Spin = 0,
    };
}
