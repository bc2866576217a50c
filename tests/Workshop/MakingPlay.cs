namespace GlitterGrill.Tests;

public static class MakingPlay
{
    public static TheoryData<int> AllScenes => [.. MakingPlayer.Products];

    /// <summary>Plays properly up to the first frame in which a thing answers a press.</summary>
    public static void PlayUntilOpen(this Play game, string name) => game.PlayUntil(() => game.IsOpen(name));
}
