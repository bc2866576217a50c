/*
 * Loads an embedded drawing's text once and reads two things out of it by pattern: the extent,
 * turned into units as it is constructed, and the layer names, searched afresh on each query.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace GlitterGrill.Platform;

/// <summary>An embedded SVG source. Its view box is its extent, and its origin is its pivot.</summary>
public sealed partial class SvgFile
{
    internal SvgFile(Assembly assembly, string path, string resource)
    {
        Path = path;
        Id = $"{assembly.GetName().Name}/{path}";
        using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
        Text = reader.ReadToEnd();

        var numbers = ViewBox().Match(Text).Groups[1].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        // Without a view box the match is empty and yields no numbers, so the pattern fails here
        // too.
        if (Array.ConvertAll(numbers, number => float.Parse(number) / View.PixelsPerUnit) is not [var x, var y, var width, var height])
        {
            throw new SceneFaultException($"the drawing \"{path}\" has no view box");
        }

        // SVG's y runs downwards and is negated here, so the edges swap: y -1 with height 3 spans
        // -2 to 1.
        Bounds = new(x, -y - height, x + width, -y);
    }

    public string Path { get; }

    public Rect Bounds { get; }

    internal string Id { get; }

    internal string Text { get; }

    internal bool HasLayer(string layer) =>
        LayerNames().Matches(Text).Any(match => match.Groups[1].Value.Split(' ').Contains(layer));

    [GeneratedRegex("viewBox=\"([^\"]*)\"")]
    private static partial Regex ViewBox();

    [GeneratedRegex("data-layer=\"([^\"]*)\"")]
    private static partial Regex LayerNames();
}
