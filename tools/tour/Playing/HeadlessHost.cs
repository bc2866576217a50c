namespace GlitterGrill.Tour;

/// <summary>A save that lasts as long as the object: hand it to a second run for a restart.</summary>
public sealed class MemoryPreferences : IPreferences
{
    public Dictionary<string, int> Values { get; } = [];

    public int this[string key]
    {
        get => Values.GetValueOrDefault(key);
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

    public List<string> DebugLines { get; } = [];

    public List<string> Errors { get; } = [];

    public void Prepare(Clip clip) { }

    public int Play(Clip clip, float volume, bool loop)
    {
        Played.Add(clip);
        return Played.Count;
    }

    public void Stop(int voice) { }

    public void Debug(string line) => DebugLines.Add(line);

    public void Error(string line) => Errors.Add(line);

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
