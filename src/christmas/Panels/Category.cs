namespace GlitterGrill.Christmas;

/// <summary>Something to wear.</summary>
/// <param name="Id">Names its button and, after the category's prefixes, its sprite and its unlock key.</param>
/// <param name="Worn">As it is drawn on her.</param>
/// <param name="Picture">As its button shows it, at any size.</param>
public sealed record Item(string Id, Sprite Worn, Sprite Picture, bool Locked = false);

/// <summary>One kind of item, with a button and a panel of its own.</summary>
/// <param name="Name">Starts the names of its button and its panel: "Lips_Button", "Lips_Panel".</param>
/// <param name="KeyPrefix">Names the parent of its item buttons, and so starts their unlock keys.</param>
/// <param name="ItemPrefix">Starts the names of its sprites.</param>
/// <param name="Icon">The picture on its button, at any size.</param>
public sealed record Category(string Name, string KeyPrefix, string ItemPrefix, Sprite Icon, IReadOnlyList<Item> Items)
{
    public Sprite[] Sprites { get; } = [.. Items.Select(item => item.Worn.Named(ItemPrefix + item.Id))];

    /// <summary>The keys of its locked items, each 1 once its clip was watched.</summary>
    public IEnumerable<string> UnlockKeys => Items.Where(item => item.Locked).Select(item => KeyPrefix + item.Id);
}
