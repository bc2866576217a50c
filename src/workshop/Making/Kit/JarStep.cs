namespace GlitterGrill.Workshop;

/// <summary>The end of a scene: the jar comes in, the bowl is emptied into it, and it takes the middle.</summary>
public sealed record JarStep(string Jar, HintIndicator BowlHint)
{
    public required (float X, float Y) Arrival { get; init; }

    /// <summary>The bowl's pose as it pours.</summary>
    public required (float X, float Y, float Tilt) Pose { get; init; }

    public required float FinalY { get; init; }

    public string? Cap { get; init; } = "Jar_Cap";

    public float BowlAsideX { get; init; } = -2.99f;

    /// <summary>The bowl layers that are poured out.</summary>
    public string[] Poured { get; init; } = ["Mixture2"];

    /// <summary>What grows in the jar, with its sprite's resource path ({0} is the colour's name) and its full scale.</summary>
    public (string Layer, string Path, float Size)? Filling { get; init; }

    public float FirstWait { get; init; } = 0.1f;

    public float AfterBowlLeaves { get; init; } = 0.5f;
}
