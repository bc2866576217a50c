/*
 * Ties each draggable step of the recipe to its target rectangle and, for the pours and the
 * filling, to the method of Nail_Polish_Script that it calls.
 */
using static GlitterGrill.Workshop.NailPolishRecipe;

namespace GlitterGrill.Workshop;

public sealed class Nail_Polish_Drag : MakingDrag<Nail_Polish_Script>
{
    private static readonly Rect Bowl = new(-1.8f, -2.26f, 1.48f, 1.38f);
    /// <summary>
    /// Fill.Arrival, (3.023, -1.342), lies inside this rectangle; if one moves, check the other.
    /// </summary>
    private static readonly Rect Jar = new(1.71f, -2.41f, 4.33f, 1.01f);

    protected override IReadOnlyList<Row> Table { get; } =
    [
        .. Colours(Dyes, Bowl),
        Pours(Water, Bowl, script => script.water_bottle_drag()),
        Pours(Base, Bowl, script => script.base_drag()),
        Pours(Cucumber, Bowl, script => script.cucumber_drag()),
        Pours(Glitter, Bowl, script => script.glitter_bottle_drag()),
        Pours(Steel, Bowl, script => script.steel_bottle_drag()) with { Open = Uncork },
        Stirs(Stir),
        Fills(Fill, Jar, script => script.bowl_drag_work()),
    ];
}
