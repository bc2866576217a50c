/*
 * Holds the mascara scene's fixed values: five pours and a stir, then charcoal, more water and a
 * second stir, and last the jar. The order of the fields matters, because static fields are set
 * from top to bottom. FirstStir reads the layers of the five pours above it, MoreWater copies
 * Water and SecondStir copies FirstStir, so moving one above what it uses would make it read null.
 */
namespace GlitterGrill.Workshop;

/// <summary>The mascara's steps and their values.</summary>
internal static class MascaraRecipe
{
    public const float BowlY = -1.46f;

    /// <summary>
    /// With a peak of 1 and a rest of 0.8, the pop does not swell the thing but leaves it a fifth
    /// smaller as it pours.
    /// </summary>
    private static readonly PourManner Shrinking = PourManner.Brisk with { Pop = 1, Rest = 0.8f };

    public static readonly PourStep CoconutOil = new("Coconut_Oil", new("Coconut_Oil_Ind", "co_ind", 0.48f), PourManner.Brisk)
    {
        Arrival = (3.41f, -1.16f, Ease.Default),
        Pose = (1.45f, 0.68f, 120),
        Stream = ("Coconut_Particle", "Coconut_Oil_Sound"),
        Layers = ["C_Oil_Bowl"],
    };

    public static readonly PourStep Butter = new("Butter", new("Butter_Ind", "but_ind", 0.68f), Shrinking)
    {
        Arrival = (3.4f, -1.44f, Ease.OutBack),
        Pose = (1.43f, 0.3f, 80),
        Stream = ("Butter_Particle", "Butter_Sound"),
        Layers = ["Butter_in_Bowl"],
    };

    public static readonly PourStep Wax = new("Wax", new("Wax_Ind", "wax_ind", 0.63f), Shrinking)
    {
        Arrival = (3.33f, -1.07f, Ease.OutBack),
        Pose = (1.64f, 0.4f, 90),
        Stream = ("Wax_Particle", "Wax_Sound"),
        Layers = ["Wax_in_Bowl1", "Wax_in_Bowl2", "Wax_in_Bowl3"],
    };

    /// <summary>
    /// The stream has no sound, so Flow plays the particles alone. The three pieces shrink to
    /// nothing over the same 2.5 seconds in which the three bowl layers grow.
    /// </summary>
    public static readonly PourStep Plate = new("Plate", new("Plate_Ind", "plate_ind", 0.4f), PourManner.Brisk)
    {
        Arrival = (3.16f, -1.58f, Ease.OutBack),
        Pose = (1.27f, 0.14f, 50),
        Stream = ("Vitamin_Particle", null),
        Layers = ["Vitamin_in_Bowl1", "Vitamin_in_Bowl2", "Vitamin_in_Bowl3"],
        Pieces = ["C1", "C2", "C3"],
    };

    public static readonly PourStep Water = new("Water_Jug", new("Water_Jug_Ind", "wj_ind", 0.69f), PourManner.Brisk)
    {
        Arrival = (3.55f, -1.27f, Ease.OutBack),
        Pose = (1.57f, 0.63f, 80),
        Stream = ("Water_Particle", "Jug1_Sound"),
        Layers = ["Water_in_Bowl"],
    };

    /// <summary>
    /// Blend fades all nine poured layers out by stroke 60, as "Mixture" comes in. From then on
    /// only that layer's sprite changes, the last time at 110, and 20 more strokes end the
    /// stirring.
    /// </summary>
    public static readonly StirStep FirstStir = new("Spoon", "spoon_id2")
    {
        Arrival = (0.33f, -1.27f, Ease.OutBack),
        Clamp = new(-0.2f, -0.87f, 1.17f, -0.16f),
        Stages =
        [
            .. StirStage.Blend([.. Water.Layers, .. CoconutOil.Layers, .. Butter.Layers, .. Wax.Layers, .. Plate.Layers]),
            new(80) { Mixture = "Mascara1" },
            new(100) { Mixture = "Mascara2" },
            new(110) { Mixture = "Mascara3" },
        ],
        Strokes = 130,
    };

    /// <summary>
    /// It stands to the left of the bowl, unlike the other pours, so the X of its pose and its tilt
    /// are negative.
    /// </summary>
    public static readonly PourStep Charcoal =
        new("Charcoal_Bottle", new("Charcoal_Bottle_Ind", "chl_ind", 0.47f, Children: 3), PourManner.Brisk)
        {
            Arrival = (-3.31f, -1.23f, Ease.Linear),
            Pose = (-1.76f, 0.66f, -110),
            Stream = ("Charcoal_Particle", "Bottle_Sound"),
            Layers = ["Charcoal_in_Bowl", "Charcoal_Layer"],
        };

    public static readonly PourStep MoreWater = Water with
    {
        Name = "Water_Jug2",
        Hint = new("Water_Jug_Ind2", "wj_ind2", 0.69f),
        Stream = ("Water_Particle2", "Jug2_Sound"),
        Layers = ["W_in_Bowl"],
    };

    /// <summary>
    /// The copy keeps the arrival, clamp, exit and hint of the first stir. "Mixture" is now among
    /// the layers that fade, and the wobble moves to "Mixture2", which takes their place by stroke
    /// 60.
    /// </summary>
    public static readonly StirStep SecondStir = FirstStir with
    {
        Spoon = "Spoon2",
        Sound = "Spoon_Sound2",
        Stages = StirStage.Blend(["W_in_Bowl", "Mixture", "Charcoal_in_Bowl"], into: "Mixture2"),
        Wobbling = ["Mixture2"],
        Strokes = 110,
    };

    public static readonly JarStep Fill = new("Jar", new("Bowl_Ind", "b3_ind", 0.618f, Children: 1))
    {
        Arrival = (2.97f, -1.47f),
        Cap = null,
        Pose = (1.93f, 0.77f, -60),
        FirstWait = 0,
        AfterBowlLeaves = 0.3f,
        FinalY = -1.293f,
    };
}
