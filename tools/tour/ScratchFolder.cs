namespace GlitterGrill.Tour;

/// <summary>A place for a throw-away save.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("glittergrill-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
