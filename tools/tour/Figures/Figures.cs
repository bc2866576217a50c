/*
 * Runs the benchmark's measurements one after another, those that draw sharing a single window,
 * and gives the tour's figures one way to print a name with its value.
 */
using GlitterGrill.Desktop;
using GlitterGrill.Restaurant;

namespace GlitterGrill.Tour;

/// <summary>The benchmark. It prints what it finds and judges nothing.</summary>
internal static class Figures
{
    public static unsafe int Measure(Road road, string? recordings)
    {
        ProcessFigures.StartUp();
        using (var window = new Window(new ConsoleLog()))
        {
            // With vertical sync on, presenting would wait for the display, and that wait would
            // count as frame time.
            SDL.SDL3.SDL_SetRenderVSync(window.Target, 0);
            FrameFigures.Journey(window, road);
            FrameFigures.Idling(window);
            MemoryFigures.Reloading(window);
        }
        ProcessFigures.ProcessorUse();
        MixFigures.Record(Scenes.Lipstick, recordings);
        MixFigures.Record(SceneList.IndexOf(KitchenNames.Burger), recordings);
        return 0;
    }

    public static void Print(string name, string value) => Console.WriteLine($"{name}: {value}");
}
