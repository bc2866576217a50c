namespace GlitterGrill.Shell;

/// <summary>Shows a cross-promotion on every n-th enabling, counted over all scenes.</summary>
public sealed class CPShow : Behaviour
{
    public required Node cPObject;
    public int interval;

    protected override void OnEnable()
    {
        if (interval < 1)
        {
            throw new SceneFaultException($"the {nameof(CPShow)} of {Node} has an {nameof(interval)} of {interval}; it must be at least 1");
        }

        var pacing = ShowManager.Instance;
        var due = ++pacing.counter % interval == 0;
        if (due)
        {
            pacing.counter = 0;
        }

        cPObject.Active = due;
    }
}

/// <summary>The count that all <see cref="CPShow"/> components of a run share.</summary>
public sealed class ShowManager
{
    public int counter;

    public static ShowManager Instance => instance;

    private static ShowManager instance => Engine.Current.Shared<ShowManager>();
}
