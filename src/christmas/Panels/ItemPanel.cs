namespace GlitterGrill.Christmas;

/// <summary>A category during one visit: its objects in the scene, and what has been chosen from it.</summary>
public sealed class ItemPanel(Category category)
{
    public readonly Sprite[] array = category.Sprites;

    /// <summary>The item buttons that start locked.</summary>
    public readonly List<Node> ad_array = [];

    public Node panel = null!;
    public ScrollView scroll = null!;

    /// <summary>The template of a category whose items fly to their place.</summary>
    public Node inst = null!;

    /// <summary>Whether an item has been applied; taking it off does not undo that.</summary>
    public bool helper;

    /// <summary>The sprite name of the item that is worn now.</summary>
    public string? save;

    public Category Category => category;

    public Sprite? SpriteNamed(string name) => Array.Find(array, sprite => sprite.Name == name);
}
