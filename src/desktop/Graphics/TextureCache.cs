using System.Diagnostics;
using SDL;

namespace GlitterGrill.Desktop;

/// <summary>
/// Keeps each picture at the sizes at which it is seen. A scene's pictures are drawn in the background when it opens;
/// while a size is missing, the nearest one stands in.
/// </summary>
internal sealed unsafe class TextureCache(SDL_Renderer* renderer, ILog log) : IDisposable
{
    // A raster serves from a hair above its own size down to where shrinking would make it grainy.
    private const float MostEnlarged = 1.02f;
    private const float MostShrunk = 1.45f;
    private const int SizesPerDoubling = 4;

    /// <summary>How near two scales are that count as one, for the rounding in a chain of transforms.</summary>
    private const float SameDetail = 1e-4f;

    /// <summary>A size that is only passed through in a tween is not worth drawing.</summary>
    private const int FramesBeforeRedraw = 5;

    private const int FramesBeforeEviction = 600;
    private const int PixelsUploadedPerFrame = 300_000;

    /// <summary>What making a texture costs however small it is, counted in pixels.</summary>
    private const int UploadOverhead = 80_000;

    private readonly Dictionary<Picture, List<Raster>> rasters = [];
    private readonly List<Raster> underWay = [];
    private long frame;
    private TextureTally tally;

    /// <summary>Of the window, at zoom 1.</summary>
    public float PixelsPerUnit { get; set; }

    /// <summary>
    /// The camera's zoom as the scene opened. Its world is drawn for that zoom, pixel for pixel, unless a size that an
    /// earlier scene left is near enough: that one then serves, enlarged by at most a hair or shrunk.
    /// </summary>
    public float WorldZoom { get; set; } = 1;

    /// <summary>Some pictures are still being drawn, or wait for their textures.</summary>
    public bool IsDrawing => underWay.Count > 0;

    /// <summary>What the cache holds now, and what it has done since it was made.</summary>
    public TextureTally Tally
    {
        get
        {
            var (held, bytes) = (0, 0L);
            foreach (var sizes in rasters.Values)
            {
                foreach (var raster in sizes)
                {
                    held += raster.IsReady ? 1 : 0;
                    bytes += raster.Bytes;
                }
            }
            return tally with { Held = held, HeldBytes = bytes };
        }
    }

    /// <summary>Begins to draw a picture in the background, unless it is there already.</summary>
    public void Order(Picture picture, float detail, bool urgent) => Begin(RasterFor(picture, detail), urgent);

    /// <summary>Orders what a scene may come to show, and drops everything else.</summary>
    public void Restock(IEnumerable<(Picture Picture, float Detail)> forecast)
    {
        var wanted = forecast.ToArray();
        DropAllBut([.. wanted.Select(expected => expected.Picture)]);
        foreach (var (picture, detail) in wanted)
        {
            Order(picture, detail, urgent: false);
        }
    }

    public void BeginFrame()
    {
        frame++;
        var budget = PixelsUploadedPerFrame;
        for (var i = underWay.Count - 1; i >= 0 && budget > 0; i--)
        {
            if (underWay[i].IsDrawn)
            {
                budget -= UploadOverhead + Finish(underWay[i]);
            }
        }
    }

    /// <summary>
    /// The best texture there is. Only a picture that has none at all is waited for, and only where the frame may wait;
    /// elsewhere it is hurried, and shows from the frame in which its drawing is done and uploaded.
    /// </summary>
    /// <param name="exact">Waits for the right size, as a still picture needs.</param>
    /// <param name="mayWait">A still, or a scene's first frame, which must show the whole scene.</param>
    public Raster? Get(Picture picture, float detail, bool exact, bool mayWait)
    {
        var right = RasterFor(picture, detail);
        if (right.LastWanted < frame - 1)
        {
            right.WantedSince = frame;
        }

        right.LastWanted = frame;
        if (right.IsReady)
        {
            return right;
        }

        var sizes = rasters[picture];
        var standIn = Nearest(sizes, right.PixelsPerUnit, ready: true);
        var worthDrawing = standIn is null || frame - right.WantedSince >= FramesBeforeRedraw;
        if (worthDrawing)
        {
            Evict(sizes, standIn);
        }

        if (!exact && (standIn is not null || !mayWait || picture is Drawing { IsSilhouette: true }))
        {
            if (worthDrawing)
            {
                Begin(right, urgent: true);
            }

            return standIn;
        }

        var awaited = exact ? right : Nearest(sizes, right.PixelsPerUnit, ready: false) ?? right;
        Begin(awaited, urgent: true);
        tally.Awaited++;
        Finish(awaited);
        return awaited;
    }

    public void Dispose() => DropAllBut([]);

    /// <summary>The nearest in size of those that are ready, or of those that are at least begun.</summary>
    private static Raster? Nearest(List<Raster> sizes, float pixelsPerUnit, bool ready)
    {
        var (nearest, least) = (default(Raster), float.PositiveInfinity);
        foreach (var raster in sizes)
        {
            var distance = Math.Abs(MathF.Log(raster.PixelsPerUnit / pixelsPerUnit));
            if ((ready ? raster.IsReady : raster.IsBegun) && distance < least)
            {
                (nearest, least) = (raster, distance);
            }
        }
        return nearest;
    }

    /// <summary>The raster that should show a picture at a scale, whether or not it is drawn yet.</summary>
    private Raster RasterFor(Picture picture, float detail)
    {
        if (!rasters.TryGetValue(picture, out var sizes))
        {
            rasters[picture] = sizes = [];
        }

        // The sizes go up and down in steps from a natural size: 1, or the zoom at which the scene shows its world.
        var natural = MathF.Abs(detail / WorldZoom - 1) < SameDetail ? WorldZoom : 1;
        var step = MathF.Ceiling(MathF.Log2(Math.Max(detail, 0.05f) / natural / MostEnlarged) * SizesPerDoubling);
        var size = PixelsPerUnit * natural * MathF.Pow(2, step / SizesPerDoubling);
        var wanted = detail * PixelsPerUnit;
        var (exact, serves, nearest) = (default(Raster), default(Raster), float.PositiveInfinity);
        foreach (var raster in sizes)
        {
            if (raster.PixelsPerUnit == size)
            {
                exact = raster;
            }
            else if (raster.IsBegun && raster.PixelsPerUnit >= wanted / MostEnlarged && raster.PixelsPerUnit <= wanted * MostShrunk
                && Math.Abs(MathF.Log(raster.PixelsPerUnit / wanted)) is var distance && distance < nearest)
            {
                (serves, nearest) = (raster, distance);
            }
        }

        // A picture at its own size and zoom 1 is always drawn for it, pixel for pixel. At any other size, a zoomed-in
        // scene's world among them, the nearest one drawn near enough serves as it is: the salon's second room shows the
        // first room's pictures a little shrunk, without drawing them again.
        if (exact is not { IsBegun: true } && serves is not null && (step != 0 || natural != 1))
        {
            return serves;
        }

        if (exact is null)
        {
            sizes.Add(exact = new(picture, size));
        }

        return exact;
    }

    /// <summary>Makes room for a new size by dropping those that have long been out of use.</summary>
    private void Evict(List<Raster> sizes, Raster? standIn)
    {
        for (var i = sizes.Count - 1; i >= 0; i--)
        {
            if (sizes[i] != standIn && frame - sizes[i].LastWanted > FramesBeforeEviction && !underWay.Contains(sizes[i]))
            {
                sizes[i].Dispose();
                sizes.RemoveAt(i);
            }
        }
    }

    private void Begin(Raster raster, bool urgent)
    {
        if (raster.IsReady)
        {
            return;
        }

        var fresh = !raster.IsBegun;
        raster.LastWanted = frame;
        raster.Begin(log, urgent);
        if (fresh)
        {
            underWay.Add(raster);
        }
    }

    private int Finish(Raster raster)
    {
        var began = Stopwatch.GetTimestamp();
        underWay.Remove(raster);
        var pixels = raster.Upload(renderer);
        tally = tally with { Made = tally.Made + 1, Making = tally.Making + Stopwatch.GetElapsedTime(began) };
        return pixels;
    }

    private void DropAllBut(HashSet<Picture> needed)
    {
        foreach (var picture in rasters.Keys.Where(picture => !needed.Contains(picture)).ToArray())
        {
            rasters.Remove(picture, out var sizes);
            sizes!.ForEach(Discard);
        }
    }

    private void Discard(Raster raster)
    {
        underWay.Remove(raster);
        raster.Dispose();
    }
}

/// <summary>A count of a renderer's textures.</summary>
/// <param name="Made">Textures made since the start.</param>
/// <param name="Making">The time that the frames spent on them, waiting for drawings included.</param>
/// <param name="Awaited">Of those, how many a frame had to wait for.</param>
/// <param name="Held">Textures there are now.</param>
/// <param name="HeldBytes">Their pixels, four bytes each.</param>
public record struct TextureTally(long Made, TimeSpan Making, long Awaited, int Held, long HeldBytes);
