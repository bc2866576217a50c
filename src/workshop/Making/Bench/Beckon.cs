namespace GlitterGrill.Workshop;

/// <summary>Shows its sprite for as long as the scene waits for something that has no hint of its own.</summary>
internal sealed class Beckon(Func<bool> waiting) : Behaviour
{
    protected override void OnFrame() => Node.Shown = waiting();
}
