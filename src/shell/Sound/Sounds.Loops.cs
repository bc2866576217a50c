/*
 * Makes the sustained sounds, from pouring to machinery, into clips that Loop builds for
 * repeating. Liquids and fire take their texture from the same Bubbling and Crackle as the cooking
 * sounds. Nested calls run from the inside out, so the hiss in the innermost argument is laid down
 * first and the bubbles or snaps go on top.
 */
using static GlitterGrill.Platform.Synth;
using static GlitterGrill.Platform.Timbre;

namespace GlitterGrill.Shell;

// Things that go on until they are stopped.
public static partial class Sounds
{
    /// <summary>
    /// Two layers of bubbles share the range. Eight semitones either way of 850 hertz is about 535
    /// to 1350, and of 340 hertz about 214 to 540, so the layers just meet.
    /// </summary>
    public static readonly Clip Pour = Loop("pour", 2.4f, Plain, s =>
        Bubbling(Bubbling(s.Hiss(1400, 1.2f, 0.14f), 40, 850, 0.55f), 8, 340));

    /// <summary>
    /// Each gulp rises, since the lowest end pitch, 290 hertz, lies above the highest start, 190.
    /// </summary>
    public static readonly Clip ThickPour = Loop("thick-pour", 2.4f, Plain, s => Bubbling(s.Hiss(420, 2, 0.14f), 10, 400, 0.35f)
        .Scatter(4.2f, at => s.Glide(at, 0.17f, (s.Between(140, 190), s.Between(290, 400)), Flute, Envelope.Swell)));

    public static readonly Clip Powder = Loop("powder", 2, Soft, s => s
        .Hiss(2000, 0.9f).Scatter(120, at => s.Puff(at, 0.01f, s.Between(1500, 4000), 0.6f)).Throb(8, 0.6f));

    public static readonly Clip Beads = Loop("beads", 2, Soft, s => s
        .Scatter(48, at => s.Strike(at, s.Between(0.03f, 0.08f), s.Between(900, 2300), Wood, s.Between(0.25f, 1))));

    public static readonly Clip Stir = Loop("stir", 2.4f, Plain, s => Bubbling(s.Hiss(650, 2.5f, 0.6f), 18, 450, 0.7f)
        .Throb(4, 0.8f).Repeat(4, at => s.Strike(at + 0.45f, 0.2f, s.Between(1500, 1600), Bell, 0.25f)));

    public static readonly Clip Mixer = Loop("mixer", 2, Plain, s => s
        .Drone(165, Motor).Drone(661, Flute, 0.25f).Hiss(1300, 2, 0.6f).Throb(28, 0.4f).Throb(2, 0.15f));

    public static readonly Clip Machine = Loop("machine", 2, Plain, s => s.Drone(98, Motor, 0.14f).Repeat(4, at => s
        .Strike(at, 0.25f, 165, Wood).Puff(at, 0.13f, 500, 0.5f)
        .Strike(at + 0.25f, 0.12f, 392, Wood, 0.5f).Whoosh(at + 0.25f, 0.18f, (1700, 1100), 2, Envelope.Hit, 0.35f)));

    public static readonly Clip Hum = Loop("hum", 2, Faint, s => s.Drone(98, Motor).Drone(197, Flute, 0.25f).Hiss(400, 1, 0.5f));

    public static readonly Clip Fire = Loop("fire", 3, Soft, s =>
        Crackle(s.Hiss(220, 1, 0.45f).Throb(7, 0.3f).Hiss(700, 0.8f, 0.18f).Throb(11, 0.25f), 17, 1900));

    public static readonly Clip Boil = Loop("boil", 3, Plain, s =>
        Bubbling(Bubbling(s.Hiss(300, 1, 0.15f), 20, 330), 14, 750, 0.35f));

    public static readonly Clip Steam = Loop("steam", 2, Faint, s => s.Hiss(3000, 1.2f).Hiss(1570, 12, 0.3f).Throb(2, 0.25f));

    /// <summary>
    /// The gurgle slows as it sinks: the gaps between its four bubbles are 0.17, 0.18 and 0.2
    /// seconds.
    /// </summary>
    public static readonly Clip Drain = Loop("drain", 2.4f, Plain, s => Bubbling(s.Hiss(800, 3, 0.25f), 18, 650, 0.35f)
        .Repeat(3, at => s.Bubble(at, 430).Bubble(at + 0.17f, 350).Bubble(at + 0.35f, 280).Bubble(at + 0.55f, 220)));
}
