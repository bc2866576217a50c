namespace GlitterGrill.Shell;

/// <summary>The arrows that bob over the thing to be carried next.</summary>
/// <param name="Children">How many of its children are shown and hidden with it.</param>
public sealed record HintIndicator(string Name, string BobId, float Height = 0, int Children = 0)
{
    public const float LegSeconds = 0.3f;

    /// <summary>The local position that a pick-up gives it.</summary>
    public Vector2 Reset { get; init; }

    public void Show(Node scene, bool shown)
    {
        var hint = scene.Find(Name);
        hint.Shown = shown;
        for (var i = 0; i < Children; i++)
        {
            hint.Child(i).Shown = shown;
        }
    }

    /// <summary>Shows it with a new bob.</summary>
    public void Start(Node scene)
    {
        Show(scene, true);
        scene.Find(Name).MoveTo(0, Height, LegSeconds).BackAndForth().Named(BobId);
    }

    /// <summary>Shows it with the bob that it already has.</summary>
    public void Resume(Node scene)
    {
        Show(scene, true);
        scene.Engine.Tweens.Play(BobId);
    }

    public void Pause(Node scene)
    {
        Show(scene, false);
        scene.Engine.Tweens.Pause(BobId);
    }

    public void Rewind(Node scene) => scene.Find(Name).Position = Reset;

    public void Kill(Node scene)
    {
        Show(scene, false);
        scene.Engine.Tweens.Kill(BobId);
        Rewind(scene);
    }
}
