namespace GlitterGrill.Restaurant;

/// <summary>What the fish and pizza kitchens share: two grill buttons, three toppings, fries and drinks.</summary>
public abstract class BistroManager(GlassFill glasses) : FryerManager
{
    /// <summary>Raw and cooked, for the first grill button.</summary>
    public Sprite[] Fish = [];

    /// <summary>Raw and cooked, for the second grill button.</summary>
    public Sprite[] steak = [];

    /// <summary>The fries trays.</summary>
    public Node[] soup = [];

    public override IEnumerable<Sprite> Sprites => [.. Fish, .. steak];

    protected GlassFill Glasses { get; } = glasses;

    protected override Node[] Trays => soup;

    protected override bool HidesFullTray => true;

    public void FishBtn() => PutOnGrill(Fish[0], CookChicken);

    public void SteakBtn() => PutOnGrill(steak[0], Cook);

    public void ChilliBtn() => Top('c', dish => dish.Scale.X > 0.1f);

    public void SpinigBtn() => Top('g', dish => dish.Scale.X > 0.1f);

    public void OnionBtn() => Top('o', _ => true);

    public Steps CookChicken(Node go) => Sizzle(go, Fish[1]);

    public Steps Cook(Node go) => Sizzle(go, steak[1], flips: true);

    public Steps FillGlass1() => Glasses.Fill(Scene, 1);

    public Steps FillGlass2() => Glasses.Fill(Scene, 2);

    public Steps FillGlass3() => Glasses.Fill(Scene, 3);

    protected override void OnStart()
    {
        Run(FillGlass1());
        Run(FillGlass2());
        Run(FillGlass3());
        ShowBalance();
    }
}
