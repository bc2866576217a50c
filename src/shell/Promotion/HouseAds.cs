namespace GlitterGrill.Shell;

public sealed class HouseAds(Engine engine) : IAds
{
    public void Initialise() => engine.Host.Log.Debug("ads");

    public void ShowBanner() { }

    public void ShowInterstitial() { }

    public void ShowRewardedVideo(Action<bool> completed) => completed(false);
}
