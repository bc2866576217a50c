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

    /// <summary>
    /// Every way there is: copied or smoothed, opaque or blended, and each side a power of two or not, as the bits of
    /// a number from 0 to 15. Kept in arrays rather than in generic collections of a structure, whose code the runtime
    /// would compile when a scene first met it.
    /// </summary>
    private const int Ways = 16;

    private const int Copied = 8;
    private const int Opaque = 4;
    private const int WideOdd = 2;
    private const int HighOdd = 1;

    /// <summary>The two triangles of the corner pixel, each corner also where it takes the texture from.</summary>
    private static readonly (float X, float Y)[] Triangles = [(0, 0), (1, 0), (1, 1), (0, 0), (1, 1), (0, 1)];

    private readonly bool[] met = new bool[Ways];

    /// <summary>One texture for each pair of sides, by the two lowest bits of a way.</summary>
    private readonly nint[] swatches = new nint[4];

    private int frames;

    /// <summary>How many ways have been drawn so far, by the game or here.</summary>
    public int Met { get; private set; }

    /// <summary>Counts a way that the frame draws in.</summary>
    public void Use(bool copied, bool opaque, int width, int height) =>
        Meet((copied ? Copied : 0) | (opaque ? Opaque : 0) | (IsPowerOfTwo(width) ? 0 : WideOdd) | (IsPowerOfTwo(height) ? 0 : HighOdd));

    /// <summary>
    /// Draws one way that has not been met yet, on the window's corner pixel in the colour that the frame begins with.
    /// Called after the window is cleared and before the frame's pictures.
    /// </summary>
    public void RehearseOne()
    {
        if (frames++ < FramesBefore || Met == Ways)
        {
            return;
        }

        var way = 0;
        while (met[way])
        {
            way++;
        }

        var swatch = Swatch(way & (WideOdd | HighOdd));
        SDL_SetTextureScaleMode(swatch, (way & Copied) != 0 ? SDL_ScaleMode.SDL_SCALEMODE_NEAREST : SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        SDL_SetTextureBlendMode(swatch, (SDL_BlendMode)((way & Opaque) != 0 ? SDL_BLENDMODE_NONE : SDL_BLENDMODE_BLEND_PREMULTIPLIED));
        var corners = stackalloc SDL_Vertex[Triangles.Length];
        for (var i = 0; i < Triangles.Length; i++)
        {
            corners[i] = new()
            {
                position = new() { x = Triangles[i].X, y = Triangles[i].Y },
                tex_coord = new() { x = Triangles[i].X, y = Triangles[i].Y },
                color = new() { r = 1, g = 1, b = 1, a = 1 },
            };
        }
        SDL_RenderGeometry(renderer, swatch, corners, Triangles.Length, null, 0);
        Meet(way);
    }

    public void Dispose()
    {
        for (var i = 0; i < swatches.Length; i++)
        {
            if (swatches[i] != 0)
            {
                SDL_DestroyTexture((SDL_Texture*)swatches[i]);
                swatches[i] = 0;
            }
        }
    }

    private static bool IsPowerOfTwo(int side) => (side & (side - 1)) == 0;

    private static uint Byte(float channel) => (uint)MathF.Round(channel * 255);

    private void Meet(int way)
    {
        if (!met[way])
        {
            (met[way], Met) = (true, Met + 1);
        }
    }

    /// <summary>A texture in the background's colour, 2 or 3 texels a side as the bits of the way say.</summary>
    private SDL_Texture* Swatch(int sides)
    {
        if (swatches[sides] != 0)
        {
            return (SDL_Texture*)swatches[sides];
        }

        var (width, height) = ((sides & WideOdd) != 0 ? 3 : 2, (sides & HighOdd) != 0 ? 3 : 2);
        var texture = SDL_CreateTexture(
            renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        var texel = Byte(background.R) | Byte(background.G) << 8 | Byte(background.B) << 16 | 0xff000000u;
        var pixels = stackalloc uint[width * height];
        new Span<uint>(pixels, width * height).Fill(texel);
        SDL_UpdateTexture(texture, null, (nint)pixels, width * sizeof(uint));
        swatches[sides] = (nint)texture;
        return texture;
    }
}
