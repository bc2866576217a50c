/*
 * Holds the effects for taps, rewards and serving, with the loudness scale for all effects and the
 * Jingle helper. The clips are static readonly fields, so they are set up together when the class
 * is initialised, and an exception from one initialiser leaves the whole class unusable. All finds
 * the public Clip fields by reflection, cooking and looping sounds included, and adds Clicks and
 * Wins by name. A new Clip field therefore joins by itself, but a new list must be added there.
 */
using static GlitterGrill.Platform.Synth;
using static GlitterGrill.Platform.Timbre;

namespace GlitterGrill.Shell;

/// <summary>Every sound effect. Each is made at its place in the mix, so all are played at full volume.</summary>
/// <remarks>Jingles keep to C major, like the music that they play over.</remarks>
public static partial class Sounds
{
    // Loudness in LUFS. The music lies below even the faintest.
    private const float Proud = -13.5f;
    /// <summary>
    /// The scale falls in steps of 2.5 from Proud to Faint, and the music, at -24.5, lies another
    /// 3.5 lower. Being constants, these have their values before any static field is initialised.
    /// </summary>
    private const float Plain = -16;
    private const float Soft = -18.5f;
    private const float Faint = -21;

    public static readonly IReadOnlyList<Clip> Clicks =
    [
        Shot("click-bubble", 0.12f, Soft, s => s.Glide(0, 0.08f, (480, 1050), Pure, Envelope.Hit)),
        Shot("click-wood", 0.16f, Soft, s => s.Strike(0, 0.16f, 784, Wood)),
        Shot("click-marimba", 0.28f, Soft, s => s.Notes(0, 0.05f, 0.22f, "E5 A5", Marimba)),
        Shot("click-pluck", 0.28f, Soft, s => s.Notes(0, 0.012f, 0.26f, "C5 G5", Pluck)),
        Shot("click-drops", 0.16f, Soft, s => s.Bubble(0, 880).Bubble(0.06f, 620)),
    ];

    /// <summary>
    /// Jingle delays the chord by one step for each space in the phrase, so a dot costs a step like
    /// a note, and a doubled space would make the chord late. The first phrase has five spaces: 5 *
    /// 0.09 puts its chord at 0.45 seconds, together with the E6.
    /// </summary>
    public static readonly IReadOnlyList<Clip> Wins =
    [
        Jingle("win-climb", 0.09f, "C5 E5 G5 C6 . E6", "C4 G4 E5", MusicBox),
        Jingle("win-skip", 0.085f, "G5 . E5 G5 A5 . G5 . C6", "E4 G4 C5", Marimba),
        Jingle("win-bells", 0.13f, "E6 C6 D6 G5 C6", "C4 E4 G4", Bell),
        Jingle("win-harp", 0.055f, "G4 A4 C5 D5 E5 G5 A5 C6 D6 E6", "C4 G4 C5", Pluck),
        Jingle("win-hooray", 0.1f, "E5 E5 G5 . D5 G5 . C6", "G4 C5 E5", Brass),
    ];

    public static readonly Clip Fanfare = Shot("fanfare", 3, Proud, s =>
    {
        (float At, float Seconds, string Notes)[] calls =
        [
            (0, 0.13f, "G4"), (0.14f, 0.13f, "C5"), (0.28f, 0.13f, "E5"), (0.42f, 0.28f, "C4 E5 G5"), (0.72f, 0.13f, "E5"),
            (0.86f, 0.26f, "F4 C5 A5"), (1.14f, 0.26f, "G4 D5 B5"), (1.42f, 1.05f, "C4 G4 E5 C6"),
        ];
        foreach (var (at, seconds, notes) in calls)
        {
            var chord = notes.Split(' ');
            foreach (var note in chord)
            {
                // The note written last in a call carries the tune at full level, and the others
                // get half. In "C4 G4 E5 C6" that is C6; a lone note is its own last, so it sounds
                // in full.
                s.Tone(at, seconds, Pitch.Of(note), Brass, note == chord[^1] ? 1 : 0.5f);
            }
        }

        // The bells enter with the final chord. The seventh starts at 1.42 + 6 * 0.08 = 1.9
        // seconds and rings until 2.8, within the clip's 3. Echo comes last, so it repeats the
        // brass too.
        s.Notes(1.42f, 0.08f, 0.9f, "C6 E6 G6 C7 G6 C7 E7", Bell, 0.45f).Echo(0.13f, 0.2f);
    });

    public static readonly Clip Entry = Shot("entry", 0.65f, Plain, s => s
        .Whoosh(0, 0.55f, (350, 2000), 2.5f, Envelope.Swell).Glide(0.05f, 0.45f, (330, 784), Flute, Envelope.Swell, 0.25f));

    public static readonly Clip PickUp = Shot("pick-up", 0.16f, Soft, s => s.Glide(0, 0.14f, (392, 880), Flute, Envelope.Hit));

    public static readonly Clip PutBack = Shot("put-back", 0.28f, Soft, s => s
        .Glide(0, 0.16f, (660, 330), Flute, Envelope.Hit).Strike(0.14f, 0.12f, 294, Wood, 0.7f));

    public static readonly Clip Pop = Shot("pop", 0.12f, Plain, s => s
        .Glide(0, 0.07f, (300, 1100), Pure, Envelope.Hit).Puff(0, 0.015f, 1500, 0.4f));

    /// <summary>
    /// The envelope follows the echo, so that the repeats fade along with the notes.
    /// </summary>
    public static readonly Clip Sparkle = Shot("sparkle", 1.1f, Soft, s => s
        .Notes(0, 0.05f, 0.5f, "C6 G6 E6 A6 G6 D7 C7 E7", MusicBox).Echo(0.11f, 0.35f).Shape(new(0.01f, 0.8f)));

    public static readonly Clip Unlock = Shot("unlock", 1.4f, Proud, s => s
        .Notes(0, 0.08f, 0.08f, "A5 D5", Wood).Notes(0.22f, 0.07f, 0.9f, "G5 C6 D6 G6", Bell, 0.7f).Echo(0.12f, 0.2f));

    /// <summary>
    /// The two pitches lie 5 hertz apart, so they beat five times a second and the bell shimmers.
    /// </summary>
    public static readonly Clip Ding = Shot("ding", 1.3f, Plain, s => s
        .Strike(0, 1.5f, 1319, Bell).Strike(0, 1.5f, 1324, Pure, 0.3f));

    public static readonly Clip Coin = Shot("coin", 0.8f, Plain, s => s
        .Notes(0, 0.045f, 0.2f, "G6 E6", Bell, 0.7f).Notes(0.1f, 0.03f, 0.7f, "C7 G6", Bell, 0.8f));

    public static readonly Clip Heart = Shot("heart", 0.9f, Plain, s => s
        .Glide(0, 0.16f, (523, 784), Flute, Envelope.Swell, 0.6f).Notes(0.13f, 0.1f, 0.7f, "A5 E6", MusicBox));

    public static readonly Clip DoorChime = Shot("door-chime", 1.6f, Plain, s => s.Notes(0, 0.3f, 1.5f, "G5 E5", Bell));

    public static readonly Clip Order = Shot("order", 0.55f, Plain, s => s
        .Bubble(0, 420, 0.6f).Notes(0.06f, 0.09f, 0.35f, "D5 G5 A5", Marimba));

    public static readonly Clip Serve = Shot("serve", 0.8f, Plain, s => s
        .Whoosh(0, 0.14f, (700, 1600), 2, Envelope.Swell, 0.4f).Notes(0.1f, 0.09f, 0.6f, "G5 C6", MusicBox));

    public static readonly Clip Swish = Shot("swish", 0.28f, Soft, s => s.Whoosh(0, 0.27f, (2400, 700), 2, Envelope.Swell));

    public static readonly Clip Match = Shot("match", 0.8f, Plain, s => s
        .Notes(0, 0.065f, 0.5f, "E5 G5 C6 E6", Marimba).Echo(0.1f, 0.25f));

    /// <summary>
    /// Steps down the scale from G to C. Notes of 0.25 seconds start 0.27 apart, which keeps them
    /// separate, and the closing glide ends at 1.36, just inside the clip.
    /// </summary>
    public static readonly Clip Lose = Shot("lose", 1.4f, Plain, s => s
        .Tone(0, 0.25f, 392, Flute).Tone(0.27f, 0.25f, 349, Flute).Tone(0.54f, 0.25f, 330, Flute)
        .Glide(0.81f, 0.55f, (294, 262), Flute, Envelope.Held));

    /// <summary>Every effect, for preparing them all ahead of play.</summary>
    public static IEnumerable<Clip> All =>
        typeof(Sounds).GetFields().Select(member => member.GetValue(null)).OfType<Clip>().Concat(Clicks).Concat(Wins);

    /// <summary>A phrase whose last note lands on a strummed chord.</summary>
    private static Clip Jingle(string name, float step, string phrase, string chord, Timbre timbre) =>
        Shot(name, 1.7f, Proud, s => s
            .Notes(0, step, 0.8f, phrase, timbre)
            .Notes(step * phrase.Count(letter => letter == ' '), 0.018f, 1.4f, chord, Pluck, 0.45f)
            .Echo(0.14f, 0.22f));
}
