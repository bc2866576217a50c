namespace GlitterGrill.Tour;

/// <summary>
/// Knows how to play some scenes properly. It decides each move from what is open on screen, never from a timetable
/// or from its own earlier moves, so it can take over from any state that a child has left the scene in.
/// </summary>
public abstract class ScenePlayer
{
    private static readonly Type[] Kinds =
        [.. typeof(ScenePlayer).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(ScenePlayer)) && !type.IsAbstract)];

    /// <summary>The build indices of the scenes that it plays.</summary>
    public abstract int[] Plays { get; }

    /// <summary>Seconds of play after which it counts as stuck.</summary>
    public virtual float Patience => 240;

    public static ScenePlayer For(int scene) =>
        Kinds.Select(kind => (ScenePlayer)Activator.CreateInstance(kind)!).FirstOrDefault(player => player.Plays.Contains(scene))
        ?? new Onlooker();

    /// <summary>Sends a run that stands in its first scene straight to another, as if it had come by road.</summary>
    public static void Open(Engine engine, int scene, Action<GameManager>? state = null)
    {
        engine.Ads.Initialise();
        For(scene).Prepare(engine.Shared<GameManager>(), scene);
        state?.Invoke(engine.Shared<GameManager>());
        engine.LoadScene(scene);
    }

    /// <summary>Fills in the shared state that earlier scenes would have left.</summary>
    public virtual void Prepare(GameManager state, int scene) { }

    /// <summary>Makes one move towards the scene's exit, or none while there is nothing to do.</summary>
    public abstract void Move(Play game);

    /// <summary>How often a script method may begin in one visit; more is a step run twice.</summary>
    public virtual int MostRuns(string step) => int.MaxValue;

    private sealed class Onlooker : ScenePlayer
    {
        public override int[] Plays => [];

        public override void Move(Play game) { }
    }
}
