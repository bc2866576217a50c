/*
 * Gives each carried thing in the lipstick scene its rules, as a table that ties a recipe step to
 * the script method its drop calls.
 */
using static GlitterGrill.Workshop.LipstickRecipe;

namespace GlitterGrill.Workshop;

public sealed class Lipstick_Making_Drag : MakingDrag<Lipstick_Making_Script>
{
    private static readonly Rect Bowl = new(-1.39f, -1.67f, 1.34f, 1.01f);
    /// <summary>
    /// Used by the last row, where the bowl itself is carried to the case.
    /// </summary>
    private static readonly Rect Jar = new(1.09f, -2.25f, 3.74f, 0.66f);

    protected override IReadOnlyList<Row> Table { get; } =
    [
        Pours(Glycerine, Bowl, script => script.glycerine_drag()) with
        {
            Open = (bottle, open) => bottle.Sprite = bottle.Engine.Scene.Resource<Sprite>(open ? "G_Open" : "G_Close"),
        },
        Pours(Oil, Bowl, script => script.oil_bottle_drag()),
        .. Colours(Dyes, Bowl),
        Stirs(Stir),
        Fills(Fill, Jar, script => script.bowl_drag()),
    ];
}
