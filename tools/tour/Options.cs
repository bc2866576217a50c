namespace GlitterGrill.Tour;

/// <summary>The "--name value" pairs of a command line.</summary>
internal sealed class Options(string[] words)
{
    public string? this[string name] => Array.IndexOf(words, $"--{name}") is >= 0 and var at ? words.ElementAtOrDefault(at + 1) : null;

    public int Number(string name, int otherwise) => this[name] is { } text ? int.Parse(text) : otherwise;
}
