namespace GlitterGrill.Shell;

/// <summary>Shows its node's sprite for as long as something holds.</summary>
public sealed class ShownWhile(Func<bool> condition) : Behaviour
{
    protected override void OnWake() => OnFrame();

    protected override void OnFrame() => Node.Shown = condition();
}
