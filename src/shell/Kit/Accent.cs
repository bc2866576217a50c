/*
 * Holds the shared bright colours, singly and as one list.
 */
namespace GlitterGrill.Shell;

/// <summary>The game's bright colours.</summary>
public static class Accent
{
    public static readonly Color Pink = Color.Hex(0xff5c8a);
    public static readonly Color Gold = Color.Hex(0xffc94d);
    public static readonly Color Green = Color.Hex(0x7edb6f);
    public static readonly Color Teal = Color.Hex(0x5fd6c4);
    public static readonly Color Blue = Color.Hex(0x5db8ff);
    public static readonly Color Violet = Color.Hex(0x9b7df0);

    /// <summary>
    /// Must stay below the colours: static fields are set in textual order, so higher up it would
    /// collect default values.
    /// </summary>
    public static readonly Color[] All = [Pink, Gold, Green, Teal, Blue, Violet];
}
