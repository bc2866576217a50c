namespace GlitterGrill.Factory;

// The choice of a colour. Only one bottle is ever on offer, and it is always that of the stored colour.
public sealed partial class Scene3_Script
{
    public static readonly Vector2 ParkingSpot = new(7.28f, -1.32f);

    private static readonly Vector2 ShowSpot = new(4.09f, -1.32f);

    private ColourChoice<Dye>? choice;

    private ColourChoice<Dye> Choice => choice ??= new(this, Dye.All, new()
    {
        Bottle = dye => Find(dye.Bottle.Name),
        Parking = ParkingSpot,
        ParkSeconds = 0.2f,
        Front = ShowSpot,
        EntrySound = enter_sound,
        Park = OutOfReach,
        Offer = dye =>
        {
            Unlock<Scene3_Drag>(dye.Bottle);
            State.color_name = dye.Name;
        },
    });

    public void blue_btn() => Choose(Dye.Blue);

    public void green_btn() => Choose(Dye.Green);

    public void sky_btn() => Choose(Dye.Sky);

    public void pink_btn() => Choose(Dye.Pink);

    public void red_btn() => Choose(Dye.Red);

    public void yellow_btn() => Choose(Dye.Yellow);

    public void buttons_off()
    {
        Choice.BottleDropped();
        foreach (var dye in Dye.All)
        {
            Close(dye.Button);
            dye.Bottle.HideIndicator(Scene);
        }
    }

    private void Choose(Dye dye)
    {
        button_sound_play();
        Choice.Choose(dye);
    }

    private void OutOfReach(Dye dye, Node bottle)
    {
        dye.Bottle.HideIndicator(Scene);
        bottle.Get<HitBox>().Enabled = false;
    }

    private Steps bottle_anim()
    {
        foreach (var dye in Dye.All)
        {
            yield return Wait(Find(dye.Name).ScaleTo(1.2f, seconds: 0.2f));
            Find(dye.Name).ScaleTo(1, seconds: 0.1f);
        }
    }
}
