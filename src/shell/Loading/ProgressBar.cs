namespace GlitterGrill.Shell;

/// <summary>A rainbow that a smiling star draws along a track.</summary>
public sealed class ProgressBar(Node window, Node fill, Node rider, Func<float> progress) : Behaviour
{
    /// <summary>Of the rainbow, in units.</summary>
    public const float Length = 3.456f;

    /// <param name="progress">Asked in every frame for a share from 0 to 1.</param>
    public static Node Add(Node parent, float x, float y, Func<float> progress)
    {
        var track = parent.Add("Progress", ShellArt.Art["loading/track"], x, y);
        var start = track.Add("Progress_Start", -Length / 2);
        var window = start.Add("Progress_Window").With(new Mask(new Rect(-Length, -0.2f, 0, 0.2f)));
        var fill = window.Add("Progress_Fill", ShellArt.Art["loading/fill"]);
        var rider = start.Add("Progress_Star", ShellArt.Art["loading/rider"]).Turned(8).Rocking(-8, seconds: 0.4f);
        return track.With(new ProgressBar(window, fill, rider, progress));
    }

    /// <summary>A track without a star, whose rainbow "load" a script stretches from 0 to 1 along x.</summary>
    public static void AddPlain(Node parent, float x, float y) =>
        parent.Add("Bar", ShellArt.Art["loading/track"], x, y).Add("load", ShellArt.Art["loading/fill"], -Length / 2).Scaled(0, 1);

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        // The window slides while the rainbow inside it stays put, so the stripes are uncovered and not stretched.
        var edge = new Vector2(Math.Clamp(progress(), 0, 1) * Length, 0);
        (window.Position, fill.Position, rider.Position) = (edge, -edge, edge);
    }
}
