namespace GlitterGrill.Workshop;

/// <summary>What falls into the bowl and lies in it. Layers are drawn around the middle of its surface.</summary>
internal static class BowlArt
{
    public static readonly Color Water = Color.Hex(0x8fd3fb);
    public static readonly Color Oil = Color.Hex(0xffcf4d);
    public static readonly Color Cream = Color.Hex(0xfff3cf);

    private static ArtFolder Art => WorkshopArt.Folder;

    /// <summary>A liquid that covers the whole bottom.</summary>
    public static Sprite Pool(Color color) => Art["making/pool"].Dyed(color);

    /// <summary>A clear liquid that covers the whole bottom: what is left of it still shows as a wet gloss.</summary>
    public static Sprite Film(Color color) => Art["making/film"].Dyed(color);

    /// <summary>A liquid that lies on the others, and leaves them to be seen around it.</summary>
    public static Sprite Puddle(Color color) => Art["making/puddle"].Dyed(color);

    public static Sprite Heap(Color color, params string[] looks) => Art["making/heap"].With(looks).Dyed(color);

    /// <summary>One piece of butter, wax, charcoal or powder, or one bead.</summary>
    public static Sprite Bit(string kind) => Art["making/bit"].With(kind);

    public static Sprite Spangle(Color color) => Bit("spangle").Dyed(color);

    /// <summary>Pieces strewn over the surface in a sunflower's spiral, which looks even at any count.</summary>
    public static Sprite Strewn(Sprite piece, int count, float width) => Sprite.Stack(piece.Name, [..
        from i in Enumerable.Range(0, count)
        let reach = MathF.Sqrt((i + 0.5f) / count)
        let place = new Vector2(MathF.Cos(i * 2.4f) * width / 2, MathF.Sin(i * 2.4f) * 0.2f) * reach
        orderby place.Y descending
        select piece.Shifted(place.X, place.Y)]);
}
