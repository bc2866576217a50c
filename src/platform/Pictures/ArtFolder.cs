using System.Collections.Concurrent;
using System.Reflection;

namespace GlitterGrill.Platform;

/// <summary>The drawings in a project's Art folder.</summary>
public sealed class ArtFolder(Assembly assembly)
{
    // The build names resources with the separator of the machine that it ran on.
    private readonly Dictionary<string, string> resources = assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));
    private readonly ConcurrentDictionary<string, Sprite> sprites = new();

    /// <summary>The sprite of a file such as "kit/hand", named after that path.</summary>
    public Sprite this[string path] => sprites.GetOrAdd(path, Read);

    private Sprite Read(string path)
    {
        var resource = resources.GetValueOrDefault(path) ?? throw new SceneFaultException($"no drawing \"{path}\"");
        var file = new SvgFile(assembly, path, resource);
        return new(path, Drawing.Of([new(file)], file.Bounds));
    }
}
