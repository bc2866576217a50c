namespace GlitterGrill.Christmas;

/// <summary>The make-up scene: her face in close-up. What she wears as the child leaves is handed on to dress-up.</summary>
public sealed partial class Christmas_Makeup_Script : SalonScript
{
    internal static readonly string[] SparkleNames = ["Star_Particle1", "Star_Particle2"];

    public void home_btn()
    {
        button_sound_play();
        this.Travel(SceneKey.Home, through: Scenes.Loading);
    }

    public void next_btn()
    {
        button_sound_play();
        this.Travel(SceneKey.Dressup, through: Scenes.Loading);
    }

    protected override void OnStart()
    {
        Sound("Bg_Sound").PlayIfSilent();
        base.OnStart();
    }

    protected override void Celebrate()
    {
        SlideIn(4.13f, FlightSeconds, "Home", "Next");
        win_sound_play();
        camera_zoom_out();
        ThrowConfetti("pp3", "pp1", "pp2");
    }

    private void Open(ItemPanel category, FaceSpot spot)
    {
        Open(category);
        foreach (var (i, point) in spot.Sparkles.Index())
        {
            Find(SparkleNames[i]).Position = point;
        }
    }

    /// <summary>Shows the tapped item on its part of the face, or takes it off if it is showing.</summary>
    private void Swap(ItemPanel category, FaceSpot spot)
    {
        button_sound_play();
        if (category.SpriteNamed(Tapped(category)) is not { } sprite)
        {
            return;
        }

        var part = Find(spot.Part);
        if (category.save == sprite.Name)
        {
            part.Shown = false;
            category.save = null;
        }
        else
        {
            (part.Sprite, part.Shown) = (sprite, true);
            category.save = sprite.Name;
            category.helper = true;
            Admire(spot);
        }
        spot.HandOver(GameManager.Instance, category.save);
    }

    /// <summary>Plain and glitter lipstick share one mouth: either replaces the other, and counts for both.</summary>
    private void PaintLips(ItemPanel category, ItemPanel other)
    {
        Swap(category, FaceSpot.Mouth);
        if (category.save is null)
        {
            return;
        }

        other.save = null;
        other.helper = true;
    }

    /// <summary>Flies the tapped jewellery in to replace what she wears, or takes it off if that is the same.</summary>
    private void Hang(ItemPanel category, FaceSpot spot, Vector2 target)
    {
        button_sound_play();
        var container = Find(spot.Part);
        if (!TakeOff(category, container))
        {
            Clear(container);
            Spawn(category, container, target);
            Admire(spot);
        }
        spot.HandOver(GameManager.Instance, category.save);
    }

    private void Admire(FaceSpot spot)
    {
        win_sound_play();
        for (var i = 0; i < spot.Sparkles.Length; i++)
        {
            Effect(SparkleNames[i]).Play();
        }
    }
}
