using System.Text.Json;

namespace GlitterGrill.Platform;

/// <summary>Web addresses from a settings file, laid over built-in defaults.</summary>
public sealed class LinkSettings : ILinks
{
    private readonly Dictionary<string, string> addresses = [];
    private readonly Func<string, string?> launch;
    private readonly ILog log;

    /// <param name="path">The settings file, or null for the defaults alone.</param>
    /// <param name="launch">Shows an address in the browser; returns null, or the reason it failed.</param>
    public LinkSettings(string defaultsJson, string? path, Func<string, string?> launch, ILog log)
    {
        this.launch = launch;
        this.log = log;
        Apply(defaultsJson);
        if (path is null)
        {
            return;
        }

        try
        {
            Apply(File.ReadAllText(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            log.Error($"The links in {path} cannot be read; the built-in ones are used. {e.Message}".ReplaceLineEndings(" "));
        }
    }

    public string this[string name] => addresses.GetValueOrDefault(name, "");

    public void Open(string address)
    {
        // The system's opener would just as readily run a program or open a file.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            log.Error($"The link \"{address}\" was not opened: it is not an http or https address.".ReplaceLineEndings(" "));
        }
        else if (launch(uri.AbsoluteUri) is { } reason)
        {
            log.Error($"The browser could not open {uri.AbsoluteUri}: {reason}".ReplaceLineEndings(" "));
        }
    }

    private void Apply(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("It must hold one object of names and addresses.");
        }

        var mistyped = new List<string>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.String)
            {
                addresses[entry.Name] = entry.Value.GetString()!;
            }
            else
            {
                mistyped.Add(entry.Name);
            }
        }

        if (mistyped.Count > 0)
        {
            log.Error($"These link settings are not text, and keep their built-in values: {string.Join(", ", mistyped)}.");
        }
    }
}
