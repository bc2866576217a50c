/*
 * Composes the still backdrops of the factory's scenes from drawings in FactoryArt.Folder. Each
 * hall hands a wall colour, a pattern name and its sprites to Hall, which paints the room, stacks
 * the sprites on it and crops the whole. Nothing is stored, so each read of a hall composes its
 * picture again.
 */
namespace GlitterGrill.Factory;

/// <summary>The six halls. Each is one picture: the room, its furniture, and whatever of its machine never moves.</summary>
internal static class Halls
{
    public static Sprite Showroom => Hall(0xc9f3ec, "stripes",
        Prop("cogs", -4.3f, 1.9f), Prop("lamp", -2.6f, 2.88f), Prop("lamp", 2.6f, 2.88f), Prop("clock", 3.55f, 1.85f),
        Art("selection/belt"));

    public static Sprite Tub => Hall(0xc9f3ec, "tiles",
        Prop("window", -3.92f, 1), Prop("bunting", -1.3f, 2.4f), Prop("bunting", 1.3f, 2.4f), Prop("clock", 4.62f, 1.15f),
        Prop("lamp", 3.3f, 2.88f), Prop("sacks", -3.85f, -1.7f), Art("tub/machine"));

    public static Sprite Mixer => Hall(0xd0e9fb, "panels",
        Prop("porthole", 3.9f, 0.95f), Prop("cogs", -0.55f, 0.85f), Prop("poster", -4.62f, 0.95f), Prop("lamp", 2.75f, 2.88f),
        Prop("bunting", -3.25f, 2.1f), Prop("crates", 4.2f, -1.66f), Prop("plant", -4.62f, -1.95f), Art("mixer/machine"));

    public static Sprite Colouring => Hall(0xe6dffb, "dots",
        Prop("shelf", 3.95f, 0.95f), Prop("plant", 3.22f, -1.66f), Prop("clock", -4.68f, 2.0f),
        Prop("lamp", -2.95f, 2.88f), Prop("paints", -4.5f, -0.71f), Prop("bunting", 3.85f, 2.55f), Art("colouring/machine"));

    public static Sprite Heater => Hall(0xffe6c9, "bricks",
        Prop("window", -3.75f, 0.6f), Prop("bunting", -3.8f, 2.55f), Prop("lamp", -1.75f, 2.88f), Prop("cogs", 1.85f, 1.1f),
        Prop("poster", 4.62f, 0.5f), Prop("logs", -2.75f, -2.4f), Prop("sacks", -4.2f, -2.6f), Prop("plant", 4.65f, -1.9f),
        Art("heater/machine"));

    public static Sprite Filling => Hall(0xd3f5e2, "stripes",
        Prop("boiler", -4.4f, -1.75f), Prop("bunting", -3.8f, 2.6f), Prop("bunting", 3.8f, 2.6f), Prop("porthole", 3.85f, 1.1f),
        Prop("shelf", 3.95f, -0.4f), Prop("poster", -3.05f, 0.35f), Prop("clock", -2.9f, 1.6f), Prop("crates", -2.7f, -1.75f),
        Prop("gifts", 2.3f, -1.8f), Prop("plant", 4.2f, -1.88f), Art("filling/belt"));

    private static Sprite Art(string path) => FactoryArt.Folder[path];

    /// <summary>
    /// Shifts a drawing from "hall/" by x and y, so one drawing can serve twice: Showroom's lamps
    /// hang at -2.6 and 2.6.
    /// </summary>
    private static Sprite Prop(string name, float x, float y) => Art($"hall/{name}").Shifted(x, y);

    private static Sprite Hall(int wall, string pattern, params Sprite[] furniture)
    {
        var paint = Color.Hex(wall);
        // The ceiling and joint colours derive from the wall's, so a hall needs only one colour to
        // stay in tune.
        var room = Art("hall/room").With(pattern)
            .Painted(("wall", paint), ("top", paint.Light), ("joint", paint.Mix(Color.Plum, 0.1f)));
        // The room goes first, to lie behind the furniture, and its bounds cut off whatever
        // reaches past them, so props never enlarge the backdrop.
        return Sprite.Stack("hall", [room, .. furniture]).Cropped(room.Bounds);
    }
}
