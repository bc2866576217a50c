namespace GlitterGrill.Workshop;

/// <summary>
/// Fades the product card in as it comes down near its place on the clipboard, and out as soon as it leaves that place
/// again, each over a quarter of a second: it flies off as a fading glow, not as a pattern of rings and ribbons swept past
/// the eye, which would flash, and it neither appears nor vanishes from one frame to the next.
/// </summary>
internal sealed class FadingAloft(float height) : Behaviour
{
    public const float FadeSeconds = 0.25f;

    private float alpha;
    private bool landed;

    protected override void OnFrame()
    {
        var y = Node.Position.Y;
        landed |= y == 0;
        var shown = landed ? y == 0 : y < height;
        alpha = Math.Clamp(alpha + (shown ? 1 : -1) * Time.Delta / FadeSeconds, 0, 1);
        Node.Get<SpriteView>().Color = Color.White.Faded(alpha);
    }
}
