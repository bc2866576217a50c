namespace GlitterGrill.Tests;

/// <summary>Gives each test an empty folder, and stands in for the log.</summary>
public abstract class FileTest : ILog, IDisposable
{
    protected string Folder { get; } = Directory.CreateTempSubdirectory("glitter-grill-").FullName;

    protected List<string> Errors { get; } = [];

    public void Debug(string line)
    {
    }

    public void Error(string line) => Errors.Add(line);

    public void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected string PathOf(string name) => Path.Combine(Folder, name);
}
