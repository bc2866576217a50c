namespace GlitterGrill.Platform;

/// <summary>A drawing under a name. Each method gives a new sprite, which is rasterised as one picture.</summary>
public sealed record Sprite(string Name, Drawing Drawing)
{
    /// <summary>In units, around the pivot.</summary>
    public Rect Bounds => Drawing.Bounds;

    /// <summary>Sprites laid over one another at their pivots, bottom first.</summary>
    public static Sprite Stack(string name, params IReadOnlyList<Sprite> sprites) => new(name, Drawing.Of(
        [.. sprites.SelectMany(sprite => sprite.Drawing.Sheets)],
        sprites.Select(sprite => sprite.Bounds).Aggregate((a, b) => a.Union(b))));

    public Sprite Named(string name) => this with { Name = name };

    /// <summary>Sets the palette's main, light and dark from one colour.</summary>
    public Sprite Dyed(Color color) => Painted(("main", color), ("light", color.Light), ("dark", color.Dark));

    /// <summary>Sets the colours that the SVG writes as var(--name, fallback).</summary>
    public Sprite Painted(params (string Name, Color Color)[] palette) =>
        Redrawn(sheet => sheet with { Palette = [.. sheet.Palette, .. palette] }, Bounds);

    /// <summary>Also shows the elements tagged with these data-layer names.</summary>
    public Sprite With(params string[] layers)
    {
        if (Array.Find(layers, layer => !Drawing.Sheets.Any(sheet => sheet.File.HasLayer(layer))) is { } unknown)
        {
            throw new SceneFaultException($"the drawing \"{Drawing}\" has no layer \"{unknown}\"");
        }

        return Redrawn(sheet => sheet with { Layers = [.. sheet.Layers, .. layers] }, Bounds);
    }

    /// <summary>Moves the picture against its pivot, in units.</summary>
    public Sprite Shifted(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y));

    public Sprite Scaled(float scale) => Scaled(scale, scale);

    public Sprite Scaled(float x, float y) => Transformed(Matrix3x2.CreateScale(x, y));

    public Sprite Turned(float degrees) => Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>Only what lies in an area around the pivot. Stacking undoes a crop, so crop last.</summary>
    public Sprite Cropped(Rect area) => Redrawn(sheet => sheet, area);

    /// <summary>Centred on its pivot, as large as fits a box.</summary>
    public Sprite Fitted(float width, float height) =>
        Shifted(-Bounds.Centre.X, -Bounds.Centre.Y).Scaled(Math.Min(width / Bounds.Width, height / Bounds.Height));

    public override string ToString() => Name;

    private Sprite Transformed(Matrix3x2 matrix) =>
        Redrawn(sheet => sheet with { Placement = sheet.Placement * matrix }, Bounds.Transformed(matrix));

    private Sprite Redrawn(Func<Sheet, Sheet> change, Rect bounds) => new(Name, Drawing.Of([.. Drawing.Sheets.Select(change)], bounds));
}
