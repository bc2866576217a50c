using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Reflection.Emit;

namespace GlitterGrill.Tour;

/// <summary>
/// The names of the methods that the runtime compiles, with the thread and the moment, as the runtime reports them. Its
/// reports come on a thread of their own a little later, so they are read once the run is over.
/// </summary>
internal sealed class Compilations : EventListener
{
    private const string Runtime = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords Compiling = (EventKeywords)0x10;

    /// <summary>Tells which method a compiled marshalling stub is for.</summary>
    private const EventKeywords Marshalling = (EventKeywords)0x2000;

    private const string Started = "MethodJittingStarted_V1";
    private const string StubMade = "ILStubGenerated";
    private const string Marker = "GlitterGrillTourMarker";

    private readonly ConcurrentQueue<(long Thread, DateTime At, string Name)> seen = [];
    private volatile bool markerSeen;

    /// <summary>The system's number of the calling thread, as the reports give it; on other systems than Linux, none.</summary>
    public static long? ThisThread =>
        OperatingSystem.IsLinux() && Directory.ResolveLinkTarget("/proc/thread-self", returnFinalTarget: false) is { } link
            && long.TryParse(Path.GetFileName(link.FullName), out var thread) ? thread : null;

    /// <summary>The methods compiled on a thread in a span of time, in order.</summary>
    public IReadOnlyList<string> On(long thread, DateTime from, DateTime to)
    {
        CatchUp();
        return [.. seen.Where(entry => entry.Thread == thread && entry.At >= from && entry.At <= to).Select(entry => entry.Name)];
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == Runtime)
        {
            EnableEvents(source, EventLevel.Verbose, Compiling | Marshalling);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs report)
    {
        if (report is { EventName: StubMade, Payload: not null })
        {
            var method = $"{Text(report, "ManagedInteropMethodNamespace")}.{Text(report, "ManagedInteropMethodName")}";
            seen.Enqueue((report.OSThreadId, report.TimeStamp.ToUniversalTime(), $"the stub of {method}"));
            return;
        }

        if (report.EventName != Started || report.Payload is null)
        {
            return;
        }

        var (type, name) = (Text(report, "MethodNamespace"), Text(report, "MethodName"));
        if (name == Marker)
        {
            markerSeen = true;
            return;
        }

        seen.Enqueue((report.OSThreadId, report.TimeStamp.ToUniversalTime(), $"{type}.{name}"));
    }

    private static string Text(EventWrittenEventArgs report, string field) =>
        report.PayloadNames?.IndexOf(field) is >= 0 and var at ? report.Payload![at] as string ?? "" : "";

    /// <summary>Compiles a method of its own, and waits until its report has come: those before it have come too.</summary>
    private void CatchUp()
    {
        if (markerSeen)
        {
            return;
        }

        var method = new DynamicMethod(Marker, typeof(int), []);
        var code = method.GetILGenerator();
        code.Emit(OpCodes.Ldc_I4_1);
        code.Emit(OpCodes.Ret);
        method.Invoke(null, null);
        SpinWait.SpinUntil(() => markerSeen, TimeSpan.FromSeconds(10));
    }
}
