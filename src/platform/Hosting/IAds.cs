namespace GlitterGrill.Platform;

/// <summary>The game asks at fixed moments; the provider decides whether anything is shown.</summary>
public interface IAds
{
    void Initialise();

    /// <summary>A banner at the bottom, which leaves with the current scene.</summary>
    void ShowBanner();

    void ShowInterstitial();

    /// <param name="completed">Told true when the video was watched to its end, false when it was closed early.</param>
    void ShowRewardedVideo(Action<bool> completed);
}
