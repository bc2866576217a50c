namespace GlitterGrill.Platform;

/// <summary>Frequencies in hertz from the names of notes.</summary>
public static class Pitch
{
    private const string Semitones = "C D EF G A B";

    /// <summary>Reads a note such as "A4", "F#5" or "Bb3".</summary>
    public static float Of(string note)
    {
        var letter = Semitones.IndexOf(note[0]);
        if (letter < 0 || !char.IsAsciiDigit(note[^1]))
        {
            throw new FormatException($"\"{note}\" is not a note.");
        }

        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return Shift(440, letter + accidental - 9 + 12 * (note[^1] - '4'));
    }

    public static float Shift(float hertz, float semitones) => hertz * MathF.Pow(2, semitones / 12);
}
