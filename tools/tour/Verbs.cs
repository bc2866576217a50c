using GlitterGrill.Desktop;

namespace GlitterGrill.Tour;

internal static class Verbs
{
    /// <summary>Takes a road; with a folder to write to, it takes pictures on the way.</summary>
    public static int Play(Road road, Options options)
    {
        var size = Array.ConvertAll((options["size"] ?? "1280x720").Split('x'), int.Parse);
        using var photographer = options["out"] is { } folder ? new Photographer(folder, size[0], size[1]) : null;
        var game = new Play(options.Number("seed", 1));
        game.Snapped += label => photographer?.Shoot(game, label);
        try
        {
            road.Take(game);
        }
        catch (PlayException)
        {
            game.Snap("failed");
            throw;
        }
        Console.WriteLine($"Played {game.Engine.Time.RealNow / 60:0.0} minutes without a fault.");
        return 0;
    }

    public static int Rough(Options options)
    {
        var seed = options.Number("seed", Random.Shared.Next(1_000_000));
        Console.Write($"Seed {seed}: ");
        Console.WriteLine($"{new RoughPlay(seed).Run(options.Number("minutes", 30))}, without a fault.");
        return 0;
    }

    /// <summary>The ordinary window and the ordinary save, at one scene.</summary>
    public static int Open(int scene) => App.Run(engine =>
    {
        engine.Tick();
        ScenePlayer.Open(engine, scene);
        engine.Root.Find("Bg_Sound").Get<Speaker>().Play();
    });

    /// <summary>A scene's build index from that number or its name.</summary>
    public static int? SceneNamed(string word) =>
        SceneList.All.Index()
            .Where(entry => entry.Item.Name == word || $"{entry.Index}" == word)
            .Select(entry => (int?)entry.Index)
            .FirstOrDefault();
}
