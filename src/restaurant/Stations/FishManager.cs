namespace GlitterGrill.Restaurant;

/// <summary>The fish kitchen, which opens all of its equipment as it starts.</summary>
public sealed class FishManager() : BistroManager(new(Equipment.FishSuffix, ShowsGlass: true, Hops: false, ThirdGlass: 1))
{
    /// <summary>Refills a glass that was thrown away or has just been unlocked.</summary>
    public void RestingMachine(Node go) => Run(ResetGlasses(go));

    public Steps ResetGlasses(Node go)
    {
        go.Scale = Vector2.One;
        yield return Do(Glasses.Refill(Scene, go));
    }

    protected override void OnStart()
    {
        Unlock(Equipment.Grill, 3, 5, 6, 4);
        Unlock(Equipment.Plate, 3, 4, 5, 6);
        Unlock(Equipment.Chips, 2, 3);
        Unlock(Equipment.Drink, 2, 3);
        base.OnStart();
    }
}
