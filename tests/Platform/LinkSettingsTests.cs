/*
 * Checks how link addresses are read from a settings file and handed to the browser. Load builds
 * the settings with a launcher that only records addresses, so no browser starts, and errors
 * collect in the log inherited from FileTest. Each test compares the two lists.
 */
namespace GlitterGrill.Tests;

public sealed class LinkSettingsTests : FileTest
{
    private readonly List<string> launched = [];

    [Fact]
    public void Every_name_has_a_shipped_setting_that_opens()
    {
        var links = Load(Path.Combine(AppContext.BaseDirectory, "links.json"));
        // Names are read by reflection, so a constant added to Link is tested without a change
        // here. A field that is not a constant would throw.
        var names = typeof(Link).GetFields().Select(field => (string)field.GetRawConstantValue()!).ToList();
        foreach (var name in names)
        {
            // The store identifier is no address by itself and opens only behind its prefix.
            links.Open(name == Link.StoreIdentifier ? links[Link.StorePrefix] + links[name] : links[name]);
        }

        Assert.Empty(Errors);
        Assert.Equal(names.Count, launched.Count);
    }

    /// <summary>
    /// An unusable value costs only its own default, and two of them share one error line. A file
    /// that cannot be read as an object, or is missing, gives defaults throughout.
    /// </summary>
    [Theory]
    [InlineData("{\"store\": \"https://example.org/own\"}", true, 0)]
    [InlineData("{\"privacy\": 3, \"developer\": null, \"store\": \"https://example.org/own\"}", true, 1)]
    [InlineData("{\"store\": \"https://exam", false, 1)]
    [InlineData("[]", false, 1)]
    [InlineData("", false, 1)]
    [InlineData(null, false, 1)]
    public void Defaults_stand_in_for_what_the_file_does_not_give(string? text, bool ownStore, int errors)
    {
        if (text is not null)
        {
            File.WriteAllText(PathOf("links.json"), text);
        }

        // Both loads write to the same log, so the count below also relies on a null path adding
        // no error.
        var (links, defaults) = (Load(PathOf("links.json")), Load(null));

        Assert.Equal(ownStore ? "https://example.org/own" : defaults[Link.Store], links[Link.Store]);
        Assert.Equal(defaults[Link.Privacy], links[Link.Privacy]);
        Assert.Equal(errors, Errors.Count);
    }

    [Theory]
    [InlineData("")]
    [InlineData("example.org")]
    [InlineData("/bin/sh")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("--flag https://example.org")]
    public void Only_web_addresses_reach_the_browser(string address)
    {
        Load(null).Open(address);

        Assert.Empty(launched);
        Assert.Single(Errors);
    }

    [Fact]
    public void A_missing_browser_gives_one_line()
    {
        Load(null, "no browser").Open("http://example.org/a \"b\"");

        // The address is escaped before it reaches the launcher: the space becomes %20 and each
        // quote %22.
        Assert.Equal(["http://example.org/a%20%22b%22"], launched);
        Assert.Contains("no browser", Assert.Single(Errors));
    }

    /// <summary>
    /// The launcher returns null for success, or the text of the failure.
    /// </summary>
    private LinkSettings Load(string? path, string? failure = null) => new(Link.Defaults, path, address =>
    {
        launched.Add(address);
        return failure;
    }, Log);
}
