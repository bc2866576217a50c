namespace GlitterGrill.Workshop;

/// <summary>A colour that a product can be made in. Object names and resource paths are built from its name.</summary>
public sealed record Dye(string Name, Color Color)
{
    public static readonly Dye Red = new("Red", Color.Hex(0xf25c6a));
    public static readonly Dye Purple = new("Purple", Color.Hex(0xb052e8));
    public static readonly Dye Blue = new("Blue", Color.Hex(0x3fa2ff));
    public static readonly Dye Green = new("Green", Color.Hex(0x4fcf62));
    public static readonly Dye Orange = new("Orange", Color.Hex(0xff8f2e));
    public static readonly Dye Pink = new("Pink", Color.Hex(0xff74b4));
    public static readonly Dye Yellow = new("Yellow", Color.Hex(0xffd42e));
}
