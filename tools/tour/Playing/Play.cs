namespace GlitterGrill.Tour;

/// <summary>The game did something wrong, or the player cannot go on.</summary>
public sealed class PlayException(string message) : Exception(message);

/// <summary>A run of the real game without a window, played by pointer and watched for faults in every frame.</summary>
public sealed partial class Play
{
    private readonly List<string> allowedErrors = [];
    private readonly Referee referee;
    private int errorsSeen;
    private ScenePlayer? player;
    private Scene? playerScene;

    /// <summary>A launch, standing in the first scene.</summary>
    /// <param name="audio">Hears the run in place of <see cref="Host"/>.</param>
    /// <param name="scenes">Stands in for the game's scene list.</param>
    public Play(int seed = 1, MemoryPreferences? save = null, IAudio? audio = null, IReadOnlyList<SceneEntry>? scenes = null)
    {
        Save = save ?? new();
        var links = new LinkSettings(Link.Defaults, null, Host.Browse, Host);
        Engine = SceneList.Launch(new(audio ?? Host, Save, links, Host, new Random(seed)), Host.Watch, scenes);
        referee = new(this);
        Frame();
    }

    /// <summary>Raised right before and right after the game's own part of a frame.</summary>
    public event Action? Ticking, Ticked;

    /// <summary>Raised once a frame has been checked for faults.</summary>
    public event Action? FrameEnded;

    /// <summary>Raised as the tour sends the run to another scene by a jump that no child can make.</summary>
    public event Action? Jumped;

    /// <summary>Raised with the label of each <see cref="Snap"/>.</summary>
    public event Action<string>? Snapped;

    public Engine Engine { get; }

    public HeadlessHost Host { get; } = new();

    public MemoryPreferences Save { get; }

    public GameManager State => Engine.Shared<GameManager>();

    public Scene Scene => Engine.Scene;

    /// <summary>Who knows how to play the current scene; each load gets a new one.</summary>
    public ScenePlayer Player
    {
        get
        {
            if (playerScene != Scene)
            {
                (playerScene, player) = (Scene, ScenePlayer.For(Scene.Index));
            }

            return player!;
        }
    }

    /// <summary>A run that has just entered a scene, with the shared state that the scene needs.</summary>
    /// <param name="state">Changes that state before the scene opens.</param>
    public static Play From(int scene, Action<GameManager>? state = null, int seed = 1, MemoryPreferences? save = null)
    {
        var game = new Play(seed, save);
        game.JumpTo(scene, state);
        return game;
    }

    /// <inheritdoc cref="From(int, Action{GameManager}?, int, MemoryPreferences?)"/>
    public static Play From(string scene, Action<GameManager>? state = null, int seed = 1, MemoryPreferences? save = null) =>
        From(SceneList.IndexOf(scene), state, seed, save);

    /// <summary>A run in an empty scene that a test fills itself.</summary>
    public static Play On(Action<Scene> layout)
    {
        var game = new Play();
        game.Engine.LoadScene(new SceneEntry("stage", layout));
        game.Frame();
        return game;
    }

    public void JumpTo(string scene, Action<GameManager>? state = null) => JumpTo(SceneList.IndexOf(scene), state);

    public void JumpTo(int scene, Action<GameManager>? state = null)
    {
        ScenePlayer.Open(Engine, scene, state);
        Jumped?.Invoke();
        Frame();
    }

    /// <summary>Lets error lines that contain a text pass; any other ends the run.</summary>
    public void AllowError(string text) => allowedErrors.Add(text);

    /// <summary>How often a script method has begun in this scene.</summary>
    public int TimesRun(string step) => referee.TimesRun(step);

    /// <summary>Has a picture taken, if anyone is taking pictures.</summary>
    public void Snap(string label) => Snapped?.Invoke(label);

    /// <summary>Opens a scene that is not in the game, such as a sheet of pictures side by side, and snaps it.</summary>
    public void SnapScene(string title, string label, Action<Scene> layout)
    {
        Engine.LoadScene(new SceneEntry(title, layout));
        Wait(0.1f);
        Snap(label);
    }

    public void Frame()
    {
        Ticking?.Invoke();
        Engine.Tick();
        Ticked?.Invoke();
        var errors = Host.Errors;
        while (errorsSeen < errors.Count)
        {
            var error = errors[errorsSeen++];
            if (!allowedErrors.Exists(error.Contains))
            {
                throw new PlayException(error);
            }
        }
        referee.Inspect();
        FrameEnded?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds * Clock.FramesPerSecond); frames > 0; frames--)
        {
            Frame();
        }
    }

    public void WaitUntil(Func<bool> condition, string what, float atMost = 30)
    {
        for (var deadline = Engine.Time.RealNow + atMost; !condition(); Frame())
        {
            if (Engine.Time.RealNow > deadline)
            {
                throw Fault($"waited {atMost} s for {what}");
            }
        }
    }

    public void WaitForScene(int index) => WaitUntil(() => Scene.Index == index, $"scene {index}");

    public void WaitForScene(string name) => WaitForScene(SceneList.IndexOf(name));

    /// <summary>Lets the proper player play until something holds, or the scene is left.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        var (scene, deadline) = (Scene, Engine.Time.RealNow + Player.Patience);
        while (Scene == scene && !condition())
        {
            if (Engine.Time.RealNow > deadline)
            {
                throw Fault("the player is stuck");
            }

            Player.Move(this);
            Frame();
        }
    }

    /// <summary>Plays the current scene to its exit.</summary>
    public void Finish() => PlayUntil(() => false);

    public void PlayOnTo(string name) => PlayOnTo(SceneList.IndexOf(name));

    /// <summary>Plays scene after scene until one is reached.</summary>
    public void PlayOnTo(int index)
    {
        for (var left = 60; Scene.Index != index; left--)
        {
            if (left == 0)
            {
                throw Fault($"this road does not lead to scene {index}");
            }

            Finish();
        }
    }

    public void Expect(bool condition, string what)
    {
        if (!condition)
        {
            throw Fault($"expected {what}");
        }
    }

    public PlayException Fault(string what) => new($"Scene \"{Scene.Title}\": {what}");
}
