namespace GlitterGrill.Shell;

/// <summary>An object of the loading bar on its way to a local x; without seconds it is there at once.</summary>
public readonly record struct LoadingMove(string Name, float X, float Seconds = 0, Ease Ease = default);

/// <summary>A wait, and the moves that follow it.</summary>
public sealed record LoadingStep(float Wait, params LoadingMove[] Moves);

/// <summary>The animation of every loading bar: "DepthMask" uncovers it in stages while three dots pop out.</summary>
public static class LoadingDots
{
    public const string Mask = "DepthMask";

    /// <summary>The stages of the shell's own scenes, which differ only in the wait before each of the first two dots.</summary>
    public static LoadingStep[] Standard(float firstDotsWait) =>
    [
        new(0.5f, new LoadingMove(Mask, 0.85f, 0.5f)),
        new(firstDotsWait, new(Mask, 1.57f, 0.5f), new("Dot1", LoadingBar.FirstDotAt)),
        new(firstDotsWait, new(Mask, 2.5f, 0.5f), new("Dot2", LoadingBar.MiddleDotAt)),
        new(1.5f, new(Mask, 3.46f), new("Dot3", LoadingBar.LastDotAt, 0.5f, Ease.OutBack)),
    ];

    public static Steps Play(Scene scene, params LoadingStep[] steps)
    {
        foreach (var step in steps)
        {
            yield return Step.Wait(step.Wait);
            foreach (var move in step.Moves)
            {
                scene.Find(move.Name).MoveXTo(move.X, move.Seconds, move.Ease);
            }
        }
    }
}
