using System.Runtime.InteropServices;
using GlitterGrill.Shell;
using SDL;
using static SDL.SDL3;

namespace GlitterGrill.Desktop;

/// <summary>The game in a window, from start to exit.</summary>
public static class App
{
    /// <summary>How long a copy that holds the save may take from taking it to showing its window.</summary>
    private static readonly TimeSpan FirstWindowOpening = TimeSpan.FromSeconds(2);

    /// <summary>How long a second copy's box stays up when nobody answers it.</summary>
    private static readonly TimeSpan BoxUnanswered = TimeSpan.FromSeconds(30);

    /// <param name="prepare">Lets a tool move the fresh run on before it is first shown.</param>
    /// <returns>The process's exit code.</returns>
    public static int Run(Action<Engine>? prepare = null, string? dataFolder = null)
    {
        var log = new ConsoleLog();
        var folder = dataFolder ?? UsersDataFolder();

        // Released last, once the final save is on the disk.
        using var saveLock = SaveLock.Take(folder, log);
        if (saveLock is null)
        {
            return TellAlreadyOpen(folder, log);
        }

        // The first drawing is slow; let it happen while the window opens.
        _ = Task.Run(() => Rasteriser.Draw(KitArt.AppIcon.Drawing, 1).Dispose());
        try
        {
            using var window = new Window(log);
            using var preferences = new PreferencesFile(folder, log, saveLock, SaveKeys.All);

            // Only now: until the save is read, a request to end loses nothing, and must end even a read that stalls.
            using var interrupt = QuitOn(PosixSignal.SIGINT);
            using var termination = QuitOn(PosixSignal.SIGTERM);
            using var hangUp = QuitOn(PosixSignal.SIGHUP);
            var mixer = new Mixer();
            using var audio = new AudioDevice(mixer, log);
            var links = new LinkSettings(Link.Defaults, Path.Combine(AppContext.BaseDirectory, "links.json"), Browse, log);

            var engine = SceneList.Launch(new(mixer, preferences, links, log, new Random()));
            prepare?.Invoke(engine);
            Loop(engine, window, audio);
            return 0;
        }
        catch (NoDisplayException fault)
        {
            log.Error($"{Window.Title} cannot open its window: {fault.Message}");
            return 1;
        }
    }

    /// <summary>
    /// A second copy would write over the first one's progress, so it says so and ends without starting. A copy
    /// launched with the first one, by a double click, would show its box before the first one's window opens over it,
    /// so the box waits for that window; and a box that nobody answers, hidden behind the game, ends the copy by itself.
    /// </summary>
    private static unsafe int TellAlreadyOpen(string folder, ConsoleLog log)
    {
        log.Error($"{Window.Title} is already open with the save in {folder}, so this copy ends without touching it.");
        Thread.Sleep(FirstWindowOpening);
        using var unanswered = new Timer(_ => Environment.Exit(0), null, BoxUnanswered, Timeout.InfiniteTimeSpan);

        // The name stays in the box's title: some message boxes take an ampersand in the text for a shortcut key's
        // mark and hide it, while others show it as it stands.
        const string message = "The game is already open, in another window.";
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, Window.Title, message, null))
        {
            log.Debug($"The message cannot be shown: {SDL_GetError()}");
        }

        return 0;
    }

    private static void Loop(Engine engine, Window window, AudioDevice audio)
    {
        var events = new EventPump(window, engine.Input);
        var (pacer, painter, memory) = (new FramePacer(), new Painter(), new SceneMemory());
        Scene? announced = null;
        while (!events.WantsToQuit)
        {
            var frames = pacer.AwaitFrames();
            events.TakeAll();
            for (var i = 0; i < frames; i++)
            {
                engine.Tick();
            }

            memory.Tend(engine.Scene);
            window.Renderer.Draw(engine, painter.Paint(engine));
            window.Present();

            if (announced != engine.Scene)
            {
                // Once the first picture is up, so that the compiling has no share in the start.
                if (announced is null)
                {
                    Warmup.Begin(engine.Host.Log);
                }

                engine.Host.Log.Debug($"Showing \"{(announced = engine.Scene).Title}\"");
            }

            if (events.IsMinimised)
            {
                SleepWhileMinimised(events, audio);
            }
        }
    }

    private static void SleepWhileMinimised(EventPump events, AudioDevice audio)
    {
        audio.Pause();
        while (events is { IsMinimised: true, WantsToQuit: false })
        {
            events.AwaitNext();
        }

        audio.Resume();
    }

    /// <summary>A request to end is met like a click on the close box, so that the last changes are saved.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, request =>
    {
        request.Cancel = true;
        EventPump.Post(SDL_EventType.SDL_EVENT_QUIT);
    });

    private static string UsersDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "GlitterGrill");

    private static string? Browse(string address) => SDL_OpenURL(address) ? null : SDL_GetError();
}
