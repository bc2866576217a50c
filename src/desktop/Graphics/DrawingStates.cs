using SDL;
using static SDL.SDL3;

namespace GlitterGrill.Desktop;

/// <summary>
/// The ways in which the renderer puts a texture on the window. A graphics driver may build its code for each way the
/// first time that it meets it, on the game's thread, which would hold up whichever frame of a scene first draws it.
/// So each way that the game has not drawn yet is drawn once, one a frame, in the frames after the first picture: the
/// opening screen stands still then, and the pixel drawn is one that the frame covers or leaves in the bars' colour.
/// </summary>
internal sealed unsafe class DrawingStates(SDL_Renderer* renderer, Color background) : IDisposable
{
    /// <summary>The first picture is up as soon as it can be; the ways it does not draw come after it.</summary>
    private const int FramesBefore = 1;

    private static readonly bool[] Both = [true, false];

    /// <summary>Drivers treat a texture's side that is a power of two apart from others.</summary>
    private static readonly int[] Sides = [2, 3];

    /// <summary>Every way there is: copied or smoothed, opaque or blended, and each side a power of two or not.</summary>
    private static readonly State[] All =
        [.. from copied in Both from opaque in Both from width in Sides from height in Sides select new State(copied, opaque, width, height)];

    private readonly HashSet<State> met = [];
    private readonly Dictionary<(int, int), nint> swatches = [];
    private int frames;

    /// <summary>How many ways have been drawn so far, by the game or here.</summary>
    public int Met => met.Count;

    /// <summary>Counts a way that the frame draws in.</summary>
    public void Use(bool copied, bool opaque, int width, int height) =>
        met.Add(new(copied, opaque, IsPowerOfTwo(width) ? 2 : 3, IsPowerOfTwo(height) ? 2 : 3));

    /// <summary>
    /// Draws one way that has not been met yet, on the window's corner pixel in the colour that the frame begins with.
    /// Called after the window is cleared and before the frame's pictures.
    /// </summary>
    public void RehearseOne()
    {
        if (frames++ < FramesBefore || met.Count == All.Length)
        {
            return;
        }

        var state = Array.Find(All, state => !met.Contains(state));
        var swatch = Swatch(state.Width, state.Height);
        SDL_SetTextureScaleMode(swatch, state.Copied ? SDL_ScaleMode.SDL_SCALEMODE_NEAREST : SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        SDL_SetTextureBlendMode(swatch, (SDL_BlendMode)(state.Opaque ? SDL_BLENDMODE_NONE : SDL_BLENDMODE_BLEND_PREMULTIPLIED));
        var corners = stackalloc SDL_Vertex[6];
        ReadOnlySpan<(float X, float Y)> triangles = [(0, 0), (1, 0), (1, 1), (0, 0), (1, 1), (0, 1)];
        for (var i = 0; i < triangles.Length; i++)
        {
            corners[i] = new()
            {
                position = new() { x = triangles[i].X, y = triangles[i].Y },
                tex_coord = new() { x = triangles[i].X, y = triangles[i].Y },
                color = new() { r = 1, g = 1, b = 1, a = 1 },
            };
        }
        SDL_RenderGeometry(renderer, swatch, corners, triangles.Length, null, 0);
        met.Add(state);
    }

    public void Dispose()
    {
        foreach (var swatch in swatches.Values)
        {
            SDL_DestroyTexture((SDL_Texture*)swatch);
        }

        swatches.Clear();
    }

    private static bool IsPowerOfTwo(int side) => (side & (side - 1)) == 0;

    private static uint Byte(float channel) => (uint)MathF.Round(channel * 255);

    /// <summary>A texture of the given size in the background's colour.</summary>
    private SDL_Texture* Swatch(int width, int height)
    {
        if (swatches.TryGetValue((width, height), out var made))
        {
            return (SDL_Texture*)made;
        }

        var texture = SDL_CreateTexture(
            renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        var texel = Byte(background.R) | Byte(background.G) << 8 | Byte(background.B) << 16 | 0xff000000u;
        var pixels = stackalloc uint[width * height];
        new Span<uint>(pixels, width * height).Fill(texel);
        SDL_UpdateTexture(texture, null, (nint)pixels, width * sizeof(uint));
        swatches[(width, height)] = (nint)texture;
        return texture;
    }

    /// <param name="Width">2 for a side that is a power of two, 3 for one that is not.</param>
    private readonly record struct State(bool Copied, bool Opaque, int Width, int Height);
}
