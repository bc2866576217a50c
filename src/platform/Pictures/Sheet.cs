using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace GlitterGrill.Platform;

/// <summary>One SVG file within a drawing: which of its layers, in which colours, and where.</summary>
public sealed partial record Sheet(SvgFile File)
{
    /// <summary>From the file's own units to the drawing's.</summary>
    public Matrix3x2 Placement { get; init; } = Matrix3x2.Identity;

    internal string[] Layers { get; init; } = [];

    /// <summary>Where a name comes twice, the later holds.</summary>
    internal (string Name, Color Color)[] Palette { get; init; } = [];

    /// <summary>The same for sheets whose <see cref="ToSvg"/> is the same, wherever they are placed.</summary>
    public string Source => $"{File.Id} [{string.Join(',', Layers.Order())}] [{string.Join(',', Palette)}]";

    internal string Key => $"{Source} {Placement}";

    /// <summary>Plain SVG: the palette filled in and the layers that were not asked for taken out.</summary>
    public string ToSvg()
    {
        var svg = XElement.Parse(PaletteColor().Replace(File.Text, match =>
            Array.FindLastIndex(Palette, entry => entry.Name == match.Groups["name"].Value) is >= 0 and var index
                ? Palette[index].Color.ToString()
                : match.Groups["fallback"].Value));

        svg.Descendants().Where(element => element.Attribute("data-layer")?.Value.Split(' ').Any(Layers.Contains) == false).Remove();
        svg.SetAttributeValue("width", MathF.Round(File.Bounds.Width * View.PixelsPerUnit, 2));
        svg.SetAttributeValue("height", MathF.Round(File.Bounds.Height * View.PixelsPerUnit, 2));
        return svg.ToString(SaveOptions.DisableFormatting);
    }

    [GeneratedRegex(@"var\(--(?<name>[\w-]+),\s*(?<fallback>[^)]+)\)")]
    private static partial Regex PaletteColor();
}
