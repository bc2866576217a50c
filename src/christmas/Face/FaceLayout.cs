namespace GlitterGrill.Christmas;

/// <summary>Her face, which both scenes build alike. All of its drawings share one pivot, at the tip of her nose.</summary>
public static class FaceLayout
{
    // The jewellery has pivots of its own, so that it grows about its middle as it flies in.
    public static readonly Vector2 EaringsAt = new(0.014f, -0.331f);
    public static readonly Vector2 NecklaceAt = new(0.014f, -1.333f);

    private static ArtFolder Art => SalonArt.Folder;

    public static Sprite Head => Art["face/head"];

    public static Sprite Eyes => Art["face/eyes"];

    public static Sprite Irises => Art["face/irises"];

    public static Sprite Lashes => Art["face/lashes"];

    public static Sprite Brows => Art["face/brows"];

    public static Sprite Lips => Art["face/lips"];

    public static Sprite HairBack => Art["face/hair-back"];

    public static Sprite HairFront => Art["face/hair-front"];

    /// <summary>Adds the head and its seven make-up parts, without hair, at the parent's pivot and sorting order.</summary>
    public static Node AddFace(this Node parent)
    {
        var face = parent.Add("Face", Head);
        AddPart(face, "Blushon");
        AddPart(face, "EyeShadow");
        face.Add("Eyes", Eyes);
        AddPart(face, "Lens", Irises);
        AddPart(face, "Sticker");
        AddPart(face, "EyeLash", Lashes);
        AddPart(face, "EyeBrow", Brows);
        AddPart(face, "Lips", Lips);
        return face;
    }

    /// <summary>Adds earrings and necklace as plain parts of a face, for a scene in which they do not fly in.</summary>
    public static void AddJewellery(this Node face, int earingsOrder, int necklaceOrder)
    {
        face.Add("Character_Earings", null, EaringsAt.X, EaringsAt.Y).Ordered(earingsOrder).Hidden();
        face.Add("Character_Necklace", null, NecklaceAt.X, NecklaceAt.Y).Ordered(necklaceOrder).Hidden();
    }

    /// <param name="natural">What she has there while the part is hidden.</param>
    private static void AddPart(Node face, string name, Sprite? natural = null)
    {
        var part = face.Add($"Character_{name}", natural).Hidden();
        if (natural is not null)
        {
            face.Add($"Natural_{name}", natural).With(new ShownWhile(() => !part.Shown));
        }
    }
}
