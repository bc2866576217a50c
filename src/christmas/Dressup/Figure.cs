namespace GlitterGrill.Christmas;

/// <summary>Her at full length. Clothes are drawn around her waist; hair and caps around her nose, in close-up.</summary>
public static class Figure
{
    public const float HeadScale = 0.36f;
    public const float HeadY = 1.144f;

    private static ArtFolder Art => SalonArt.Folder;

    public static Sprite Body => Art["wardrobe/body"];

    /// <summary>Her head without hair or make-up, as one picture.</summary>
    public static Sprite BareFace => OnHead(Sprite.Stack(
        "face", FaceLayout.Head, FaceLayout.Eyes, FaceLayout.Irises, FaceLayout.Lashes, FaceLayout.Brows, FaceLayout.Lips));

    /// <summary>A drawing made for the close-up, moved and shrunk onto her shoulders.</summary>
    public static Sprite OnHead(Sprite closeUp) => closeUp.Scaled(HeadScale).Shifted(0, HeadY);
}
