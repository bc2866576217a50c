namespace GlitterGrill.Workshop;

/// <summary>A product's own bowl and spoon, which look the same in the market and on the bench.</summary>
/// <param name="Pattern">The layer of the bowl's drawing that decorates it.</param>
internal sealed record Utensils(Color Glaze, string Pattern, Color Handle)
{
    public static readonly Utensils ForLipstick = new(Accent.Violet, "hearts", Accent.Pink);
    public static readonly Utensils ForMascara = new(Color.Hex(0xff74a8), "glints", Accent.Teal);
    public static readonly Utensils ForNails = new(Color.Hex(0x3fc9b6), "drops", Accent.Gold);
    public static readonly Utensils ForBlush = new(Color.Hex(0x5dacf5), "hearts", Accent.Pink);
    public static readonly Utensils ForEyeshade = new(Color.Hex(0xff9447), "stars", Accent.Violet);

    public Sprite FarSide => WorkshopArt.Folder["making/bowl"].Dyed(Glaze).With("back");

    public Sprite NearSide => WorkshopArt.Folder["making/bowl"].Dyed(Glaze).With("front", Pattern);

    public Sprite Bowl => Sprite.Stack("bowl", FarSide, NearSide);

    public Sprite Spoon => WorkshopArt.Folder["making/spoon"].Dyed(Handle).Named("spoon");
}
