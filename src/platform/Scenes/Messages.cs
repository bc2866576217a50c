using System.Collections.Concurrent;
using System.Reflection;

namespace GlitterGrill.Platform;

/// <summary>Calls by method name, which is how tap buttons reach scene scripts.</summary>
public static class Messages
{
    private const BindingFlags AnyMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Keyed by the type's and the method's names in one string: a key of a type of its own would have the runtime
    /// compile its comparer, and a tuple the dictionary's code, as the first button is pressed.
    /// </summary>
    private static readonly ConcurrentDictionary<string, MethodInfo[]> Methods = new();

    /// <summary>Runs the method on every behaviour of the node that has it; one that returns steps becomes a sequence.</summary>
    /// <param name="argument">Passed where the method takes a number, otherwise dropped.</param>
    public static void Send(this Node target, string message, int? argument = null)
    {
        if (!target.IsActiveInScene)
        {
            return;
        }

        foreach (var receiver in target.Components.OfType<Behaviour>().ToArray())
        {
            target.Engine.Guard(receiver, behaviour => Deliver(behaviour, message, argument));
        }
    }

    /// <summary>Whether a message would run a method on any behaviour of the node, once the node is active.</summary>
    public static bool IsAnswered(this Node target, string message, int? argument = null) =>
        target.Components.OfType<Behaviour>().Any(receiver => Answering(receiver, message, argument) is not null);

    private static void Deliver(Behaviour receiver, string message, int? argument)
    {
        if (Answering(receiver, message, argument) is { } method)
        {
            Call(receiver, method, argument is { } number && TakesNumber(method) ? [number] : null);
        }
    }

    /// <summary>The method that takes the number, if there is a number and one takes it, else the one that takes nothing.</summary>
    private static MethodInfo? Answering(Behaviour receiver, string message, int? argument)
    {
        var type = receiver.GetType();
        var key = $"{type.AssemblyQualifiedName} {message}";
        if (!Methods.TryGetValue(key, out var named))
        {
            named = Array.FindAll(type.GetMethods(AnyMethod), method => method.Name == message);
            Methods.TryAdd(key, named);
        }

        return (argument is not null ? Array.Find(named, TakesNumber) : null)
            ?? Array.Find(named, method => method.GetParameters().Length == 0);
    }

    private static bool TakesNumber(MethodInfo method) => method.GetParameters() is [var only] && only.ParameterType == typeof(int);

    private static void Call(Behaviour receiver, MethodInfo method, object[]? arguments)
    {
        if (method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, arguments, null) is Steps steps)
        {
            receiver.Run(steps);
        }
    }
}
