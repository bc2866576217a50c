/*
 * Lists, for each of the five products, the sprites that the market asks for and the twelve that
 * stand on its shelf. MarketLayout.Build makes a card, a list and a rack from each record. It
 * pairs a list entry with its shelf item by sprite name and calls Single, which throws unless each
 * wanted name is on the shelf exactly once.
 */
using static GlitterGrill.Workshop.Utensils;
using static GlitterGrill.Workshop.WorkshopArt;

namespace GlitterGrill.Workshop;

/// <summary>What the market shows for one product.</summary>
/// <param name="Wanted">The shopping list, in its order.</param>
/// <param name="Shelf">Three rows of four, from the top left: the wanted things among others.</param>
internal sealed record Stock(Errand Errand, Ware Product, Sprite[] Wanted, Sprite[] Shelf)
{
    /// <summary>
    /// The length of Wanted must be a key of MarketLayout.ListShapes (5, 6 or 7) and should equal
    /// the errand's DoneCount, or the celebration comes early or never. Butter is not wanted here,
    /// so a tap on it finds no entry and counts nothing.
    /// </summary>
    public static readonly Stock Lipstick = new(Errand.Lipstick, Wares.Lipstick,
        [Glycerine, Oil, DyeBottle(Dye.Red), ForLipstick.Bowl, ForLipstick.Spoon],
        [
            Odd("teddy"), Oil, Odd("cactus"), ForLipstick.Spoon,
            Glycerine, Odd("duck"), Butter, Odd("ball"),
            Odd("bananas"), ForLipstick.Bowl, Odd("boot"), DyeBottle(Dye.Red),
        ]);

    public static readonly Stock Mascara = new(Errand.Mascara, Wares.Mascara,
        [CoconutOil, Butter, Wax, Vitamins, WaterJug, Charcoal],
        [
            WaterJug, Odd("clock"), Wax, Odd("duck"),
            Odd("car"), CoconutOil, Odd("cactus"), Vitamins,
            Butter, Odd("ball"), Charcoal, Odd("teddy"),
        ]);

    public static readonly Stock Nails = new(Errand.Nails, Wares.NailPolish,
        [WaterBottle, Base, Cucumber, Glitter, SteelBeads],
        [
            Odd("boot"), Glitter, Odd("bananas"), Base,
            Cucumber, Odd("teddy"), WaterBottle, Odd("car"),
            Odd("duck"), Wax, Odd("clock"), SteelBeads,
        ]);

    /// <summary>
    /// Seven things are laid out in rows of 2, 3 and 2: wax and coconut oil, then oil and the two
    /// dyes, then bowl and spoon.
    /// </summary>
    public static readonly Stock Blush = new(Errand.Blush, Wares.Blush,
        [Wax, CoconutOil, Oil, DyeBottle(Dye.Pink), DyeBottle(Dye.Blue), ForBlush.Bowl, ForBlush.Spoon],
        [
            DyeBottle(Dye.Pink), Odd("ball"), CoconutOil, ForBlush.Bowl,
            Odd("cactus"), ForBlush.Spoon, Odd("boot"), Oil,
            Wax, Odd("car"), DyeBottle(Dye.Blue), Odd("bananas"),
        ]);

    /// <summary>
    /// List and shelf call GlitterBottle separately, so the pairing needs it to give the same name
    /// for the same dye and a different one for each other dye.
    /// </summary>
    public static readonly Stock Eyeshade = new(Errand.Eyeshade, Wares.Eyeshade,
        [
            Powder, GlitterBottle(Dye.Pink), GlitterBottle(Dye.Blue), GlitterBottle(Dye.Yellow), GlitterBottle(Dye.Green),
            ForEyeshade.Bowl, ForEyeshade.Spoon,
        ],
        [
            Odd("duck"), GlitterBottle(Dye.Blue), ForEyeshade.Spoon, Odd("clock"),
            GlitterBottle(Dye.Yellow), Odd("boot"), Powder, GlitterBottle(Dye.Green),
            ForEyeshade.Bowl, Odd("teddy"), GlitterBottle(Dye.Pink), Odd("car"),
        ]);

    /// <summary>A thing that is on no list.</summary>
    private static Sprite Odd(string name) => Folder[$"oddments/{name}"].Named(name);
}
