namespace GlitterGrill.Factory;

/// <summary>One of the six colours that the line can make.</summary>
public sealed record Dye(string Name, Color Color)
{
    public static readonly Dye Blue = new("Blue", Color.Hex(0x4a72f5));
    public static readonly Dye Green = new("Green", Color.Hex(0x5fd055));
    public static readonly Dye Sky = new("Sky", Color.Hex(0x55d0ff));
    public static readonly Dye Pink = new("Pink", Color.Hex(0xff78c0));
    public static readonly Dye Red = new("Red", Color.Hex(0xf53d4d));
    public static readonly Dye Yellow = new("Yellow", Color.Hex(0xffd52e));

    public static readonly IReadOnlyList<Dye> All = [Blue, Green, Sky, Pink, Red, Yellow];

    /// <summary>The colouring station's button of this colour.</summary>
    public Gate Button { get; } = new(Name);

    public Piece Bottle { get; } = new($"{Name}_Bottle", $"{Name.ToLower()}_id", BobHeight: 0.36f);

    public ColourFolder Folder => new(Name);
}

/// <summary>The resource paths of one colour. Frames and pans count from 1.</summary>
public readonly record struct ColourFolder(string? Colour)
{
    public string InMachine => $"{Colour}/{Colour}_in_Machine";

    public string Material => $"{Colour}/{Colour}_Material";

    public string InTank => $"{Colour}/{Colour}_Color";

    public string Mixed(int frame) => $"{Colour}/{Colour}_Mix{frame}";

    public string Heated(int frame) => $"{Colour}/{Colour}1_Mix{frame}";

    public string Filling(Product product, int pan) => $"{Colour}/{product.Name}_{Colour}{(product.Layers.Count > 1 ? pan : "")}";
}
