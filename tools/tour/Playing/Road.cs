namespace GlitterGrill.Tour;

/// <summary>A way through the game that the tour can take. Its name is that of its class, without "Road".</summary>
public abstract class Road
{
    public static IReadOnlyDictionary<string, Road> ByName { get; } = typeof(Road).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Road)) && !type.IsAbstract)
        .ToDictionary(type => type.Name[..^nameof(Road).Length].ToLower(), type => (Road)Activator.CreateInstance(type)!);

    /// <summary>Plays the road in a run that has just been launched on a fresh save.</summary>
    public abstract void Take(Play game);
}
