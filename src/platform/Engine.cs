namespace GlitterGrill.Platform;

/// <summary>One run of a game. A frame flows one way: input, behaviours, sequences, tweens, removals, scene change.</summary>
public sealed class Engine
{
    [ThreadStatic]
    private static Engine? current;

    private readonly List<Behaviour> behaviours = [];
    private readonly Queue<Action> frameEnd = [];
    private readonly Dictionary<Type, object> shared = [];
    private readonly HashSet<string> reported = [];
    private SceneEntry? nextScene;

    public Engine(Host host, IReadOnlyList<SceneEntry> scenes, Func<Engine, IAds> ads)
    {
        current = this;
        Host = host;
        Scenes = scenes;
        Root = new(this, null, "run");
        Input = new(this);
        Sequences = new(this);
        Scene = new(this, -1, "start-up");
        Ads = ads(this);
    }

    /// <summary>The run on this thread, to which the game's few statics belong.</summary>
    public static Engine Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public Host Host { get; }

    public IReadOnlyList<SceneEntry> Scenes { get; }

    /// <summary>Holds the scene and whatever is kept across scenes.</summary>
    public Node Root { get; }

    public Scene Scene { get; private set; }

    public Clock Time { get; } = new();

    public Input Input { get; }

    public Sequences Sequences { get; }

    public Tweens Tweens { get; } = new();

    public IAds Ads { get; }

    /// <summary>Chance for decoration only, so that a puff more or less never changes what the game draws from its own.</summary>
    internal Random Scatter { get; } = new(1);

    internal bool IsLayingOut { get; private set; }

    /// <summary>The run's one object of a type, made on first use.</summary>
    public T Shared<T>() where T : new()
    {
        if (!shared.TryGetValue(typeof(T), out var value))
        {
            shared[typeof(T)] = value = new T();
        }

        return (T)value;
    }

    public void LoadScene(int index) =>
        LoadScene(Scenes.ElementAtOrDefault(index) ?? throw new SceneFaultException($"no scene has the index {index}"));

    public void LoadScene(string? name) =>
        LoadScene(Scenes.FirstOrDefault(entry => entry.Name == name) ?? throw new SceneFaultException($"no scene is named \"{name}\""));

    /// <summary>Changes the scene at the end of the frame. One that is not in the list has the index -1.</summary>
    public void LoadScene(SceneEntry entry) => nextScene = entry;

    /// <summary>Advances the game by one frame.</summary>
    public void Tick()
    {
        current = this;
        Time.Advance();
        StartNewBehaviours();
        Input.RunFrame();
        for (var i = 0; i < behaviours.Count; i++)
        {
            behaviours[i].RunFrame();
        }

        Sequences.RunFrame();
        Tweens.RunFrame(Time.Delta);

        while (frameEnd.TryDequeue(out var removal))
        {
            removal();
        }

        if (nextScene is { } entry)
        {
            ChangeScene(entry);
        }

        behaviours.RemoveAll(static behaviour => behaviour.IsDestroyed);
        Host.Preferences.Commit();
    }

    /// <summary>Runs game code so that a fault ends only that code. Returns whether it ran to its end.</summary>
    public bool Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
            return true;
        }
        catch (Exception fault)
        {
            Report(fault is SceneFaultException ? fault.Message : fault.ToString());
            return false;
        }
    }

    /// <summary>Logs a fault once per scene, however many frames repeat it.</summary>
    internal void Report(string fault)
    {
        if (reported.Add(fault))
        {
            Host.Log.Error($"Scene \"{Scene.Title}\": {fault}");
        }
    }

    internal void Enlist(Behaviour behaviour) => behaviours.Add(behaviour);

    internal void AtFrameEnd(Action removal) => frameEnd.Enqueue(removal);

    private void StartNewBehaviours()
    {
        for (var i = 0; i < behaviours.Count; i++)
        {
            behaviours[i].StartIfNew();
        }
    }

    private void ChangeScene(SceneEntry entry)
    {
        nextScene = null;
        Scene.DestroyNow();
        reported.Clear();

        Scene = new(this, Scenes.ToList().IndexOf(entry), entry.Name);
        IsLayingOut = true;
        Guard(Scene, entry.Layout);
        IsLayingOut = false;

        for (var i = 0; i < behaviours.Count; i++)
        {
            behaviours[i].Refresh();
        }

        StartNewBehaviours();
    }
}
