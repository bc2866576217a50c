using GlitterGrill.Desktop;
using SDL;
using static SDL.SDL3;

namespace GlitterGrill.Tests;

/// <summary>The ways of drawing that the renderer rehearses, on the software renderer.</summary>
public sealed unsafe class DrawingStatesTests : IDisposable
{
    private static readonly Color Background = Color.Hex(0x2e1528);

    private readonly SDL_Surface* surface = SDL_CreateSurface(4, 4, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
    private readonly SDL_Renderer* renderer;

    public DrawingStatesTests() => renderer = SDL_CreateSoftwareRenderer(surface);

    [Fact]
    public void After_the_first_frame_each_way_not_met_yet_is_drawn_once_a_frame_and_the_corner_keeps_the_background()
    {
        using var states = new DrawingStates(renderer, Background);

        // The first picture copies an opaque backdrop and smooths two blended sprites whose sides are powers of two.
        states.Use(copied: true, opaque: true, 1280, 720);
        states.Use(copied: false, opaque: false, 64, 64);
        states.Use(copied: false, opaque: false, 128, 32);
        var met = new List<int>();
        for (var frame = 0; frame < 20; frame++)
        {
            SDL_SetRenderDrawColorFloat(renderer, Background.R, Background.G, Background.B, 1);
            SDL_RenderClear(renderer);
            states.RehearseOne();
            met.Add(states.Met);
            SDL_FlushRenderer(renderer);
            Assert.Equal(Pixel(Background), *(uint*)surface->pixels);
        }

        Assert.Equal([2, .. Enumerable.Range(3, 14), .. Enumerable.Repeat(16, 5)], met);
    }

    public void Dispose()
    {
        SDL_DestroyRenderer(renderer);
        SDL_DestroySurface(surface);
    }

    /// <summary>As the surface holds it: red in the lowest byte.</summary>
    private static uint Pixel(Color color) =>
        (uint)MathF.Round(color.R * 255) | (uint)MathF.Round(color.G * 255) << 8 | (uint)MathF.Round(color.B * 255) << 16 | 0xff000000u;
}
