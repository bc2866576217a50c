using System.Diagnostics;
using SkiaSharp;

namespace GlitterGrill.Tour;

/// <summary>
/// Films a run frame by frame for a flash meter, scene by scene, as a child sees it: the tour's own sheets are left out,
/// and a jump of the tour's to another scene cuts the film, while every change of scene that the game makes is kept.
/// </summary>
internal sealed class SceneFilm
{
    private readonly Dictionary<string, (FlashTally Tally, int Frames)> scenes = [];
    private bool cut;

    /// <param name="take">Draws the frame that the run stands at.</param>
    /// <param name="metering">Runs while the meter takes each frame, where it is timed.</param>
    /// <param name="seen">Is shown each frame that is filmed, before it is let go.</param>
    public SceneFilm(Play game, FlashMeter meter, Func<SKBitmap> take, Stopwatch? metering = null, Action<SKBitmap>? seen = null)
    {
        game.Jumped += () => cut = true;
        game.FrameEnded += () =>
        {
            // The tour's own sheets are no part of the game.
            if (game.Scene.Index < 0)
            {
                cut = true;
                return;
            }

            if (cut)
            {
                meter.Cut();
                cut = false;
            }

            var title = game.Scene.Title;
            var (tally, frames) = scenes.GetValueOrDefault(title, (meter.NewTally(), 0));
            scenes[title] = (meter.Tally = tally, frames + 1);
            using var frame = take();
            metering?.Start();
            meter.Add(frame);
            metering?.Stop();
            seen?.Invoke(frame);
        };
    }

    /// <summary>Each scene filmed, in the order of first sight, with its tally and the frames that it was seen for.</summary>
    public IEnumerable<(string Title, FlashTally Tally, int Frames)> Scenes =>
        scenes.Select(scene => (scene.Key, scene.Value.Tally, scene.Value.Frames));
}
