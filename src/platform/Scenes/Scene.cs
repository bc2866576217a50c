namespace GlitterGrill.Platform;

/// <summary>One row of the scene list; its place in the list is its build index.</summary>
public sealed record SceneEntry(string Name, Action<Scene> Layout);

/// <summary>One load of a screen: the top of its tree, its camera and its resources.</summary>
public sealed class Scene : Node
{
    private readonly Dictionary<string, object> resources = [];
    private readonly List<Sprite> spares = [];

    internal Scene(Engine engine, int index, string name) : base(engine, engine.Root, $"scene {name}")
    {
        Index = index;
        Title = name;
        Camera = Add("Camera").Attach(new Camera());
    }

    public int Index { get; }

    /// <summary>The scene's name in the scene list.</summary>
    public string Title { get; }

    public Camera Camera { get; }

    /// <summary>The sprites that the scene may show later without any component knowing of them.</summary>
    public IEnumerable<Sprite> Spares => spares;

    /// <summary>Announces sprites that a script will swap in, so that none is first drawn in mid-play.</summary>
    public void Preload(params IEnumerable<Sprite> sprites) => spares.AddRange(sprites);

    public void AddResource(string path, Sprite sprite)
    {
        resources[path] = sprite;
        Preload(sprite);
    }

    public void AddResource(string path, Material material)
    {
        resources[path] = material;
        if (material.Sprite is { } sprite)
        {
            Preload(sprite);
        }
    }

    /// <summary>The sprite or material at a path. A path that finds nothing is logged and does not end the step.</summary>
    public T? Resource<T>(string path) where T : class
    {
        var found = resources.GetValueOrDefault(path) as T;
        if (found is null)
        {
            Engine.Report($"no {typeof(T).Name} at the resource path \"{path}\"");
        }

        return found;
    }
}
