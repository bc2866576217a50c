namespace GlitterGrill.Christmas;

/// <summary>One category of clothes, and where on her they go.</summary>
public sealed class Rail
{
    /// <summary>Places in a list, chosen so that its top and its end both offer mostly free items.</summary>
    private static readonly int[] LockedPlaces = [3, 4];

    /// <param name="picture">Makes the picture on a garment's button.</param>
    /// <param name="own">What she arrives in, if anything.</param>
    public Rail(string name, Vector2 target, int order, Garment[] garments, Func<Garment, Sprite> picture, Garment? own = null)
    {
        (Target, Order, Own) = (target, order, own?.PivotedAt(target));
        Garments = [.. garments.Select(garment => garment.PivotedAt(target))];
        Item[] items = [.. garments.Select((garment, i) =>
            new Item(garment.Id, Garments[i].Front, picture(garment), LockedPlaces.Contains(i)))];
        Category = new(name, $"{name}_Container", $"{name.ToLowerInvariant()}-", items[0].Picture, items);
    }

    public Category Category { get; }

    /// <summary>The point of the figure that its garments fly to, and have their pivots at.</summary>
    public Vector2 Target { get; }

    /// <summary>The sorting order of a garment that has landed.</summary>
    public int Order { get; }

    public IReadOnlyList<Garment> Garments { get; }

    public Garment? Own { get; }

    public string OwnPart => $"Character_{Category.Name}";
}
