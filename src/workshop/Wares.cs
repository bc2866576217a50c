namespace GlitterGrill.Workshop;

/// <summary>A finished product, and the colour of the frame that it is shown in.</summary>
internal sealed record Ware(Sprite Picture, Color Color);

/// <summary>The five products as the shop displays them.</summary>
internal static class Wares
{
    public static readonly Ware Lipstick = new(WorkshopArt.Lipstick(Dye.Red), Accent.Pink);
    public static readonly Ware Mascara = new(WorkshopArt.Mascara, Color.Hex(0xffa04d));
    public static readonly Ware NailPolish = new(WorkshopArt.NailPolish(Dye.Purple), Accent.Teal);
    public static readonly Ware Blush = new(WorkshopArt.Blush(Dye.Pink), Accent.Blue);
    public static readonly Ware Eyeshade = new(WorkshopArt.Eyeshade(Dye.Blue), Accent.Violet);

    public static readonly Ware[] Products = [Lipstick, Mascara, NailPolish, Blush, Eyeshade];

    /// <summary>As large as fits a box, with its pivot under its middle.</summary>
    public static Sprite Standing(this Sprite sprite, float width, float height)
    {
        var fitted = sprite.Fitted(width, height);
        return fitted.Shifted(0, fitted.Bounds.Height / 2);
    }
}
