using System.Reflection;
using System.Runtime.CompilerServices;

namespace GlitterGrill.Desktop;

/// <summary>
/// Compiles the game's own code on a thread of its own while the first scene plays. Otherwise each scene's first
/// frame compiles the scene's scripts on the game's thread: about 200 methods for the salon, a third of its change.
/// It also has the drawing libraries meet every kind of shape and paint that the art uses. Coming from the make-up, the
/// dress-up's first frame then compiles 22 to 24 methods instead of 178 to 179, and nearly all of those that went were
/// the drawing libraries', for its wallpaper's pattern and the like.
/// </summary>
public static class Warmup
{
    private const string OwnAssemblies = "GlitterGrill.";

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Starts the compiling: some 5,000 methods, which took its thread 0.3 s.</summary>
    public static void Begin() =>
        new Thread(CompileAll) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Warm-up" }.Start();

    /// <summary>Every method of the game's own that can be compiled before it is called.</summary>
    public static IEnumerable<MethodBase> Methods() =>
        Assemblies(typeof(Warmup).Assembly)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            .Where(CanCompile);

    private static void CompileAll()
    {
        Rasteriser.Rehearse();
        foreach (var method in Methods())
        {
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception fault) when (fault is ArgumentException or TypeLoadException or MissingMethodException or BadImageFormatException)
            {
                // Left to be compiled when it is first called, as without the warm-up.
            }
        }
    }

    /// <summary>The game's own assemblies, found from the one given through the ones they use.</summary>
    private static IEnumerable<Assembly> Assemblies(Assembly first)
    {
        var (found, waiting) = (new HashSet<string> { first.FullName! }, new Queue<Assembly>([first]));
        while (waiting.TryDequeue(out var assembly))
        {
            yield return assembly;
            foreach (var name in assembly.GetReferencedAssemblies())
            {
                if (name.Name!.StartsWith(OwnAssemblies, StringComparison.Ordinal) && found.Add(name.FullName))
                {
                    waiting.Enqueue(Assembly.Load(name));
                }
            }
        }
    }

    /// <summary>Abstract and generic methods have no code of their own to compile, nor do those that the runtime or a
    /// native library carries out.</summary>
    private static bool CanCompile(MethodBase method) =>
        !method.IsAbstract
        && !method.ContainsGenericParameters
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;
}
