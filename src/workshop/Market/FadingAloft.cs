namespace GlitterGrill.Workshop;

/// <summary>
/// Fades the product card as it rises above its place on the clipboard: it drops in and flies off as a fading glow,
/// not as a pattern of rings and ribbons swept past the eye, which would flash.
/// </summary>
internal sealed class FadingAloft(float height) : Behaviour
{
    protected override void OnFrame() =>
        Node.Get<SpriteView>().Color = Color.White.Faded(Math.Clamp(1 - Node.Position.Y / height, 0, 1));
}
