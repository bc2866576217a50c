namespace GlitterGrill.Tests;

public static class MakingPlay
{
    public static TheoryData<int> AllScenes => [Scenes.Lipstick, Scenes.Mascara, Scenes.NailPolish, Scenes.Blush, Scenes.Eyeshade];

    /// <summary>Plays properly up to the first frame in which a thing answers a press.</summary>
    public static void PlayUntilOpen(this Play game, string name) => game.PlayUntil(() => game.IsOpen(name));

    /// <summary>Presses a button, slides off it and presses it again, before its handler can have closed it.</summary>
    public static void TapTwiceAtOnce(this Play game, string name)
    {
        var point = game.AimAt(game.Find(name))!.Value;
        for (var i = 0; i < 2; i++)
        {
            game.Press(point);
            game.MoveTo(Vector2.Zero, seconds: 0);
            game.Wait(0.1f);
            game.Release();
        }
    }
}
