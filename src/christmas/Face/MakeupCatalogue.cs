/*
 * Builds the make-up lists once, as static data that both scenes read. Shades dyes one drawing in
 * many colours, and Shapes takes one drawing per id; Make then passes each sprite through a
 * Fitting, which gives the sprite she wears and the picture on its button. The make-up scene opens
 * its panels on these categories, and dress-up finds the worn sprites in them again by name.
 * Static initialisers run from top to bottom, so LockedPlaces must stay above the categories, and
 * All and then Sprites below them.
 */
namespace GlitterGrill.Christmas;

/// <summary>All the make-up and jewellery. An item's id is part of its unlock key, so ids must never change.</summary>
public static class MakeupCatalogue
{
    /// <summary>Places in a list, chosen so that its top and its end both offer mostly free items.</summary>
    private static readonly int[] LockedPlaces = [3, 6];

    /// <summary>
    /// Places count from 0, so lilac and gold are the locked ones here. Inserting or moving a shade
    /// changes which ones are locked.
    /// </summary>
    public static Category Blushon { get; } = Make("Blushon", "blush-on-", Fitting.Blush,
        Shades("face/blush",
            ("rose", 0xff5c8a, ""), ("peach", 0xff8a4d, ""), ("cherry", 0xf5304f, "doll"), ("lilac", 0xc070f0, "shimmer"),
            ("candy", 0xff5cc0, "lines"), ("freckles", 0xf5825a, "freckles"), ("gold", 0xffae2b, "shimmer"),
            ("berry", 0xd13a86, ""), ("sweetheart", 0xff4f7b, "heart"), ("frost", 0xff7ab0, "shimmer")));

    /// <summary>
    /// Each drawing is a single earring. The fitting mirrors it into a pair and moves the pivot to
    /// FaceLayout.EaringsAt, the point where dress-up places the part.
    /// </summary>
    public static Category Earing { get; } = Make("Earing", "earing-", Fitting.Earrings,
        Shapes("earrings", "baubles", "stars", "candy-canes", "snowflakes", "bells", "hoops", "trees", "pearls"));

    public static Category EyeBrow { get; } = Make("EyeBrow", "eye-brow-", Fitting.Brows,
        Shapes("brows", "arched", "round", "bold", "frosted", "feathered", "fine", "jewelled", "straight"));

    public static Category Lens { get; } = Make("Lens", "eye-lens-", Fitting.Lenses,
        Shades("face/irises",
            ("sky", 0x3d9bf5, ""), ("emerald", 0x2fb862, ""), ("violet", 0x9560f0, "star"), ("rose", 0xff5ca0, "heart"),
            ("lagoon", 0x1fc4bb, "ring"), ("silver", 0x93a3bd, ""), ("gold", 0xf5b01f, "star"), ("hazel", 0x8fa032, "ring"),
            ("midnight", 0x3f4fd6, "star"), ("ice", 0x6fd8ff, "heart")));

    /// <summary>
    /// A finish may name several layers, parted by spaces: starry gets both wing and glitter.
    /// </summary>
    public static Category EyeShadow { get; } = Make("EyeShadow", "Eye-Shadow-", Fitting.Shadow,
        Shades("face/shadow",
            ("violet", 0x9b62f0, ""), ("pink", 0xff5c9d, ""), ("gold", 0xf7b21e, "glitter"), ("rainbow", 0xff5c8a, "rainbow"),
            ("teal", 0x1fc4b0, "wing"), ("sky", 0x4da6ff, ""), ("starry", 0x5553d9, "wing glitter"), ("fir", 0x45b854, "glitter"),
            ("sunset", 0xff7a45, "wing"), ("frost", 0x7fd0ff, "glitter")));

    public static Category Lips { get; } = Make("Lips", "lips-", Fitting.Lipstick,
        Shades("face/lips",
            ("red", 0xee2b47, "gloss"), ("pink", 0xff6ba6, "gloss"), ("coral", 0xff7452, ""), ("violet", 0xa45ce8, "gloss"),
            ("berry", 0xb82a68, ""), ("fuchsia", 0xf22fa4, "gloss"), ("blue", 0x52a8f5, "gloss"), ("toffee", 0xc4704f, ""),
            ("cherry", 0xc21b38, "gloss"), ("rose", 0xf2607d, "")));

    /// <summary>
    /// Uses the same drawing and fitting as Lips but has a panel of its own. Both colour the one
    /// mouth, so dress-up has to search the two categories for a single name.
    /// </summary>
    public static Category GlitterLips { get; } = Make("Glitter_Lips", "lips-glitter-", Fitting.Lipstick,
        Shades("face/lips",
            ("ruby", 0xe01f48, "glitter"), ("gold", 0xf2a91f, "glitter"), ("candy", 0xff5cb0, "glitter"),
            ("ice", 0x55b8f7, "glitter"), ("amethyst", 0x9a55e6, "glitter"), ("copper", 0xf0703c, "glitter"),
            ("emerald", 0x25b88a, "glitter"), ("plum", 0xa82a85, "glitter")));

    /// <summary>
    /// The fitting moves each drawing up by 1.333, so that the point at y -1.333 below her nose
    /// becomes its pivot.
    /// </summary>
    public static Category Necklace { get; } = Make("Necklace", "necklace-", Fitting.Necklace,
        Shapes("necklaces", "pearls", "heart", "lights", "snowflake", "bell", "star", "gems", "holly"));

    /// <summary>
    /// The fitting sets the drawing at x 0.84 and its mirror image at x -0.84, over a trail that
    /// all stickers share.
    /// </summary>
    public static Category Sticker { get; } = Make("Sticker", "sticker-", Fitting.Stickers,
        Shapes("stickers", "hearts", "snowflakes", "stars", "butterfly", "holly", "gingerbread", "rainbow", "snowman"));

    public static Category EyeLash { get; } = Make("EyeLash", "eye-lashes-", Fitting.Lashes,
        Shapes("lashes", "long", "winged", "doll", "starry", "full", "curly", "feathers", "snowy"));

    public static IReadOnlyList<Category> All { get; } =
        [Blushon, Earing, EyeBrow, Lens, EyeShadow, Lips, GlitterLips, Necklace, Sticker, EyeLash];

    /// <summary>Every item's sprite; no two share a name.</summary>
    public static IReadOnlyList<Sprite> Sprites { get; } = [.. All.SelectMany(category => category.Sprites)];

    private static ArtFolder Art => SalonArt.Folder;

    /// <summary>
    /// Fits each sprite once, and locks it or not by its place in the list. The icon's path is made
    /// from the name, so Glitter_Lips reads icons/glitter-lips. The prefix is passed in because it
    /// does not follow from the name: compare Eye-Shadow- with eye-lens-.
    /// </summary>
    private static Category Make(
        string name, string prefix, Func<Sprite, Fitting> fit, IEnumerable<(string Id, Sprite Sprite)> items) =>
        new(name, $"{name}_Container", prefix, Art[$"icons/{name.ToLowerInvariant().Replace('_', '-')}"],
            [.. from entry in items.Index()
                let fitting = fit(entry.Item.Sprite)
                select new Item(entry.Item.Id, fitting.Worn, fitting.Picture, LockedPlaces.Contains(entry.Index))]);

    /// <summary>One drawing in many colours, each with the layers of its finish.</summary>
    private static IEnumerable<(string Id, Sprite Sprite)> Shades(
        string drawing, params (string Id, int Rgb, string Finish)[] shades) =>
        shades.Select(shade => (shade.Id, Art[drawing].Dyed(Color.Hex(shade.Rgb))
            .Painted(("tip", Color.Hex(shade.Rgb).Mix(Color.White, 0.2f)))
            .With(shade.Finish.Split(' ', StringSplitOptions.RemoveEmptyEntries))));

    /// <summary>
    /// The id is also the last part of the drawing's path: long in lashes reads lashes/long. A
    /// drawing therefore cannot be renamed alone.
    /// </summary>
    private static IEnumerable<(string Id, Sprite Sprite)> Shapes(string folder, params string[] ids) =>
        ids.Select(id => (id, Art[$"{folder}/{id}"]));
}
