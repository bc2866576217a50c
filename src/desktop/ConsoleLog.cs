namespace GlitterGrill.Desktop;

/// <summary>Errors go to the error stream; debug lines join them when GLITTERGRILL_DEBUG is set.</summary>
/// <remarks>Console's error stream is synchronised, so lines from several threads never mix.</remarks>
public sealed class ConsoleLog : ILog
{
    private readonly bool verbose = Environment.GetEnvironmentVariable("GLITTERGRILL_DEBUG") is not null;

    public void Debug(string line)
    {
        if (verbose)
        {
            Console.Error.WriteLine(line);
        }
    }

    public void Error(string line) => Console.Error.WriteLine(line);
}
