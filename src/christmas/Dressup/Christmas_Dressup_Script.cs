/*
 * Carries her make-up over to the full-length figure and answers the buttons that end the scene.
 * OnStart reads the sprite names that the make-up scene left in GameManager, and Restore looks
 * each one up in MakeupCatalogue. DressupLayout builds the nodes, and the two must agree on names,
 * since parts and buttons are found here by string.
 */
namespace GlitterGrill.Christmas;

/// <summary>The dress-up scene: her at full length, in the make-up that the child left her in.</summary>
public sealed partial class Christmas_Dressup_Script : SalonScript
{
    /// <summary>
    /// The end buttons are laid out off screen at x 6.5 and slide in to this x.
    /// </summary>
    private const float EndButtonX = 3.98f;

    public void home()
    {
        button_sound_play();
        this.Travel(SceneKey.Home, through: Scenes.Loading);
    }

    public void replay()
    {
        button_sound_play();
        Ads.ShowInterstitial();
        this.Travel(SceneKey.Selection, through: Scenes.Loading);
    }

    public void rate()
    {
        button_sound_play();
        OpenLink(Link.Store);
    }

    public void more()
    {
        button_sound_play();
        OpenLink(Link.Developer);
    }

    protected override void OnStart()
    {
        base.OnStart();
        var state = GameManager.Instance;
        Restore("Character_Blushon", state.blushon_name, MakeupCatalogue.Blushon);
        Restore("Character_EyeBrow", state.eyebrow_name, MakeupCatalogue.EyeBrow);
        Restore("Character_EyeLash", state.eyelash_name, MakeupCatalogue.EyeLash);
        Restore("Character_Lens", state.lens_name, MakeupCatalogue.Lens);
        Restore("Character_EyeShadow", state.eyeshade_name, MakeupCatalogue.EyeShadow);
        // Both kinds of lipstick are handed on in the same field, so the name may belong to either
        // category.
        Restore("Character_Lips", state.lips_name, MakeupCatalogue.Lips, MakeupCatalogue.GlitterLips);
        Restore("Character_Sticker", state.sticker_name, MakeupCatalogue.Sticker);
        Restore("Character_Earings", state.earing_name, MakeupCatalogue.Earing);
        Restore("Character_Necklace", state.necklace_name, MakeupCatalogue.Necklace);
    }

    protected override void Celebrate()
    {
        SlideIn(EndButtonX, FlightSeconds, "Home", "Replay", "Rate", "More");
        camera_zoom_out();
        win_sound_play();
        ThrowConfetti("pp3", "pp2", "pp1");
    }

    /// <summary>
    /// A null or unknown name matches no sprite, and the part then stays hidden as it was laid out,
    /// with her natural lashes, brows, irises or lips in view.
    /// </summary>
    private void Restore(string partName, string? worn, params Category[] sources)
    {
        if (sources.SelectMany(source => source.Sprites).FirstOrDefault(sprite => sprite.Name == worn) is not { } match)
        {
            return;
        }

        var part = Find(partName);
        (part.Sprite, part.Shown) = (match, true);
    }
}
