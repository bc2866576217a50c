namespace GlitterGrill.Shell;

/// <summary>A piece of music and the little band that plays it: a lead, a harp, a soft pad, a bass and a shaker.</summary>
/// <param name="Harp">For each eighth of a bar, which note of the chord the harp plays (0 to 2), or a dot.</param>
/// <param name="Bass">The same for the bass.</param>
/// <param name="Bars">A chord, and the melody in eighths: a dash lets the last note ring on.</param>
internal sealed record Tune(float BeatsPerMinute, Timbre Lead, string Harp, string Bass, (string Chord, string Melody)[] Bars)
{
    private const float Lufs = -24.5f;

    /// <summary>The share of an eighth by which off-beats come late, for a lilt.</summary>
    private const float Swing = 0.14f;

    private float Eighth => 30 / BeatsPerMinute;

    private float BarSeconds => Harp.Length * Eighth;

    public Clip ToClip(string name) => Synth.Loop(name, Bars.Length * BarSeconds, Lufs, synth =>
    {
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            PlayMelody(synth, bar);
        }

        // Only the melody echoes, which keeps the accompaniment clear.
        synth.Echo(2 * Eighth, 0.2f);
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            Accompany(synth, bar);
        }
    });

    /// <summary>The root, third and fifth of a chord such as "F" or "Am", upwards from the octave below middle C.</summary>
    private static float[] Triad(string chord)
    {
        var root = Pitch.Of(chord.TrimEnd('m') + "3");
        return [root, Pitch.Shift(root, chord.EndsWith('m') ? 3 : 4), Pitch.Shift(root, 7)];
    }

    /// <summary>Moves a note by octaves into the one that starts at a pitch, so that chords change by small steps.</summary>
    private static float Above(float lowest, float hertz) => hertz / MathF.Pow(2, MathF.Floor(MathF.Log2(hertz / lowest)));

    private float Time(int bar, int eighth) => bar * BarSeconds + (eighth + eighth % 2 * Swing) * Eighth;

    private void PlayMelody(Synth synth, int bar)
    {
        var notes = Bars[bar].Melody.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (notes.Length != Harp.Length)
        {
            throw new FormatException($"Bar {bar + 1} has {notes.Length} eighths in place of {Harp.Length}.");
        }

        foreach (var (eighth, note) in notes.Index().Where(step => step.Item != "-"))
        {
            var length = (1 + notes.Skip(eighth + 1).TakeWhile(next => next == "-").Count()) * Eighth;
            var (at, hertz, level) = (Time(bar, eighth), Pitch.Of(note), synth.Between(0.9f, 1) - 0.15f * (eighth % 2));
            synth.Strike(at, 0.7f + 1.5f * length, hertz, Lead, level);
            if (bar >= Bars.Length / 2)
            {
                synth.Tone(at, length, hertz, Timbre.Flute, 0.16f);
            }
        }
    }

    private void Accompany(Synth synth, int bar)
    {
        var triad = Triad(Bars[bar].Chord);
        var close = triad.Select(note => Above(240, note)).Order().ToArray();
        foreach (var note in close)
        {
            synth.Glide(Time(bar, 0), BarSeconds * 1.1f, (note, note), Timbre.Pure, new(0.25f, 0.3f), 0.06f);
        }

        for (var eighth = 0; eighth < Harp.Length; eighth++)
        {
            var at = Time(bar, eighth);
            if (Harp[eighth] != '.')
            {
                synth.Strike(at, 0.9f, close[Harp[eighth] - '0'], Timbre.Pluck, 0.3f);
            }

            if (Bass[eighth] != '.')
            {
                synth.Strike(at, 1.5f, Above(80, triad[Bass[eighth] - '0']), Timbre.Pluck, 0.6f);
            }

            synth.Whoosh(at, 0.06f, (5000, 5000), 1.5f, new(0.2f, 0.8f), eighth % 2 == 0 ? 0.03f : 0.06f);
        }
    }
}
