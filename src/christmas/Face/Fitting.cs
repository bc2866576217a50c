namespace GlitterGrill.Christmas;

/// <summary>A drawing as she wears it and as its button shows it: mostly a close-up of that part of her face.</summary>
internal readonly record struct Fitting(Sprite Worn, Sprite Picture)
{
    private static readonly Rect Eye = Rect.Sized(1.12f, 1.12f, 0.83f, 0.78f);
    private static readonly Vector2 EarLobe = new(1.38f, 0.02f);
    private static readonly Vector2 Cheek = new(0.84f, -0.02f);

    private static ArtFolder Art => SalonArt.Folder;

    public static Fitting Blush(Sprite blush) => new(blush, CloseUp(Rect.Sized(0.88f, 0.88f, 0.79f, -0.06f), powder: blush));

    public static Fitting Shadow(Sprite shadow) => new(shadow, CloseUp(Eye, powder: shadow));

    public static Fitting Lashes(Sprite lashes) => new(lashes, CloseUp(Eye, lashes: lashes));

    public static Fitting Lenses(Sprite irises) => new(irises, CloseUp(Rect.Sized(0.9f, 0.9f, 0.72f, 0.68f), irises: irises));

    public static Fitting Brows(Sprite brows) => new(brows, CloseUp(Rect.Sized(1.16f, 1.16f, 0.76f, 0.93f), brows: brows));

    public static Fitting Lipstick(Sprite lips) => new(lips, CloseUp(Rect.Sized(1, 1, 0, -0.54f), lips: lips));

    /// <param name="earring">One of the pair, with its pivot on the hook.</param>
    public static Fitting Earrings(Sprite earring) =>
        new(Pair(earring, EarLobe).Shifted(-FaceLayout.EaringsAt.X, -FaceLayout.EaringsAt.Y), Alone(earring));

    public static Fitting Necklace(Sprite necklace) =>
        new(necklace.Shifted(-FaceLayout.NecklaceAt.X, -FaceLayout.NecklaceAt.Y), Alone(necklace));

    /// <param name="sticker">For one cheek, with its pivot in the middle.</param>
    public static Fitting Stickers(Sprite sticker) =>
        new(Sprite.Stack(sticker.Name, Art["stickers/trail"], Pair(sticker, Cheek)), Alone(sticker));

    private static Sprite Pair(Sprite right, Vector2 at) =>
        Sprite.Stack(right.Name, right.Shifted(at.X, at.Y), right.Shifted(at.X, at.Y).Scaled(-1, 1));

    private static Sprite Alone(Sprite sprite) => sprite.Cropped(sprite.Bounds.Grown(0.03f));

    private static Sprite CloseUp(
        Rect area, Sprite? powder = null, Sprite? irises = null, Sprite? lashes = null, Sprite? brows = null, Sprite? lips = null)
    {
        // Plain skin in place of the head, whose outline would cut through the corners.
        Sprite?[] layers =
        [
            Art["face/swatch"], powder, FaceLayout.Eyes,
            irises ?? FaceLayout.Irises, lashes ?? FaceLayout.Lashes, brows, lips,
        ];
        return Sprite.Stack("close-up", [.. layers.OfType<Sprite>()]).Cropped(area);
    }
}
