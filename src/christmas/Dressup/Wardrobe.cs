namespace GlitterGrill.Christmas;

/// <summary>All the clothes. A garment's id is part of its unlock key, so ids must never change.</summary>
public static class Wardrobe
{
    public static Rail Dresses { get; } = new("Dress", new(0, -0.719f), order: 7,
        [
            .. Draw("dress", "sugar-plum", "santa", "tree", "candy-cane"), InTwo("dress", "starlight"),
            .. Draw("dress", "gingerbread", "snow-queen"), InTwo("dress", "poinsettia"),
        ],
        Alone, own: Draw("dress", "own")[0]);

    public static Rail Hair { get; } = new("Hair", new(-0.088f, 2.128f), order: 8,
        OnHead(new[] { "plaits", "bunches", "curls", "buns", "frost", "bob", "ponytail", "mermaid" }
            .Select(id => InTwo("hair", id))),
        OnModel, own: OnHead([new("own", FaceLayout.HairFront, FaceLayout.HairBack)])[0]);

    // At the dress's order but later in the tree: over the dress, under her jewellery and her hair.
    public static Rail Scarves { get; } = new("Scarf", new(0.032f, 0.894f), order: 7,
        Draw("scarf", "stripes", "big-bow", "jingle", "capelet", "tartan", "snowy", "fox", "fur-stole"), Alone);

    public static Rail Shoes { get; } = new("Shoes", new(0.392f, -2.487f), order: 10,
        Draw("shoes", "santa", "ballet", "elf", "star", "crystal", "reindeer", "snow", "skates"),
        Alone, own: Draw("shoes", "own")[0]);

    public static Rail Caps { get; } = new("Cap", new(-0.088f, 2.181f), order: 11,
        OnHead(Draw("cap", "santa", "antlers", "bobble", "snowman", "earmuffs", "elf", "polar-bear", "tiara")), Alone);

    /// <summary>In the order in which they are put on.</summary>
    public static IReadOnlyList<Rail> Rails { get; } = [Dresses, Scarves, Hair, Shoes, Caps];

    private static ArtFolder Art => SalonArt.Folder;

    private static Garment[] Draw(string folder, params string[] ids) => [.. ids.Select(id => new Garment(id, Drawing(folder, id)))];

    private static Garment InTwo(string folder, string id) => new(id, Drawing(folder, id), Drawing(folder, $"{id}-back"));

    private static Sprite Drawing(string folder, string file) => Art[$"wardrobe/{folder}/{file}"];

    private static Garment[] OnHead(IEnumerable<Garment> closeUps) =>
        [.. closeUps.Select(worn =>
            new Garment(worn.Id, Figure.OnHead(worn.Front), worn.Back is { } back ? Figure.OnHead(back) : null))];

    private static Sprite Alone(Garment garment)
    {
        // A train that hangs below the skirt shows between her legs: without them it would read as a bowl.
        var picture = garment.Back?.Bounds.Bottom < garment.Front.Bounds.Bottom ? garment.Around(Art["wardrobe/legs"]) : garment.Around();
        return picture.Cropped(picture.Bounds.Grown(0.04f));
    }

    private static Sprite OnModel(Garment hair) => hair.Around(Figure.BareFace);
}
