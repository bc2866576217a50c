/*
 * Makes the short noises of handling and cooking into clips, each held in a static field. Every
 * field gives Shot a name, a length in seconds, a loudness constant and a recipe that layers
 * sounds on a synth. Recipes are chains, so an envelope written last covers the layers before it.
 * Crackle and Bubbling supply the textures, for the looping sounds as well.
 */
using static GlitterGrill.Platform.Synth;
using static GlitterGrill.Platform.Timbre;

namespace GlitterGrill.Shell;

// Things being handled and cooked: each plays once.
public static partial class Sounds
{
    public static readonly Clip Bin = Shot("bin", 0.55f, Plain, s => s
        .Glide(0, 0.2f, (700, 250), Pure, Envelope.Swell, 0.35f).Strike(0.18f, 0.3f, 175, Wood).Puff(0.18f, 0.09f, 700, 0.5f)
        .Strike(0.31f, 0.2f, 330, Wood, 0.45f));

    public static readonly Clip Squirt = Shot("squirt", 0.42f, Plain, s => s
        .Whoosh(0, 0.4f, (2200, 700), 4, Envelope.Held).Throb(12, 0.7f)
        .Scatter(25, at => s.Bubble(at, s.Between(400, 900), 0.4f)).Shape(new(0.05f, 0.4f)));

    /// <summary>
    /// The gap between strikes is 0.022 - 0.03 * at: 22 milliseconds at first, about 7 near the
    /// end. It would shrink to nothing at 0.73 seconds, so a limit beyond that would make the loop
    /// endless.
    /// </summary>
    public static readonly Clip Creak = Shot("creak", 0.55f, Soft, s =>
    {
        // A hinge sticks and slips, faster and higher as it swings.
        for (var at = 0f; at < 0.5f; at += 0.022f - 0.03f * at)
        {
            s.Strike(at, 0.04f, 430 + 520 * at, Wood, s.Between(0.7f, 1));
        }

        s.Shape(new(0.2f, 0.4f));
    });

    public static readonly Clip Clunk = Shot("clunk", 0.32f, Plain, s => s
        .Strike(0, 0.06f, 620, Wood, 0.5f).Strike(0.06f, 0.25f, 196, Wood).Puff(0.06f, 0.05f, 500, 0.4f));

    public static readonly Clip Ratchet = Shot("ratchet", 1, Soft, s => s
        .Repeat(14, at => s.Strike(at, 0.07f, s.Between(620, 680) + 200 * at, Wood).Puff(at, 0.015f, 1800, 0.3f)));

    public static readonly Clip Scoop = Shot("scoop", 0.42f, Plain, s => s
        .Whoosh(0, 0.3f, (500, 1500), 3, Envelope.Swell).Bubble(0.26f, 380, 0.9f));

    public static readonly Clip Sizzle = Shot("sizzle", 3, Soft, s => Crackle(s.Hiss(4200, 1, 0.5f), 70, 3200).Shape(DyingDown));

    public static readonly Clip Fry = Shot("fry", 3, Soft, s =>
        Crackle(Bubbling(s.Hiss(2800, 1, 0.45f), 55, 1100, 0.4f), 40, 2400).Shape(DyingDown));

    /// <summary>
    /// The bubbles' pitch range moves with the time: 294 to 588 hertz at the start, about 714 to
    /// 1428 near 3 seconds.
    /// </summary>
    public static readonly Clip Dispense = Shot("dispense", 3, Plain, s => s
        // The note of a cup climbs as it fills.
        .Whoosh(0, 3, (550, 1500), 6, Envelope.Held, 0.35f).Hiss(2600, 1, 0.08f)
        .Scatter(38, at => s.Bubble(at, s.Between(0.7f, 1.4f) * (420 + 200 * at), s.Between(0.2f, 1))).Shape(new(0.03f, 0.25f)));

    public static readonly Clip Dispenser = Shot("dispenser", 3, Soft, s => s
        .Drone(131, Motor).Hiss(900, 2, 0.4f).Throb(54, 0.25f).Shape(new(0.04f, 0.25f)));

    /// <summary>
    /// A property, not a static field: initialisers run from the top down, so a field here could
    /// still hold its default when Sizzle and Fry, which stand above it, read it.
    /// </summary>
    private static Envelope DyingDown => new(0.02f, 0.55f);

    /// <summary>Many faint snaps and a few strong ones, around a pitch.</summary>
    private static Synth Crackle(Synth s, float perSecond, float hertz) => s.Scatter(perSecond, at =>
        s.Puff(at, s.Between(0.005f, 0.016f), hertz * s.Between(0.5f, 1.4f), 1.6f * MathF.Pow(s.Between(0.3f, 1), 3)));

    /// <summary>Bubbles of all sizes, within two thirds of an octave of a pitch.</summary>
    private static Synth Bubbling(Synth s, float perSecond, float hertz, float level = 1) => s.Scatter(perSecond, at =>
        s.Bubble(at, Pitch.Shift(hertz, s.Between(-8, 8)), level * s.Between(0.25f, 1)));
}
