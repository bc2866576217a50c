namespace GlitterGrill.Christmas;

// The five categories, and how each is put on.
public sealed partial class Christmas_Dressup_Script
{
    public readonly ItemPanel dress = new(Wardrobe.Dresses.Category);
    public readonly ItemPanel hair = new(Wardrobe.Hair.Category);
    public readonly ItemPanel scarf = new(Wardrobe.Scarves.Category);
    public readonly ItemPanel shoes = new(Wardrobe.Shoes.Category);
    public readonly ItemPanel cap = new(Wardrobe.Caps.Category);

    public override IReadOnlyList<ItemPanel> Panels => field ??= [dress, hair, shoes, scarf, cap];

    public void dress_button() => Open(dress);

    public void hair_button() => Open(hair);

    public void scarf_button() => Open(scarf);

    public void shoes_button() => Open(shoes);

    public void cap_button() => Open(cap);

    public void dress_panel_work()
    {
        button_sound_play();
        Run(dress_wait(Spawn(dress, Wardrobe.Dresses)));
    }

    public void hair_panel_work()
    {
        button_sound_play();
        Run(hair_wait(Spawn(hair, Wardrobe.Hair)));
    }

    public void shoes_panel_work()
    {
        button_sound_play();
        if (!TakeOff(shoes, ContainerOf(Wardrobe.Shoes)))
        {
            Run(shoes_wait(Spawn(shoes, Wardrobe.Shoes)));
        }
    }

    public void scarf_panel_work() => Accessorise(scarf, Wardrobe.Scarves);

    public void cap_panel_work() => Accessorise(cap, Wardrobe.Caps);

    public Steps dress_wait(Node obj) => Land(obj, Wardrobe.Dresses);

    public Steps hair_wait(Node obj) => Land(obj, Wardrobe.Hair);

    public Steps shoes_wait(Node obj) => Land(obj, Wardrobe.Shoes);

    /// <summary>Replaces what is worn at once, or takes it off if that is what was tapped.</summary>
    private void Accessorise(ItemPanel category, Rail rail)
    {
        button_sound_play();
        var container = ContainerOf(rail);
        if (TakeOff(category, container))
        {
            return;
        }

        Clear(container);
        Spawn(category, rail);
        win_sound_play();
    }

    /// <summary>Removes what she wore only once the new garment has arrived, so that she is never without.</summary>
    private Steps Land(Node copy, Rail rail)
    {
        yield return Wait(FlightSeconds);
        Find(rail.OwnPart).Shown = false;

        // Shoes can be taken off again in mid-flight.
        if (copy.IsDestroyed)
        {
            yield break;
        }

        copy.Order = rail.Order;
        if (ContainerOf(rail).Children is [var oldest, _, ..])
        {
            oldest.Destroy();
        }

        win_sound_play();
    }

    private Node Spawn(ItemPanel category, Rail rail) => Spawn(category, ContainerOf(rail), rail.Target);

    // A panel's list has the same name, so look on her alone.
    private Node ContainerOf(Rail rail) => Find("Character").Find(rail.Category.KeyPrefix);
}
