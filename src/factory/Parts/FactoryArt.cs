namespace GlitterGrill.Factory;

/// <summary>The factory's drawings, and the colours that pass from one station to the next.</summary>
internal static class FactoryArt
{
    public static readonly ArtFolder Folder = new(typeof(FactoryArt).Assembly);

    /// <summary>The mixture as it leaves the tub.</summary>
    public static readonly Color Batter = Color.Hex(0xffb0b8);

    /// <summary>The mixture once it is whipped, ready for its colour.</summary>
    public static readonly Color Cream = Color.Hex(0xffe9bd);

    public static readonly Color Go = Color.Hex(0x62cc62);
    public static readonly Color Stop = Color.Hex(0xff5a68);

    public static Sprite StartButton => Folder["parts/button"].Dyed(Go).With("start");

    public static Sprite StopButton => Folder["parts/button"].Dyed(Stop).With("stop");

    /// <summary>Like <c>Dyed</c>, but shaded with a richer tone of the colour, so that pale liquids do not turn muddy.</summary>
    public static Sprite Glossy(this Sprite sprite, Color color) => sprite.Dyed(color).Painted(("dark", Deep(color)));

    public static Color Deep(Color color) => new(0.94f * color.R * color.R, 0.9f * color.G * color.G, 0.94f * color.B * color.B);

    /// <summary>The colour that the player has chosen, for what no colour folder holds.</summary>
    public static Color ChosenColor() =>
        Pigment.All.FirstOrDefault(pigment => pigment.Name == GameManager.Instance.color_name)?.Color ?? Cream;
}
