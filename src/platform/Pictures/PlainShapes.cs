namespace GlitterGrill.Platform;

/// <summary>The few white shapes from which the engine itself draws.</summary>
public static class PlainShapes
{
    private static readonly ArtFolder Art = new(typeof(PlainShapes).Assembly);

    /// <summary>0.16 units across.</summary>
    public static Sprite Dot { get; } = Art["dot"];

    /// <summary>Solid along its length, soft at its sides.</summary>
    internal static Sprite Ribbon { get; } = Art["ribbon"];

    internal static Sprite Solid { get; } = Art["solid"];
}
