using GlitterGrill.Desktop;
using SDL;
using static SDL.SDL3;

namespace GlitterGrill.Tests;

/// <summary>The sizes at which pictures are kept, with textures made by the software renderer.</summary>
public sealed unsafe class TextureCacheTests : IDisposable
{
    private const float PixelsPerUnit = 125;
    private const float CloseUp = 1.16f;

    private readonly SDL_Surface* surface = SDL_CreateSurface(16, 16, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
    private readonly SDL_Renderer* renderer;

    public TextureCacheTests() => renderer = SDL_CreateSoftwareRenderer(surface);

    [Fact]
    public void A_world_seen_close_up_is_drawn_at_its_zoom_and_neither_zooming_out_nor_the_next_close_up_draws_it_again_for_the_nearest_serves()
    {
        using var cache = new TextureCache(renderer, new ConsoleLog()) { PixelsPerUnit = PixelsPerUnit, WorldZoom = CloseUp };
        var picture = KitArt.Heart.Drawing;
        cache.BeginFrame();
        var closeUp = cache.Get(picture, CloseUp, exact: false, mayWait: true);
        Assert.Equal(PixelsPerUnit * CloseUp, closeUp?.PixelsPerUnit);
        Assert.Equal((int)MathF.Round(picture.Bounds.Width * PixelsPerUnit * CloseUp), closeUp?.Width);

        // The interface, at zoom 1, keeps its own size.
        Assert.Equal(PixelsPerUnit, cache.Get(picture, 1, exact: true, mayWait: true)?.PixelsPerUnit);

        var made = cache.Tally.Made;
        foreach (var zoom in new[] { 1.11f, 1.06f }.Concat(Enumerable.Repeat(1.06f, 20)))
        {
            cache.BeginFrame();
            Assert.Same(closeUp, cache.Get(picture, zoom, exact: false, mayWait: false));
        }
        Assert.False(cache.IsDrawing);
        Assert.Equal(made, cache.Tally.Made);

        // The next room opens a little less close.
        cache.WorldZoom = 1.11f;
        for (var frame = 0; frame < 20; frame++)
        {
            cache.BeginFrame();
            Assert.Same(closeUp, cache.Get(picture, 1.11f, exact: false, mayWait: frame == 0));
        }
        Assert.False(cache.IsDrawing);
        Assert.Equal(made, cache.Tally.Made);

        // After a room much closer still, one a little less close than the first has two near enough, and takes the nearer.
        cache.WorldZoom = 1.5f;
        cache.BeginFrame();
        Assert.Equal(PixelsPerUnit * 1.5f, cache.Get(picture, 1.5f, exact: true, mayWait: true)?.PixelsPerUnit);
        cache.WorldZoom = 1.14f;
        cache.BeginFrame();
        Assert.Same(closeUp, cache.Get(picture, 1.14f, exact: false, mayWait: true));
    }

    public void Dispose()
    {
        SDL_DestroyRenderer(renderer);
        SDL_DestroySurface(surface);
    }
}
