namespace GlitterGrill.Factory;

/// <summary>One of the four things that the line can fill, and its objects in the filling station.</summary>
/// <param name="Spot">Where it stops on the belt.</param>
/// <param name="Layers">What takes the colour, in the order of filling.</param>
public sealed record Product(string Name, Vector2 Spot, string Stream, IReadOnlyList<string> Layers)
{
    public static readonly Product Lipstick = new("Lipstick", new(0.315f, -0.209f), "Color_Particle2", ["Lipstick_Color"])
    {
        CapSpot = new(0.901f, 0.02f),
    };

    public static readonly Product Polish = new("Polish", new(0.303f, -0.183f), "Color_Particle3", ["Polish_Color"])
    {
        CapSpot = new(0.838f, -0.173f),
    };

    public static readonly Product Blushon = new("Blushon", new(0.34f, -0.51f), "Color_Particle", ["Blushon_Color"]);

    public static readonly Product EyeBrow = new("EyeBrow", new(0.321f, -0.48f), "Color_Particle",
        ["EyeBrow1", "EyeBrow2", "EyeBrow3", "EyeBrow4", "EyeBrow5", "EyeBrow6"])
    {
        OpenParts = 2,
        SecondsPerLayer = 0.5f,
    };

    public static readonly IReadOnlyList<Product> All = [Lipstick, Polish, Blushon, EyeBrow];

    /// <summary>Where its cap, child 0, is put down. A product without a cap is a case, and is its own button.</summary>
    public Vector2? CapSpot { get; init; }

    /// <summary>How many of a case's children show it open.</summary>
    public int OpenParts { get; init; } = 1;

    public float SecondsPerLayer { get; init; } = 2.5f;

    public Gate Button => new(CapSpot is null ? Name : $"{Name}_Cap");
}
