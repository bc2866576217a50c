using SDL;
using static SDL.SDL3;

namespace GlitterGrill.Desktop;

/// <summary>Puts a run's draw list on the window, or on whatever texture is the target.</summary>
public sealed unsafe class Renderer(SDL_Renderer* renderer, ILog log) : IDisposable
{
    private static readonly Color Bars = Color.Hex(0x2e1528);

    private readonly TextureCache textures = new(renderer, log);
    private readonly DrawingStates states = new(renderer, Bars);
    private SDL_Vertex[] buffer = new SDL_Vertex[4096];
    private Scene? stocked;

    public TextureTally Textures => textures.Tally;

    /// <summary>How many of the ways of drawing a texture the window has met.</summary>
    public int WaysMet => states.Met;

    /// <summary>Some pictures are still being drawn in the background.</summary>
    public bool IsDrawing => textures.IsDrawing;

    /// <param name="still">Waits for every picture's right size rather than keeping the frame short.</param>
    public void Draw(Engine engine, DrawList list, bool still = false)
    {
        int width, height;
        SDL_SetRenderViewport(renderer, null);
        SDL_GetCurrentRenderOutputSize(renderer, &width, &height);
        var box = Letterbox.In(width, height);

        SDL_SetRenderDrawColorFloat(renderer, Bars.R, Bars.G, Bars.B, 1);
        SDL_RenderClear(renderer);
        states.RehearseOne();
        var viewport = new SDL_Rect { x = box.X, y = box.Y, w = box.Width, h = box.Height };
        SDL_SetRenderViewport(renderer, &viewport);

        textures.PixelsPerUnit = box.PixelsPerUnit;
        textures.BeginFrame();

        // A new scene's first frame waits for what is in sight, so that has the processors to itself.
        var first = stocked != engine.Scene;
        if (first)
        {
            textures.WorldZoom = engine.Scene.Camera.Zoom;
        }

        var inSight = first ? OrderInSight(list) : null;
        foreach (ref readonly var batch in list.Batches)
        {
            if (batch.Count > 0 && textures.Get(batch.Picture, batch.Detail, still, mayWait: still || first) is { } raster)
            {
                Draw(list.Vertices.Slice(batch.First, batch.Count), raster, box with { X = 0, Y = 0 }, batch.IsUpright);
            }
        }
        if (inSight is not null)
        {
            textures.Restock(inSight.Concat(Painter.Forecast(engine)));
        }

        stocked = engine.Scene;
    }

    public void Dispose()
    {
        textures.Dispose();
        states.Dispose();
    }

    private (Picture, float)[] OrderInSight(DrawList list)
    {
        var inSight = list.Batches.ToArray().Where(batch => batch.Count > 0).Select(batch => (batch.Picture, batch.Detail)).ToArray();
        foreach (var (picture, detail) in inSight)
        {
            textures.Order(picture, detail, urgent: true);
        }

        return inSight;
    }

    private void Draw(ReadOnlySpan<Vertex> vertices, Raster raster, Letterbox box, bool isUpright)
    {
        if (buffer.Length < vertices.Length)
        {
            buffer = new SDL_Vertex[vertices.Length * 2];
        }

        Place(vertices, box, isUpright, buffer);
        var opaque = raster.IsOpaque;
        foreach (ref readonly var vertex in vertices)
        {
            opaque &= vertex.Color.A >= 1;
        }

        // Shown pixel for pixel, a picture needs no smoothing, and copying its pixels costs the renderer less.
        var copied = isUpright && IsPixelForPixel(buffer, raster.Width, raster.Height);
        SDL_SetTextureScaleMode(raster.Texture, copied ? SDL_ScaleMode.SDL_SCALEMODE_NEAREST : SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        SDL_SetTextureBlendMode(raster.Texture, (SDL_BlendMode)(opaque ? SDL_BLENDMODE_NONE : SDL_BLENDMODE_BLEND_PREMULTIPLIED));
        states.Use(copied, opaque, raster.Width, raster.Height);
        fixed (SDL_Vertex* first = buffer)
        {
            SDL_RenderGeometry(renderer, raster.Texture, first, vertices.Length, null, 0);
        }
    }

    /// <summary>The corners in the window's pixels, premultiplied. An upright picture is sharpest with its corner on the pixel grid.</summary>
    internal static void Place(ReadOnlySpan<Vertex> vertices, Letterbox box, bool isUpright, Span<SDL_Vertex> placed)
    {
        var corner = box.ToPixel(vertices[0].Position);
        var nudge = isUpright ? Vector2.Round(corner) - corner : Vector2.Zero;
        for (var i = 0; i < vertices.Length; i++)
        {
            var (point, uv, color) = (box.ToPixel(vertices[i].Position) + nudge, vertices[i].Uv, vertices[i].Color);
            placed[i] = new()
            {
                position = new() { x = point.X, y = point.Y },
                tex_coord = new() { x = Math.Clamp(uv.X, 0, 1), y = Math.Clamp(uv.Y, 0, 1) },
                color = new() { r = color.R * color.A, g = color.G * color.A, b = color.B * color.A, a = color.A },
            };
        }
    }

    /// <summary>
    /// Whether an upright rectangle, its corner on the pixel grid, shows a texture of the given size at the size of the
    /// window's pixels: across the whole picture the texels drift less than half a pixel from the pixel centres.
    /// </summary>
    internal static bool IsPixelForPixel(ReadOnlySpan<SDL_Vertex> quad, int width, int height) =>
        Math.Abs(Math.Abs(quad[1].position.x - quad[0].position.x) - width) < 0.5f &&
        Math.Abs(Math.Abs(quad[2].position.y - quad[1].position.y) - height) < 0.5f;
}
