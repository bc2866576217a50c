using GlitterGrill.Restaurant;

namespace GlitterGrill.Tour;

/// <summary>
/// A toddler and the proper player take turns in every scene, each cutting the other short, and the proper player
/// must in the end get out of it.
/// </summary>
public sealed class RoughPlay
{
    private const int MostBurstsInAVisit = 40;

    private readonly Play game;
    private readonly Random random;
    private readonly Toddler toddler;
    private readonly Queue<int> deck = [];
    private readonly HashSet<string> unlocked = [];
    private readonly HashSet<int> scenes = [];
    private (Scene Scene, double EndsAt)? turn;
    private int bursts;
    private int visits;

    public RoughPlay(int seed)
    {
        game = new(seed);
        random = new(seed);
        toddler = new(game, random);
        game.FrameEnded += CheckSave;
        game.FrameEnded += CutIn;
    }

    /// <summary>Plays for at least that many minutes of game time, and says what it got through.</summary>
    public string Run(int minutes)
    {
        while (game.Engine.Time.RealNow < minutes * 60)
        {
            var visited = game.Scene.Index;
            Visit();

            // A scene on no road may hand over to a loading screen that has nowhere to go.
            if (AllRoad.OffRoad.Contains(visited) || random.Next(3) > 0)
            {
                game.JumpTo(NextFromDeck());
            }
        }
        return $"{game.Engine.Time.RealNow / 60:0} minutes, {bursts} bursts, {visits} visits to {scenes.Count} of {SceneList.All.Count} scenes";
    }

    private void Visit()
    {
        var scene = game.Scene;
        scenes.Add(scene.Index);
        visits++;

        // Short turns dwell on a scene's first steps, long ones reach its last.
        var longestTurn = random.Pick([2f, 6, 15]);
        for (var left = random.Next(1, MostBurstsInAVisit); left > 0 && game.Scene == scene; left--)
        {
            PlayProperlyFor(random.Between(0, longestTurn));
            if (game.Scene != scene)
            {
                return;
            }

            toddler.Burst();
            bursts++;
        }
        if (game.Scene == scene)
        {
            PlayProperlyFor(float.PositiveInfinity);
        }
    }

    private void PlayProperlyFor(float seconds)
    {
        turn = (game.Scene, game.Engine.Time.RealNow + seconds);
        try
        {
            game.Finish();
        }
        catch (OperationCanceledException)
        {
            toddler.LetGo();
        }
    }

    /// <summary>
    /// Takes the pointer from the proper player in whatever frame it has reached, in mid-drag or mid-pour: when its time
    /// is up, or when the scene is left, which a toddler's last tap may still bring about.
    /// </summary>
    private void CutIn()
    {
        if (turn is not var (scene, endsAt) || (game.Scene == scene && game.Engine.Time.RealNow < endsAt))
        {
            return;
        }

        turn = null;
        throw new OperationCanceledException();
    }

    private void CheckSave()
    {
        game.Expect(game.Save[KitchenScript.BalanceKey] >= 0, "a balance of at least 0");
        foreach (var (key, value) in game.Save.Values)
        {
            if (key != KitchenScript.BalanceKey && value == 1)
            {
                unlocked.Add(key);
            }
            else if (unlocked.Contains(key))
            {
                throw game.Fault($"the unlock \"{key}\" was lost");
            }
        }
    }

    /// <summary>Every scene but the first, which only a launch opens, comes up once before any comes twice.</summary>
    private int NextFromDeck()
    {
        if (deck.Count == 0)
        {
            var order = Enumerable.Range(1, SceneList.All.Count - 1).ToArray();
            random.Shuffle(order);
            Array.ForEach(order, deck.Enqueue);
        }
        return deck.Dequeue();
    }
}
