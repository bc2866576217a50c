/*
 * Times a fixed drawing load straight through SDL, as a measure to hold the game's own frames
 * against. Run makes two plain textures, draws them in every frame and destroys them at the end.
 */
using System.Diagnostics;
using GlitterGrill.Desktop;
using SDL;
using static SDL.SDL3;

namespace GlitterGrill.Tour;

/// <summary>The yardstick: one backdrop and a hundred turning sprites, drawn with no game behind them.</summary>
internal static unsafe class BareLoop
{
    private const int Sprites = 100;
    private const int Side = 120;

    /// <summary>Draws the frames, adding the milliseconds of each to the times.</summary>
    public static void Run(Window window, int frames, Samples times)
    {
        var backdrop = Texture(window, 1280, 720, SDL_BLENDMODE_NONE);
        var sprite = Texture(window, Side, Side, SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        for (var frame = 0; frame < frames; frame++)
        {
            var began = Stopwatch.GetTimestamp();
            SDL_RenderClear(window.Target);
            SDL_RenderTexture(window.Target, backdrop, null, null);
            for (var i = 0; i < Sprites; i++)
            {
                // Ten by ten places: the last sprite, 99, lies at 1152, 594 and unrotated ends at
                // 1272, 714, within the backdrop. Rows are 66 apart but 120 high, so they overlap
                // and blend.
                var place = new SDL_FRect { x = i % 10 * 128, y = i / 10 * 66, w = Side, h = Side };
                SDL_RenderTextureRotated(window.Target, sprite, null, &place, frame + i * 7, null, SDL_FlipMode.SDL_FLIP_NONE);
            }
            window.Present();
            // Taken after Present, so any time spent waiting there counts as part of the frame.
            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
        SDL_DestroyTexture(backdrop);
        SDL_DestroyTexture(sprite);
    }

    private static SDL_Texture* Texture(Window window, int width, int height, uint blend)
    {
        var texture = SDL_CreateTexture(
            window.Target, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        // The array is pinned only while SDL copies from it; the pitch is in bytes, 5120 for a
        // width of 1280.
        fixed (uint* pixels = Enumerable.Repeat(0xc08060a0u, width * height).ToArray())
        {
            SDL_UpdateTexture(texture, null, (nint)pixels, width * sizeof(uint));
        }

        SDL_SetTextureBlendMode(texture, (SDL_BlendMode)blend);
        return texture;
    }
}
