namespace GlitterGrill.Factory;

// The choice of a colour. Only one bottle is ever on offer, and it is always that of the stored colour.
public sealed partial class Scene3_Script
{
    public static readonly Vector2 ParkingSpot = new(7.28f, -1.32f);

    private static readonly Vector2 ShowSpot = new(4.09f, -1.32f);

    private Sequence? choice;
    private Tween? arrival;

    public void blue_btn() => Choose(Dye.Blue);

    public void green_btn() => Choose(Dye.Green);

    public void sky_btn() => Choose(Dye.Sky);

    public void pink_btn() => Choose(Dye.Pink);

    public void red_btn() => Choose(Dye.Red);

    public void yellow_btn() => Choose(Dye.Yellow);

    public void buttons_off()
    {
        CancelChoice();
        foreach (var dye in Dye.All)
        {
            Close(dye.Button);
            dye.Bottle.HideIndicator(Scene);
        }
    }

    private void Choose(Dye dye)
    {
        CancelChoice();
        choice = Run(Offer(dye));
    }

    private void CancelChoice()
    {
        choice?.Stop();
        arrival?.Kill();
    }

    private Steps Offer(Dye dye)
    {
        button_sound_play();
        foreach (var other in Dye.All.Where(other => other != dye))
        {
            other.Bottle.HideIndicator(Scene);
            var leaving = Find(other.Bottle.Name);
            leaving.Get<HitBox>().Enabled = false;
            leaving.MoveTo(ParkingSpot, seconds: 0.2f, Ease.Linear);
        }
        yield return Wait(0.2f);
        arrival = Find(dye.Bottle.Name).MoveTo(ShowSpot, seconds: 0.3f);
        Run(enter_sound());
        yield return Wait(arrival);
        Unlock<Scene3_Drag>(dye.Bottle);
        State.color_name = dye.Name;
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
