namespace GlitterGrill.Tour;

/// <summary>A save that lasts as long as the object: hand it to a second run for a restart.</summary>
public sealed class MemoryPreferences : IPreferences
{
    public Dictionary<string, int> Values { get; } = [];

    /// <summary>Every key that the game has read.</summary>
    public HashSet<string> Read { get; } = [];

    public int this[string key]
    {
        get
        {
            Read.Add(key);
            return Values.GetValueOrDefault(key);
        }
        set => Values[key] = value;
    }

    public void Commit() { }
}

/// <summary>Stands in for loudspeaker, browser and console, and notes what each was asked.</summary>
public sealed class HeadlessHost : IAudio, ILog
{
    /// <summary>Every clip that was started, in order.</summary>
    public List<Clip> Played { get; } = [];

    public List<string> OpenedPages { get; } = [];

    /// <summary>"initialise", "banner", "interstitial" or "rewarded" for each request, shown or not.</summary>
    public List<string> AdRequests { get; } = [];

    private readonly object gate = new();
    private readonly List<string> debugLines = [];
    private readonly List<string> errors = [];

    /// <summary>A copy of the debug lines logged so far.</summary>
    public IReadOnlyList<string> DebugLines => Copy(debugLines);

    /// <summary>A copy of the errors logged so far.</summary>
    public IReadOnlyList<string> Errors => Copy(errors);

    public void Prepare(Clip clip) { }

    public int Play(Clip clip, float volume, bool loop)
    {
        Played.Add(clip);
        return Played.Count;
    }

    public void Stop(int voice) { }

    public void Debug(string line) => Note(debugLines, line);

    public void Error(string line) => Note(errors, line);

    // The warm-up and the rasterisers log from their own threads while the main thread reads.
    private void Note(List<string> lines, string line)
    {
        lock (gate)
        {
            lines.Add(line);
        }
    }

    private string[] Copy(List<string> lines)
    {
        lock (gate)
        {
            return [.. lines];
        }
    }

    internal string? Browse(string address)
    {
        OpenedPages.Add(address);
        return null;
    }

    internal IAds Watch(IAds ads) => new WatchedAds(ads, AdRequests);

    private sealed class WatchedAds(IAds ads, List<string> requests) : IAds
    {
        public void Initialise() => Noting("initialise").Initialise();

        public void ShowBanner() => Noting("banner").ShowBanner();

        public void ShowInterstitial() => Noting("interstitial").ShowInterstitial();

        public void ShowRewardedVideo(Action<bool> completed) => Noting("rewarded").ShowRewardedVideo(completed);

        private IAds Noting(string request)
        {
            requests.Add(request);
            return ads;
        }
    }
}
