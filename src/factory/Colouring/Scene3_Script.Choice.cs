/*
 * Handles the colour buttons of the colouring station. A press goes through Choose to the shared
 * Choice, whose Offer step unlocks the bottle for dragging and stores its colour name in State.
 * Scene3_Drag calls buttons_off on delivery, which ends the choosing before the pour begins.
 */
namespace GlitterGrill.Factory;

// The choice of a colour. Only one bottle is ever on offer, and it is always that of the stored colour.
public sealed partial class Scene3_Script
{
    public static readonly Vector2 ParkingSpot = new(7.28f, -1.32f);

    private static readonly Vector2 ShowSpot = new(4.09f, -1.32f);

    private ColourChoice<Pigment>? choice;

    /// <summary>
    /// Built on first use, because a field initializer could not pass this or the station's own
    /// members.
    /// </summary>
    private ColourChoice<Pigment> Choice => choice ??= new(this, Pigment.All, new()
    {
        Bottle = pigment => Find(pigment.Bottle.Name),
        Parking = ParkingSpot,
        ParkSeconds = 0.2f,
        Front = ShowSpot,
        EntrySound = enter_sound,
        Park = OutOfReach,
        Offer = pigment =>
        {
            Unlock<Scene3_Drag>(pigment.Bottle);
            State.color_name = pigment.Name;
        },
    });

    public void blue_btn() => Choose(Pigment.Blue);

    public void green_btn() => Choose(Pigment.Green);

    public void sky_btn() => Choose(Pigment.Sky);

    public void pink_btn() => Choose(Pigment.Pink);

    public void red_btn() => Choose(Pigment.Red);

    public void yellow_btn() => Choose(Pigment.Yellow);

    public void buttons_off()
    {
        Choice.BottleDropped();
        foreach (var pigment in Pigment.All)
        {
            Close(pigment.Button);
            pigment.Bottle.HideIndicator(Scene);
        }
    }

    private void Choose(Pigment pigment)
    {
        button_sound_play();
        Choice.Choose(pigment);
    }

    /// <summary>
    /// Without its hit box a parked bottle cannot be grabbed.
    /// </summary>
    private void OutOfReach(Pigment pigment, Node bottle)
    {
        pigment.Bottle.HideIndicator(Scene);
        bottle.Get<HitBox>().Enabled = false;
    }

    private Steps bottle_anim()
    {
        foreach (var pigment in Pigment.All)
        {
            // Only the growth is awaited, so a button shrinks while the next one swells; six
            // buttons take about 1.2 seconds.
            yield return Wait(Find(pigment.Name).ScaleTo(1.2f, seconds: 0.2f));
            Find(pigment.Name).ScaleTo(1, seconds: 0.1f);
        }
    }
}
