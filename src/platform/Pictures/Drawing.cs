using System.Collections.Concurrent;

namespace GlitterGrill.Platform;

/// <summary>Sheets laid over one another. Equal drawings are one object, and so share their pixels.</summary>
public sealed class Drawing : Picture
{
    private static readonly ConcurrentDictionary<string, Drawing> Known = new();

    private Drawing? silhouette;

    private Drawing(Sheet[] sheets, Rect bounds, bool isSilhouette) : base(bounds) => (Sheets, IsSilhouette) = (sheets, isSilhouette);

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<Sheet> Sheets { get; }

    public bool IsSilhouette { get; }

    /// <summary>The same shape in plain white, for gleams that must stay on the drawing.</summary>
    public Drawing Silhouette => silhouette ??= new([.. Sheets], Bounds, isSilhouette: true);

    public override string ToString() => string.Join(" + ", Sheets.Select(sheet => sheet.File.Path));

    internal static Drawing Of(Sheet[] sheets, Rect bounds) =>
        Known.GetOrAdd($"{bounds} {string.Join(' ', sheets.Select(sheet => sheet.Key))}", _ => new(sheets, bounds, isSilhouette: false));
}
