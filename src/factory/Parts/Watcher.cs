namespace GlitterGrill.Factory;

/// <summary>Lets a moving part or a noise follow what the script does, without the script knowing of it.</summary>
public sealed class Watcher(Func<bool> condition, Action<bool> changed) : Behaviour
{
    private bool held;

    protected override void OnFrame()
    {
        if (held != condition())
        {
            changed(held = !held);
        }
    }
}
