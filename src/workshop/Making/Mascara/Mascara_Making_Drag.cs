/*
 * Gives each carried thing in the mascara scene its rules, one row for each step of the recipe.
 * The second jug and the second spoon have rows of their own because they are separate things: the
 * same drop on the bowl must start a different chain for each jug.
 */
using static GlitterGrill.Workshop.MascaraRecipe;

namespace GlitterGrill.Workshop;

public sealed class Mascara_Making_Drag : MakingDrag<Mascara_Making_Script>
{
    private static readonly Rect Bowl = new(-1.8f, -2.26f, 1.48f, 1.38f);
    private static readonly Rect Jar = new(1.71f, -2.41f, 4.33f, 1.01f);

    protected override IReadOnlyList<Row> Table { get; } =
    [
        Pours(CoconutOil, Bowl, script => script.coconut_oil_drag()),
        Pours(Butter, Bowl, script => script.butter_drag()),
        Pours(Wax, Bowl, script => script.wax_drag()),
        Pours(Plate, Bowl, script => script.plate_drag()),
        Pours(Water, Bowl, script => script.water_jug_drag()),
        Stirs(FirstStir),
        Pours(Charcoal, Bowl, script => script.charcoal_drag()) with { Open = Uncork },
        Pours(MoreWater, Bowl, script => script.water_jug_drag2()),
        Stirs(SecondStir),
        Fills(Fill, Jar, script => script.bowl_drag_work()),
    ];
}
