namespace GlitterGrill.Tests;

/// <summary>Gives each test an empty folder, and a log that keeps its errors.</summary>
public abstract class FileTest : IDisposable
{
    private readonly ScratchFolder scratch = new();

    protected HeadlessHost Log { get; } = new();

    protected string Folder => scratch.Path;

    protected IReadOnlyList<string> Errors => Log.Errors;

    public void Dispose()
    {
        scratch.Dispose();
        GC.SuppressFinalize(this);
    }

    protected string PathOf(string name) => Path.Combine(Folder, name);

    protected static void WaitUntil(Func<bool> done) => Assert.True(SpinWait.SpinUntil(done, TimeSpan.FromSeconds(10)));
}
