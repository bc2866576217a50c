namespace GlitterGrill.Shell;

/// <summary>Ads without a network: drawn cards that show this game's own rooms. Nothing is shown before they are initialised.</summary>
public sealed class HouseAds : IAds
{
    private const double SecondsBetweenInterstitials = 120;

    private readonly Engine engine;
    private readonly Node banner;
    private readonly AdCard interstitial;
    private readonly AdCard clip;
    private Node? bannerShown;
    private double nextInterstitialAt;
    private bool initialised;

    public HouseAds(Engine engine)
    {
        this.engine = engine;

        // Outside every scene, so that a card outlasts a scene change and its drawings are always ready.
        var shelf = engine.Root.Add("Ads");
        banner = AdsLayout.AddBanner(shelf);
        interstitial = AdsLayout.AddInterstitial(shelf);
        clip = AdsLayout.AddClip(shelf);
    }

    public void Initialise() => initialised = true;

    public void ShowBanner()
    {
        if (initialised && bannerShown is null or { IsDestroyed: true })
        {
            bannerShown = banner.Copy();
        }
    }

    public void ShowInterstitial()
    {
        if (!initialised || clip.IsUp || engine.Time.RealNow < nextInterstitialAt)
        {
            return;
        }

        nextInterstitialAt = engine.Time.RealNow + SecondsBetweenInterstitials;
        interstitial.Show();
    }

    public void ShowRewardedVideo(Action<bool> completed)
    {
        if (!initialised)
        {
            completed(false);
            return;
        }
        interstitial.Close();
        clip.Show(completed);
    }
}
