namespace GlitterGrill.Workshop;

/// <summary>One ingredient's turn: where it waits, how it pours and what it leaves in the bowl.</summary>
public sealed record PourStep(string Name, HintIndicator Hint, PourManner Manner)
{
    public required (float X, float Y, Ease Ease) Arrival { get; init; }

    public required (float X, float Y, float Tilt) Pose { get; init; }

    public required (string Particle, string? Sound) Stream { get; init; }

    /// <summary>The bowl layers that grow while it pours.</summary>
    public string[] Layers { get; init; } = [];

    /// <summary>Loose things on it that shrink away meanwhile.</summary>
    public string[] Pieces { get; init; } = [];
}

/// <summary>The sizes, eases and waits that several pours of a scene share.</summary>
public sealed record PourManner(float ExitX, float ExitY, Ease ExitEase = Ease.Default)
{
    public static readonly PourManner Brisk = new(7.13f, -1, Ease.Linear);

    public float Pop { get; init; } = 1.2f;

    public float Rest { get; init; } = 1;

    public Ease Growth { get; init; }

    public float AfterBurst { get; init; } = 0.2f;

    public Ease TiltBack { get; init; }

    public float AfterTiltBack { get; init; } = 0.1f;
}
