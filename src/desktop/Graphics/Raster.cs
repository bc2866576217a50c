using SDL;
using static SDL.SDL3;

namespace GlitterGrill.Desktop;

/// <summary>One picture at one size: first only wished for, then being drawn in the background, then a texture.</summary>
internal sealed unsafe class Raster(Picture picture, float pixelsPerUnit) : IDisposable
{
    /// <summary>
    /// Leaves most processors to the frames while a scene's spare pictures are drawn: a quarter of them draw the pictures,
    /// bands and all, where those in sight take every one there is.
    /// </summary>
    private static readonly TaskScheduler Unhurried =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 4)).ConcurrentScheduler;

    private volatile Lazy<Pixels>? job;
    private bool hurried;

    public float PixelsPerUnit { get; } = pixelsPerUnit;

    public SDL_Texture* Texture { get; private set; }

    public bool IsOpaque { get; private set; }

    /// <summary>Of the texture, if there is one.</summary>
    public long Bytes { get; private set; }

    /// <summary>The texture's size in pixels.</summary>
    public int Width { get; private set; }

    public int Height { get; private set; }

    public bool IsReady => Texture is not null;

    public bool IsBegun => job is not null || IsReady;

    public bool IsDrawn => job is { IsValueCreated: true };

    /// <summary>The last frame in which it was on screen or wished for.</summary>
    public long LastWanted { get; set; }

    /// <summary>The first frame of the present unbroken run of wishes.</summary>
    public long WantedSince { get; set; }

    /// <summary>Starts the drawing, or hurries one that waits among the spare pictures.</summary>
    public void Begin(ILog log, bool urgent)
    {
        if (job is not null && (hurried || !urgent))
        {
            return;
        }

        job ??= new(() => Draw(log));
        hurried |= urgent;

        // A job that was finished or given up in the meantime is gone by the time its turn comes.
        Task.Factory.StartNew(() => { _ = job?.Value; }, default, TaskCreationOptions.None, urgent ? TaskScheduler.Default : Unhurried);
    }

    /// <summary>Makes the texture, drawing or awaiting the pixels if need be. Returns how many there are.</summary>
    public int Upload(SDL_Renderer* renderer)
    {
        using var pixels = job!.Value;
        job = null;
        var bitmap = pixels.Bitmap;
        IsOpaque = pixels.IsOpaque;
        Texture = SDL_CreateTexture(
            renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, bitmap.Width, bitmap.Height);
        SDL_UpdateTexture(Texture, null, bitmap.GetPixels(), bitmap.RowBytes);
        Bytes = (long)bitmap.RowBytes * bitmap.Height;
        (Width, Height) = (bitmap.Width, bitmap.Height);
        return bitmap.Width * bitmap.Height;
    }

    public void Dispose()
    {
        if (IsDrawn)
        {
            job!.Value.Dispose();
        }

        job = null;
        if (IsReady)
        {
            SDL_DestroyTexture(Texture);
        }

        Texture = null;
        Bytes = 0;
    }

    private Pixels Draw(ILog log)
    {
        try
        {
            return Rasteriser.Draw(picture, PixelsPerUnit, log);
        }
        catch (Exception fault)
        {
            log.Error($"Cannot draw {picture}: {fault.Message}");
            return Rasteriser.Draw(PlainShapes.Dot.Drawing, 0);
        }
    }
}
