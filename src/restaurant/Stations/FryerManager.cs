namespace GlitterGrill.Restaurant;

/// <summary>The manager of a kitchen that also has a fryer and a home button of its own.</summary>
public abstract class FryerManager : StationManager
{
    public const float FriesClockScale = 0.1f;
    public const float FrySeconds = 5;

    /// <summary>A tray is free while it, or its fries, are smaller than this.</summary>
    private const float FreeBelow = 0.2f;

    protected abstract Node[] Trays { get; }

    /// <summary>Whether a tray's own picture gives way to its fries until they are served.</summary>
    protected virtual bool HidesFullTray => false;

    /// <summary>Fries for the first free tray. That stays free meanwhile, so a second tap takes the same one.</summary>
    public Steps ChipsReady()
    {
        if (FirstUsable(Trays, Equipment.Chips, IsFree) is not { } tray)
        {
            yield break;
        }

        Helper.Instance.PlaySound("s_fries", 1.5f);
        Helper.Instance.PlayParticle("smoke2", 0);
        Run(FriesClock());
        yield return Wait(FrySeconds);

        if (HidesFullTray)
        {
            tray.Shown = false;
        }

        Wobble(tray.Dish);
        tray.Dish.PopIn(seconds: 0.1f);
        tray.ScaleTo(1, seconds: 0.1f);
        Helper.Instance.PlaySound("s_ready", 0);
        Hide(Find("fries_canvas"));
    }

    public Steps FriesClock()
    {
        var clock = Find("fries_canvas").Scaled(FriesClockScale);
        yield return Do(Wind(clock.Dial, step: 0.013f, every: 0.05f));
    }

    public void home() => LoadScene(SceneNames.Title);

    private static bool IsFree(Node tray) => tray.Dish.Scale.X < FreeBelow || tray.Scale.X < FreeBelow;
}
