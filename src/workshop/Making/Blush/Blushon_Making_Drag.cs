/*
 * Tells the drag piece how each object in the blush scene is carried, as rows that MakingDrag
 * looks up by name. The bowl has a row of its own because it travels twice, first to the oven and
 * later to the jar.
 */
using static GlitterGrill.Workshop.BlushRecipe;

namespace GlitterGrill.Workshop;

public sealed class Blushon_Making_Drag : MakingDrag<Blushon_Making>
{
    private static readonly Rect Bowl = new(-1.57f, -1.98f, 1.21f, 1.01f);
    private static readonly Rect Oven = new(1.11f, -1.95f, 4.27f, 0.46f);
    private static readonly Rect Jar = new(1.84f, -1.93f, 4.32f, 0.49f);

    protected override IReadOnlyList<Row> Table { get; } =
    [
        Pours(Wax, Bowl, script => script.wax_drag()),
        Pours(CoconutOil, Bowl, script => script.coconut_oil_drag()),
        Pours(Oil, Bowl, script => script.oil_bottle_drag()),
        .. Colours(Dyes, Bowl),
        Stirs(Stir),
        new("Bowl", Fill.BowlHint) { Target = script => script.bowl_helper ? Jar : Oven, OnDrop = BowlDropped },
    ];

    /// <summary>
    /// Tests the same flag as the row's Target, so the callback always fits the place that was hit.
    /// OfferBowl sets the flag once the jar's cap is open.
    /// </summary>
    private static void BowlDropped(Blushon_Making script, Node bowl)
    {
        if (script.bowl_helper)
        {
            script.bowl_drag2();
        }
        else
        {
            script.bowl_drag();
        }
    }
}
