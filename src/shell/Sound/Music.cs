namespace GlitterGrill.Shell;

/// <summary>The background loops, both in C major.</summary>
public static class Music
{
    /// <summary>A strolling tune for music box.</summary>
    public static readonly Clip Theme = new Tune(104, Timbre.MusicBox, Harp: ".021.121", Bass: "0...2...",
    [
        ("C", "E5 -  G5 E5 C6 -  G5 - "),
        ("Am", "A5 G5 E5 D5 E5 -  -  - "),
        ("F", "F5 -  A5 F5 C6 -  A5 - "),
        ("G", "G5 A5 G5 E5 D5 -  -  - "),
        ("C", "E5 -  G5 E5 C6 -  D6 - "),
        ("Am", "E6 D6 C6 B5 A5 -  -  G5"),
        ("G", "D5 -  G5 A5 B5 -  D6 - "),
        ("C", "C6 -  -  -  -  -  G5 G5"),

        ("F", "A5 -  -  C6 A5 -  F5 - "),
        ("Em", "G5 -  -  B5 G5 -  E5 - "),
        ("Dm", "F5 E5 D5 E5 F5 -  A5 - "),
        ("G", "G5 -  -  -  D5 E5 F5 D5"),
        ("C", "E5 -  G5 E5 C6 -  G5 - "),
        ("F", "A5 -  C6 A5 F5 -  A5 - "),
        ("G", "G5 -  D5 E5 F5 -  D5 - "),
        ("C", "C5 -  -  -  -  -  C5 D5"),
    ]).ToClip("theme");

    /// <summary>A busy little waltz for marimba.</summary>
    public static readonly Clip Workshop = new Tune(120, Timbre.Marimba, Harp: "..1.20", Bass: "0.....",
    [
        ("C", "G4 -  C5 D5 E5 - "),
        ("Em", "G5 -  -  E5 G5 - "),
        ("F", "A5 -  F5 G5 A5 - "),
        ("C", "G5 -  -  -  E5 - "),
        ("Dm", "F5 -  D5 E5 F5 - "),
        ("Am", "E5 -  C5 D5 E5 - "),
        ("D", "D5 -  A4 -  C5 - "),
        ("G", "B4 -  D5 -  -  - "),

        ("F", "A5 -  C6 -  A5 G5"),
        ("G", "B5 -  D6 -  B5 A5"),
        ("Em", "G5 -  B5 -  G5 E5"),
        ("Am", "A5 -  -  -  E5 - "),
        ("Dm", "F5 G5 A5 -  F5 - "),
        ("C", "E5 F5 G5 -  E5 - "),
        ("F", "C5 -  F5 -  E5 - "),
        ("G", "D5 -  -  -  B4 A4"),

        ("C", "G4 -  C5 D5 E5 - "),
        ("Em", "G5 -  -  E5 G5 - "),
        ("F", "A5 -  F5 A5 C6 - "),
        ("C", "G5 -  -  -  E5 - "),
        ("Dm", "F5 -  A5 F5 D5 - "),
        ("G", "B4 -  D5 E5 D5 - "),
        ("C", "C5 -  E5 -  G5 - "),
        ("C", "C5 -  -  -  -  - "),
    ]).ToClip("workshop");
}
