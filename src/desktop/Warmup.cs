using System.Reflection;
using System.Runtime.CompilerServices;

namespace GlitterGrill.Desktop;

/// <summary>
/// Compiles the game's own code on a thread of its own while the first scene plays, where a build has not compiled it
/// ahead of time. The runtime prepares no virtual method so, and a script's steps are virtual: only code compiled ahead
/// keeps them from being compiled in the frame that first runs them. It also has the drawing libraries meet every kind
/// of shape and paint that the art uses, so that they compile their code for each kind here rather than in some scene's
/// first frame.
/// </summary>
public static class Warmup
{
    private const string OwnAssemblies = "GlitterGrill.";

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Starts the warming up: the drawing libraries' rehearsal, then every method of the game's own.</summary>
    public static void Begin(ILog log) => Begin(log, [Rasteriser.Rehearse, CompileAll]);

    /// <summary>
    /// Takes the steps one after another. A step that fails is logged and left: the game only runs a little slower
    /// without it, and the next step goes on.
    /// </summary>
    /// <remarks>
    /// Below normal priority on Windows, where the runtime hands it to the system. On Linux the runtime keeps it to
    /// itself, and the thread runs at the game's own.
    /// </remarks>
    internal static Thread Begin(ILog log, Action[] steps)
    {
        var thread = new Thread(() => Take(steps, log)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Warm-up" };
        thread.Start();
        return thread;
    }

    /// <summary>
    /// Every method of the game's own that can be compiled before it is called. Those of generic types and generic methods
    /// are taken over reference types, whose code all reference types share: the colour choices', <c>Find</c> and the like.
    /// </summary>
    public static IEnumerable<MethodBase> Methods() =>
        Assemblies(typeof(Warmup).Assembly)
            .SelectMany(assembly => assembly.GetTypes())
            .Select(type => type.IsGenericTypeDefinition ? Shared(type.GetGenericArguments(), type.MakeGenericType) : type)
            .OfType<Type>()
            .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            .Select(method => method is MethodInfo { IsGenericMethodDefinition: true } generic
                ? Shared(generic.GetGenericArguments(), generic.MakeGenericMethod)
                : method)
            .OfType<MethodBase>()
            .Where(CanCompile);

    private static void Take(Action[] steps, ILog log)
    {
        foreach (var step in steps)
        {
            try
            {
                step();
            }
            catch (Exception fault)
            {
                log.Error($"The warm-up skipped a step: {fault.GetType().Name}: {fault.Message}");
            }
        }
    }

    private static void CompileAll()
    {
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

    /// <summary>
    /// A generic type or method over the classes that its parameters must derive from, or else over object. None where a
    /// parameter must be a value type or meet some other constraint: each value type has code of its own, which is left to
    /// be compiled when it is first called.
    /// </summary>
    private static T? Shared<T>(Type[] parameters, Func<Type[], T> instantiate)
        where T : class
    {
        try
        {
            return instantiate([.. parameters.Select(parameter =>
                parameter.GetGenericParameterConstraints().FirstOrDefault(constraint => constraint is { IsClass: true, IsGenericParameter: false })
                ?? typeof(object))]);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Abstract methods have no code of their own to compile, nor do those that the runtime or a native library
    /// carries out.</summary>
    private static bool CanCompile(MethodBase method) =>
        !method.IsAbstract
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;
}
