namespace GlitterGrill.Factory;

/// <summary>One of the six colours that the line can make. Its blue is a deep one, so that it stands apart from sky.</summary>
public sealed record Pigment(string Name, Color Color)
{
    public static readonly Pigment Blue = new("Blue", Color.Hex(0x4a72f5));
    public static readonly Pigment Green = new("Green", Color.Hex(0x5fd055));
    public static readonly Pigment Sky = new("Sky", Color.Hex(0x55d0ff));
    public static readonly Pigment Pink = new("Pink", Color.Hex(0xff78c0));
    public static readonly Pigment Red = new("Red", Color.Hex(0xf25c6a));
    public static readonly Pigment Yellow = new("Yellow", Color.Hex(0xffd52e));

    public static readonly IReadOnlyList<Pigment> All = [Blue, Green, Sky, Pink, Red, Yellow];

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
