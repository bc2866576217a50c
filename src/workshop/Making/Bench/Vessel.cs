namespace GlitterGrill.Workshop;

/// <summary>How an ingredient's container is put together, and what comes out of it.</summary>
/// <param name="File">Its drawing, which has the layers glass, contents, front and perhaps stopper.</param>
internal sealed record Vessel(Sprite File, Vector2 Mouth, Material Stream, Clip Sound)
{
    // Smaller than the others: it is carried first, and a child who drops it beside the bowl and carries it again at once
    // sweeps it over the same place several times within a second.
    public static readonly Vessel Glycerine = Liquid("glycerine", Px(0, -52), 0xb5f2ec, 0x62d4d6).Inside(-46, -20, 92, 148, 20).Scaled(0.85f);
    public static readonly Vessel Oil = Liquid("oil", Px(0, -54), 0xffe27a, 0xffb830).Inside(-67, -20, 134, 134, 66);
    public static readonly Vessel CoconutOil = Liquid("coconut-oil", Px(-38, -66), 0xfffbe8, 0xf5e2b0).Inside(-70, -42, 140, 132, 28);
    public static readonly Vessel WaterJug =
        Liquid("water-jug", Px(-72, -86), 0xa9e2ff, 0x4fb0f5).Inside(-78, -80, 138, 172, 0) with
        {
            StopperName = null,
            Outline = [Px(-83, -80), Px(61, -80), Px(56, 80), Px(42, 93), Px(-41, 93), Px(-54, 79)],
        };
    public static readonly Vessel WaterBottle = Liquid("water-bottle", Px(0, -82), 0xa9e2ff, 0x4fb0f5).Inside(-43, -50, 86, 182, 24);
    public static readonly Vessel Base = Liquid("base", Px(0, -62), 0xfff1f4, 0xffc9d8).Inside(-56, -22, 112, 132, 18);
    public static readonly Vessel Cucumber = Liquid("cucumber", Px(0, -52), 0xd6f7b0, 0x8bd864).Inside(-52, -22, 104, 136, 46);

    public static readonly Vessel Charcoal = Liquid("charcoal", Px(0, -60), 0x5d5470, 0x2e2638).Inside(-55, -22, 110, 116, 10)
        .Sprinkling(new(Color.White, BowlArt.Bit("charcoal")), 70, Sounds.Powder);
    public static readonly Vessel Glitter = Liquid("glitter", Px(0, -60), 0xffe680, 0xf5b32e, "glitter")
        .Inside(-51, -22, 102, 130, 16).Sprinkling(new(Color.White, BowlArt.Spangle(Accent.Gold)), 40, Sounds.Powder);
    public static readonly Vessel SteelBeads = Liquid("steel", Px(-14, -62), 0xaab8ca, 0x7c8ca4, "beads")
        .Inside(-35, -46, 70, 170, 24)
        .Sprinkling(new(Color.White, BowlArt.Bit("bead")), 12, Sounds.Beads).CappedBy("Steel_Bottle_Cap");
    public static readonly Vessel Powder = Liquid("powder", Px(-40, -58), 0xfff4ee, 0xf7d5c6, "specks").Inside(-78, -36, 156, 144, 40)
        .Sprinkling(new(Color.White, BowlArt.Bit("powder")), 90, Sounds.Powder);

    public static readonly Vessel Butter = Solid("butter", Px(-76, -10), BowlArt.Bit("butter"), 5);
    public static readonly Vessel Wax = Solid("wax", Px(-40, -40), BowlArt.Bit("wax"), 7);

    /// <summary>The child that covers the mouth. One named "Stopper" comes off by itself when the pour begins.</summary>
    public string? StopperName { get; init; } = "Stopper";

    /// <summary>What is seen through the glass, as a slab hanging from its pivot; none where the contents are solid.</summary>
    public Sprite? Fill { get; init; }

    public (Rect Area, float Radius) Hollow { get; init; }

    /// <summary>The corners of an inside that is no rounded rectangle.</summary>
    public Vector2[]? Outline { get; init; }

    public int Grains { get; init; }

    public static Vessel Of(Dye dye) =>
        Liquid("dye", Px(0, -50), dye.Color, dye.Color.Dark, dye.Color).Inside(-54, -16, 108, 110, 32).Dyed(dye);

    public static Vessel OfGlitter(Dye dye) =>
        Liquid("glitter-dye", Px(0, -48), dye.Color, dye.Color.Dark, dye.Color, "glitter").Inside(-59, -18, 118, 112, 48).Dyed(dye)
            .Sprinkling(new(Color.White, BowlArt.Spangle(dye.Color)), 48, Sounds.Powder);

    /// <summary>A point of a drawing, from its own pixels to units.</summary>
    private static Vector2 Px(float x, float y) => new Vector2(x, -y) / View.PixelsPerUnit;

    private static Vessel Liquid(string file, Vector2 mouth, int top, int bottom, params string[] grain) =>
        Liquid(file, mouth, Color.Hex(top), Color.Hex(bottom), Color.Hex(top).Mix(Color.Hex(bottom), 0.5f), grain);

    private static Vessel Liquid(string file, Vector2 mouth, Color top, Color bottom, Color stream, params string[] grain) =>
        new(WorkshopArt.Folder[$"ingredients/{file}"], mouth, new(stream), Sounds.Pour)
        {
            Fill = WorkshopArt.Folder["making/fill"].With(grain).Painted(("main", top), ("dark", bottom)),
        };

    private static Vessel Solid(string file, Vector2 mouth, Sprite piece, int inTheAir) =>
        new(WorkshopArt.Folder[$"ingredients/{file}"], mouth, new(Color.White, piece), Sounds.Beads)
        {
            StopperName = null,
            Grains = inTheAir,
        };

    /// <summary>Takes the rounded rectangle by which the drawing clips its own contents, in its pixels.</summary>
    private Vessel Inside(float x, float y, float width, float height, float radius)
    {
        var (from, to) = (Px(x, y + height), Px(x + width, y));
        return this with { Hollow = (new(from.X, from.Y, to.X, to.Y), radius / View.PixelsPerUnit) };
    }

    private Vessel Sprinkling(Material grain, int inTheAir, Clip sound) =>
        this with { Stream = grain, Grains = inTheAir, Sound = sound };

    private Vessel CappedBy(string name) => this with { StopperName = name };

    /// <summary>The same vessel drawn smaller or larger, standing where it stood, its mouth and inside with it.</summary>
    private Vessel Scaled(float scale)
    {
        var foot = new Vector2(0, File.Bounds.Bottom);
        var about = Matrix3x2.CreateScale(scale, foot);
        return this with
        {
            File = File.Scaled(scale).Shifted(about.Translation.X, about.Translation.Y),
            Mouth = Vector2.Transform(Mouth, about),
            Hollow = (Hollow.Area.Transformed(about), Hollow.Radius * scale),
            Outline = Outline is null ? null : [.. Outline.Select(corner => Vector2.Transform(corner, about))],
        };
    }

    private Vessel Dyed(Dye dye) => this with { File = File.Dyed(dye.Color) };
}
