namespace GlitterGrill.Christmas;

/// <summary>Where on her a category of make-up goes.</summary>
/// <param name="Part">The character part that shows the item, or the container that it flies to.</param>
/// <param name="HandOver">Tells dress-up the sprite name of what is worn there.</param>
/// <param name="Sparkles">One point, or one for each side of the face.</param>
internal sealed record FaceSpot(string Part, Action<GameManager, string?> HandOver, Vector2[] Sparkles)
{
    public static readonly FaceSpot Cheeks =
        new("Character_Blushon", (state, worn) => state.blushon_name = worn, [new(1.31f, -0.12f), new(3.09f, -0.11f)]);

    public static readonly FaceSpot Ears =
        new("Earing_Cont", (state, worn) => state.earing_name = worn, [new(0.8f, -0.21f), new(3.6f, -0.16f)]);

    public static readonly FaceSpot Brows =
        new("Character_EyeBrow", (state, worn) => state.eyebrow_name = worn, [new(1.39f, 1.13f), new(2.87f, 1.16f)]);

    public static readonly FaceSpot Irises =
        new("Character_Lens", (state, worn) => state.lens_name = worn, [new(1.41f, 0.68f), new(2.92f, 0.7f)]);

    public static readonly FaceSpot Lids =
        new("Character_EyeShadow", (state, worn) => state.eyeshade_name = worn, [new(1.39f, 0.87f), new(2.87f, 0.88f)]);

    public static readonly FaceSpot Mouth =
        new("Character_Lips", (state, worn) => state.lips_name = worn, [new(2.17f, -0.59f)]);

    public static readonly FaceSpot Neck =
        new("Necklace_Cont", (state, worn) => state.necklace_name = worn, [new(2.17f, -1.87f)]);

    public static readonly FaceSpot Skin =
        new("Character_Sticker", (state, worn) => state.sticker_name = worn, [new(2.17f, 0.2f)]);

    public static readonly FaceSpot Lashes =
        new("Character_EyeLash", (state, worn) => state.eyelash_name = worn, [new(1.39f, 0.87f), new(2.87f, 0.88f)]);
}
