/*
 * Ties each make-up panel to its FaceSpot, which says where the item shows, where the sparkles
 * play and which GameManager field receives the sprite name. MakeupLayout registers the handlers
 * in pairs: the button opens the panel and the panel_work handler applies the tapped item. Make-up
 * changes in place through Swap, while jewellery flies in through Hang.
 */
namespace GlitterGrill.Christmas;

// The ten categories, and the two handlers of each.
public sealed partial class Christmas_Makeup_Script
{
    public readonly ItemPanel blushon = new(MakeupCatalogue.Blushon);
    public readonly ItemPanel earing = new(MakeupCatalogue.Earing);
    public readonly ItemPanel eyebrow = new(MakeupCatalogue.EyeBrow);
    public readonly ItemPanel lens = new(MakeupCatalogue.Lens);
    public readonly ItemPanel eyeshade = new(MakeupCatalogue.EyeShadow);
    public readonly ItemPanel lips = new(MakeupCatalogue.Lips);
    public readonly ItemPanel glitter_lips = new(MakeupCatalogue.GlitterLips);
    public readonly ItemPanel necklace = new(MakeupCatalogue.Necklace);
    public readonly ItemPanel sticker = new(MakeupCatalogue.Sticker);
    public readonly ItemPanel eyelash = new(MakeupCatalogue.EyeLash);

    /// <summary>
    /// Built on first use, because an initialiser cannot read the instance fields above; later
    /// reads return the same list.
    /// </summary>
    public override IReadOnlyList<ItemPanel> Panels =>
        field ??= [blushon, earing, eyebrow, lens, eyeshade, lips, glitter_lips, necklace, sticker, eyelash];

    /// <summary>
    /// Opening moves the sparkles to the spot and applying plays them there, so both handlers of a
    /// category must name the same spot.
    /// </summary>
    public void blushon_button() => Open(blushon, FaceSpot.Cheeks);

    public void blushon_panel_work() => Swap(blushon, FaceSpot.Cheeks);

    public void earing_button() => Open(earing, FaceSpot.Ears);

    /// <summary>
    /// The target is in scene coordinates: the face's x of 2.17 plus the 0.014 of
    /// FaceLayout.EaringsAt, at the same y. It must follow if either moves.
    /// </summary>
    public void earing_panel_work() => Hang(earing, FaceSpot.Ears, new(2.184f, -0.331f));

    public void eyebrow_button() => Open(eyebrow, FaceSpot.Brows);

    public void eyebrow_panel_work() => Swap(eyebrow, FaceSpot.Brows);

    public void lens_button() => Open(lens, FaceSpot.Irises);

    public void lens_panel_work() => Swap(lens, FaceSpot.Irises);

    public void eyeshadow_button() => Open(eyeshade, FaceSpot.Lids);

    public void eyeshadow_panel_work() => Swap(eyeshade, FaceSpot.Lids);

    public void lips_button() => Open(lips, FaceSpot.Mouth);

    /// <summary>
    /// Putting on a shade clears the other panel's save, so a later tap on the shade last worn
    /// there puts it on again instead of taking it off.
    /// </summary>
    public void lips_panel_work() => PaintLips(lips, other: glitter_lips);

    public void glitter_lips_button() => Open(glitter_lips, FaceSpot.Mouth);

    public void glitter_lips_panel_work() => PaintLips(glitter_lips, other: lips);

    public void necklace_button() => Open(necklace, FaceSpot.Neck);

    public void necklace_panel_work() => Hang(necklace, FaceSpot.Neck, new(2.184f, -1.333f));

    public void sticker_button() => Open(sticker, FaceSpot.Skin);

    public void sticker_panel_work() => Swap(sticker, FaceSpot.Skin);

    public void eyelash_button() => Open(eyelash, FaceSpot.Lashes);

    public void eyelash_panel_work() => Swap(eyelash, FaceSpot.Lashes);
}
