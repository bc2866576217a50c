namespace GlitterGrill.Shell;

/// <summary>
/// Opens a locked item for a watched video. The item carries a disabled button, has its lock as child 0 and the
/// watch button as a child, and is stored under its parent's name followed by its own.
/// </summary>
public sealed class OfferWall : Behaviour
{
    public bool EnabeOfferWall;

    /// <summary>The item that the last video was asked for.</summary>
    public Node? parent;

    public static string UnlockKey(Node item) => item.Parent?.Name + item.Name;

    public void ShowRewardedVideo()
    {
        // A button at the top of its scene stands in no item, so there is nothing to open.
        if (Selected.Parent is not { } item || item is Scene)
        {
            return;
        }

        parent = item;
        Ads.ShowRewardedVideo(RewardedVideoCompleted);
    }

    public void RewardedVideoCompleted(bool completed)
    {
        if (completed && parent is { IsDestroyed: false } item)
        {
            item.Child(0).Scale = Vector2.Zero;
            item.Get<ClickButton>().Enabled = true;
            Preferences[UnlockKey(item)] = 1;
        }
        Run(CheckRewardedVideo());
    }

    public Steps CheckRewardedVideo()
    {
        yield return Wait(2);
    }

    public void OnRewardedVideoLoaded() { }

    protected override void OnStart()
    {
        if (EnabeOfferWall)
        {
            Run(CheckRewardedVideo());
        }
    }
}
