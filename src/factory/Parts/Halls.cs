namespace GlitterGrill.Factory;

/// <summary>The six halls. Each is one picture: the room, its furniture, and whatever of its machine never moves.</summary>
internal static class Halls
{
    public static Sprite Showroom => Hall(0xc9f3ec, "stripes",
        Prop("cogs", -4.3f, 1.9f), Prop("cogs", 2.9f, 2.0f), Prop("lamp", -2.9f, 2.88f), Art("selection/belt"));

    public static Sprite Tub => Hall(0xc9f3ec, "tiles",
        Prop("window", 0, 0.9f), Prop("shelf", -3.95f, 1.6f), Prop("clock", 4.62f, 1.15f), Prop("lamp", 3.3f, 2.88f),
        Prop("sacks", -4.1f, -1.8f), Art("tub/machine"));

    public static Sprite Mixer => Hall(0xd0e9fb, "panels",
        Prop("porthole", 3.9f, 0.95f), Prop("cogs", -0.55f, 0.85f), Prop("poster", -4.62f, 0.95f), Prop("lamp", 2.75f, 2.88f),
        Prop("crates", 4.35f, -1.72f), Prop("plant", -4.72f, -1.95f), Art("mixer/machine"));

    public static Sprite Colouring => Hall(0xe6dffb, "dots",
        Prop("shelf", 3.95f, 1.0f), Prop("shelf", 3.95f, 0.05f, mirrored: true), Prop("clock", -4.68f, 2.0f),
        Prop("lamp", 3.1f, 2.88f), Prop("paints", -4.15f, -0.85f), Art("colouring/machine"));

    public static Sprite Heater => Hall(0xffe6c9, "bricks",
        Prop("window", -3.6f, 0.35f), Prop("lamp", -1.75f, 2.88f), Prop("cogs", 4.45f, 1.75f), Prop("logs", -2.75f, -2.3f),
        Prop("plant", 4.75f, -1.9f), Art("heater/machine"));

    public static Sprite Filling => Hall(0xd3f5e2, "stripes",
        Prop("porthole", -3.9f, 1.35f), Prop("shelf", 3.9f, 0.75f), Prop("poster", -2.6f, -0.65f), Prop("clock", 2.5f, -0.5f),
        Prop("crates", -4.1f, -1.75f), Prop("gifts", 3.95f, -1.8f), Art("filling/belt"));

    private static Sprite Art(string path) => FactoryArt.Folder[path];

    private static Sprite Prop(string name, float x, float y, bool mirrored = false) =>
        Art($"hall/{name}").Scaled(mirrored ? -1 : 1, 1).Shifted(x, y);

    private static Sprite Hall(int wall, string pattern, params Sprite[] furniture)
    {
        var paint = Color.Hex(wall);
        var room = Art("hall/room").With(pattern).Painted(("wall", paint), ("top", paint.Light), ("joint", paint.Mix(Color.Plum, 0.1f)));
        return Sprite.Stack("hall", [room, .. furniture]).Cropped(room.Bounds);
    }
}
