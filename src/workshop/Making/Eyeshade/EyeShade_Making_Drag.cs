/*
 * Lists how the eyeshade's powder, bottles, spoon and bowl are carried, for MakingDrag to look up
 * by name. The bowl makes one trip, so the plain Fills row is enough.
 */
using static GlitterGrill.Workshop.EyeshadeRecipe;

namespace GlitterGrill.Workshop;

public sealed class EyeShade_Making_Drag : MakingDrag<EyeShade_Making>
{
    private static readonly Rect Bowl = new(-1.68f, -2.04f, 1.21f, 1.29f);
    private static readonly Rect Jar = new(1.11f, -1.95f, 4.27f, 0.46f);

    protected override IReadOnlyList<Row> Table { get; } =
    [
        Pours(Powder, Bowl, script => script.powder_drag()),
        .. Colours(Dyes, Bowl),
        Stirs(Stir),
        Fills(Fill, Jar, script => script.bowl_drag()),
    ];
}
