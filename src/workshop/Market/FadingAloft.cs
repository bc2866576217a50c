namespace GlitterGrill.Workshop;

/// <summary>
/// Fades the product card out over a quarter of a second from the first frame that it leaves its place on the clipboard:
/// it flies off as a fading glow, not as a pattern of rings and ribbons swept past the eye, which would flash. Until
/// then, as it drops in and rests, it is seen in full.
/// </summary>
internal sealed class FadingAloft : Behaviour
{
    public const float FadeSeconds = 0.25f;

    private float alpha = 1;
    private bool landed;

    protected override void OnFrame()
    {
        var y = Node.Position.Y;
        landed |= y == 0;
        if (landed && y != 0)
        {
            alpha = Math.Max(0, alpha - Time.Delta / FadeSeconds);
            Node.Get<SpriteView>().Color = Color.White.Faded(alpha);
        }
    }
}
