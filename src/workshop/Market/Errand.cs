namespace GlitterGrill.Workshop;

/// <summary>The shopping for one product: its scene key, the names of its card and its list, and how many things it takes.</summary>
public sealed record Errand(string Product, string Card, string List, int DoneCount)
{
    /// <summary>Follows the name of a shelf item's sprite in the name of its list entry's sprite.</summary>
    public const string EntrySuffix = "_1";

    public static readonly Errand Lipstick = new(SceneKey.Lipstick, "Lipstick", "Lipstick_Required", 5);
    public static readonly Errand Mascara = new(SceneKey.Mascara, "Mascara", "Mascara_Required", 6);
    public static readonly Errand Nails = new(SceneKey.Nails, "Nail_Polish", "Nails_Required", 5);
    public static readonly Errand Blush = new(SceneKey.Blushon, "Blushon", "Blushon_Required", 7);
    public static readonly Errand Eyeshade = new(SceneKey.Eyeshade, "EyeShade", "EyeShade_Required", 7);

    public static readonly IReadOnlyList<Errand> All = [Lipstick, Mascara, Nails, Blush, Eyeshade];

    public static Errand? For(string? product) => All.FirstOrDefault(errand => errand.Product == product);

    /// <summary>The entry of a shopping list that asks for a shelf item, if one does.</summary>
    public static Node? EntryFor(Node item, Node list) =>
        list.Children.FirstOrDefault(entry => entry.Sprite?.Name == item.Sprite?.Name + EntrySuffix);
}
