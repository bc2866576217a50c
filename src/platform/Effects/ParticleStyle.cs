namespace GlitterGrill.Platform;

/// <summary>How particles are born and fly, in world units, seconds and degrees.</summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    /// <summary>Each particle is tinted with one of these, unless the emitter has a material.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>How many appear the moment it is played.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>How long <see cref="PerSecond"/> lasts; by default until it is stopped.</summary>
    public float Seconds { get; init; } = float.PositiveInfinity;

    /// <summary>The box around the node in which they appear.</summary>
    public Vector2 Area { get; init; }

    public (float Least, float Most) Life { get; init; } = (0.6f, 1);

    public (float Least, float Most) Speed { get; init; }

    /// <summary>Anticlockwise from the right, whichever way the node is turned.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The width of the fan around <see cref="Direction"/>.</summary>
    public float Spread { get; init; } = 360;

    public float Gravity { get; init; }

    /// <summary>How quickly the air slows them, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The sprite's scale at birth.</summary>
    public (float Least, float Most) Size { get; init; } = (1, 1);

    /// <summary>The size at death, against the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The fastest turn either way. Without spin they stay upright.</summary>
    public float Spin { get; init; }

    /// <summary>Turns over as it falls, like paper.</summary>
    public bool Flutters { get; init; }

    /// <summary>Swells and shrinks, like a glint.</summary>
    public bool Twinkles { get; init; }

    internal int Capacity => 2 * Burst + (int)(PerSecond * Life.Most) + 1;
}
