namespace GlitterGrill.Shell;

/// <summary>A card that covers the game for some seconds, unless it is closed sooner.</summary>
internal sealed class AdCard(float seconds) : Behaviour
{
    private double shownAt;
    private Action<bool>? closed;

    public bool IsUp => Node.Active;

    /// <summary>The share of its time that has passed.</summary>
    public float Progress => (float)(Time.RealNow - shownAt) / seconds;

    /// <summary>A card that is already up runs on, and tells everyone who asked.</summary>
    /// <param name="onClosed">Told whether the card stayed to its end.</param>
    public void Show(Action<bool>? onClosed = null)
    {
        closed += onClosed;
        if (IsUp)
        {
            return;
        }

        shownAt = Time.RealNow;
        Node.Active = true;
    }

    public void Close() => End(watched: false);

    protected override void OnFrame()
    {
        if (Progress >= 1)
        {
            End(watched: true);
        }
    }

    private void End(bool watched)
    {
        var waiting = closed;
        closed = null;
        Node.Active = false;
        waiting?.Invoke(watched);
    }
}
