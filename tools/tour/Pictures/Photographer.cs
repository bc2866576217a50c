/*
 * Draws game frames into an off-screen texture, reads them back as bitmaps and saves them as
 * numbered PNGs on background tasks. Taking a frame and keeping it are separate steps, so a caller
 * can inspect a bitmap first; once kept, it belongs to the writing task. Disposal finishes the
 * writes and builds one contact sheet per scene title.
 */
using GlitterGrill.Desktop;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace GlitterGrill.Tour;

/// <summary>Takes pictures of a run through the real renderer, and lays each screen's side by side on a contact sheet.</summary>
internal sealed unsafe class Photographer : IDisposable
{
    private readonly HeadlessHost log = new();
    private readonly Painter painter = new();
    private readonly SceneMemory memory = new();
    private readonly Dictionary<string, List<string>> filesByScreen = [];
    private readonly List<Task> writing = [];
    private readonly Window window;
    private readonly SDL_Texture* film;
    private readonly string folder;
    private int taken;

    public Photographer(string folder, int width, int height)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        window = new(log, hidden: true);
        film = SDL_CreateTexture(
            window.Target, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height);
        SDL_SetRenderTarget(window.Target, film);
    }

    public void Shoot(Play game, string label) => Keep(game, label, Take(game));

    /// <summary>Writes a picture of the game under a label, and lets go of it.</summary>
    public void Keep(Play game, string label, SKBitmap picture)
    {
        var file = Path.Combine(folder, $"{++taken:000}-{game.Scene.Title}-{label.Replace(' ', '-')}.png");
        if (!filesByScreen.TryGetValue(game.Scene.Title, out var files))
        {
            filesByScreen[game.Scene.Title] = files = [];
        }

        files.Add(file);

        // Caps the bitmaps waiting in memory: with as many writes pending as processors, the
        // oldest must finish first. Failed tasks stay listed, so their exception surfaces at a
        // wait.
        writing.RemoveAll(task => task.IsCompletedSuccessfully);
        if (writing.Count >= Environment.ProcessorCount)
        {
            writing[0].Wait();
        }

        writing.Add(Task.Run(() => ContactSheet.Save(picture, file)));
    }

    /// <summary>Draws the frame that the game stands at, and gives it back without keeping it.</summary>
    public SKBitmap Take(Play game)
    {
        memory.Tend(game.Engine.Scene);
        window.Renderer.Draw(game.Engine, painter.Paint(game.Engine), still: true);
        // The log is never emptied, so after one error each later call throws too.
        if (log.Errors is [var error, ..])
        {
            throw game.Fault(error);
        }

        return Develop();
    }

    public void Dispose()
    {
        // The sheets are decoded from the saved files, so every write must have ended.
        Task.WaitAll(writing);
        Parallel.ForEach(filesByScreen, screen => ContactSheet.Write(screen.Value, Path.Combine(folder, $"sheet-{screen.Key}.png")));
        if (taken > 0)
        {
            Console.WriteLine($"{taken} pictures in {folder}");
        }

        window.Dispose();
    }

    private SKBitmap Develop()
    {
        // Reading with no rectangle covers only the current viewport, so it is reset to get the
        // whole texture.
        SDL_SetRenderViewport(window.Target, null);
        var read = SDL_RenderReadPixels(window.Target, null);
        var bitmap = new SKBitmap(read->w, read->h, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // SDL names the packed value and Skia the byte order: on a little-endian machine both
        // formats mean red, green, blue, alpha in memory.
        SDL_ConvertPixels(
            read->w, read->h, read->format, read->pixels, read->pitch,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_DestroySurface(read);
        return bitmap;
    }
}
