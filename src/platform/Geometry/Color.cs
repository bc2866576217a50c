/*
 * Holds a colour as four floats and derives others by linear mixing, with conversions from bytes
 * and to the hex text that sheets write into SVG.
 */
namespace GlitterGrill.Platform;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);

    /// <summary>The outline colour of everything that can be touched.</summary>
    public static readonly Color Plum = Hex(0x5b2a4e);

    /// <summary>
    /// Mix moves alpha too, so a colour with alpha 0.5 comes out at 0.725.
    /// </summary>
    public Color Light => Mix(White, 0.45f);

    public Color Dark => Mix(Plum, 0.3f);

    public static Color Hex(int rgb) => Bytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public Color Mix(Color other, float amount) => new(
        float.Lerp(R, other.R, amount), float.Lerp(G, other.G, amount),
        float.Lerp(B, other.B, amount), float.Lerp(A, other.A, amount));

    public Color Faded(float opacity) => this with { A = A * opacity };

    /// <summary>
    /// Alpha is left out; Byte clamps each channel, so each fills exactly two digits.
    /// </summary>
    public override string ToString() => $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}";

    private static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
