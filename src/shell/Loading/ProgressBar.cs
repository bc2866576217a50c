namespace GlitterGrill.Shell;

/// <summary>A rainbow uncovered along a track, drawn by a smiling star.</summary>
public sealed class ProgressBar(Node window, Node fill, Node rider, Func<float> progress) : Behaviour
{
    /// <summary>Of the rainbow, in units.</summary>
    public const float Length = 3.456f;

    /// <summary>Of the rainbow's round ends, so that its leading edge is round too.</summary>
    private const float EndRadius = 0.128f;

    private static ArtFolder Art => KitArt.Folder;

    /// <param name="progress">Asked in every frame for a share from 0 to 1.</param>
    public static Node Add(Node parent, float x, float y, Func<float> progress)
    {
        var track = parent.Add("Progress", Art["loading/track"], x, y);
        var start = track.Add("Progress_Start", -Length / 2);
        var window = start.Add("Progress_Window").With(Mask.Rounded(new Rect(-Length, -EndRadius, 0, EndRadius), EndRadius));
        var fill = window.Add("Progress_Fill", Art["loading/fill"]);
        var rider = start.Add("Progress_Star", Art["loading/rider"]).Turned(8).Rocking(-8, seconds: 0.4f);
        return track.With(new ProgressBar(window, fill, rider, progress));
    }

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        // The window slides while the rainbow inside it stays put, so the stripes are uncovered and not stretched.
        var edge = new Vector2(Math.Clamp(progress(), 0, 1) * Length, 0);
        (window.Position, fill.Position, rider.Position) = (edge, -edge, edge);
    }
}
