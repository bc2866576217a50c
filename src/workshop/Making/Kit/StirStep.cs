namespace GlitterGrill.Workshop;

/// <summary>One spoon's turn, from its arrival to its last stroke.</summary>
public sealed record StirStep(string Spoon, string TweenId)
{
    public required (float X, float Y, Ease Ease) Arrival { get; init; }

    /// <summary>The part of the world that the spoon cannot leave while it is held.</summary>
    public required Rect Clamp { get; init; }

    public required StirStage[] Stages { get; init; }

    /// <summary>The stroke that ends the stirring.</summary>
    public required int Strokes { get; init; }

    public string Sound { get; init; } = "Spoon_Sound";

    public HintIndicator Hint { get; init; } = new("Spoon_Ind", TweenId) { Reset = new(1.04f, -0.82f) };

    /// <summary>The layers that get their sprites as the spoon arrives; {0} is the colour's name.</summary>
    public (string Layer, string Path)[] Mixtures { get; init; } = [];

    public string[] Wobbling { get; init; } = ["Mixture"];

    public bool HintsOnArrival { get; init; }

    public bool HintMovesOnRelease { get; init; } = true;

    public bool HidesHintAtEnd { get; init; } = true;

    /// <summary>Whether a released spoon goes back to where it was picked up.</summary>
    public bool Returns { get; init; }

    /// <summary>Its flight out of the top of the view, which lasts as long as the pause before it.</summary>
    public (float Y, float Seconds, Ease Ease) Exit { get; init; } = (4.67f, 0.3f, Ease.Linear);
}

/// <summary>What changes in the bowl at a count of strokes.</summary>
public sealed record StirStage(int Strokes, params (string Layer, float Alpha)[] Fades)
{
    /// <summary>The resource path of a new sprite for "Mixture"; {0} is the colour's name.</summary>
    public string? Mixture { get; init; }

    /// <summary>The three stages in which the poured layers give way to a mixture.</summary>
    public static StirStage[] Blend(string[] poured, string into = "Mixture", int doneAt = 60) =>
        [Between(20, poured, 0.6f, into, 0.3f), Between(40, poured, 0.3f, into, 0.6f), Between(doneAt, poured, 0, into, 1)];

    /// <summary>The two stages in which what is left gives way to the smooth "Mixture2".</summary>
    public static StirStage[] Smooth(params string[] rough) =>
        [Between(110, rough, 0.5f, "Mixture2", 0.5f), Between(130, rough, 0, "Mixture2", 1)];

    private static StirStage Between(int strokes, string[] going, float goingAlpha, string coming, float comingAlpha) =>
        new(strokes, [.. going.Select(layer => (layer, goingAlpha)), (coming, comingAlpha)]);
}
