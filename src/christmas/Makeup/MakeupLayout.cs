namespace GlitterGrill.Christmas;

/// <summary>The make-up scene: the panels on the left, and her head and shoulders before a mirror on the right.</summary>
public static class MakeupLayout
{
    private const float FaceX = 2.17f;
    private const int JewelleryOrder = 5;

    /// <summary>The zoom-out takes two steps from here, and leaves room for the end buttons beside her hair.</summary>
    private const float CloseUp = 1.16f;

    private static ArtFolder Art => SalonArt.Folder;

    public static void Build(Scene scene)
    {
        var script = scene.AddScript(new Christmas_Makeup_Script());
        scene.Camera.Zoom = CloseUp;
        scene.Camera.Node.Position = new(-0.15f, 0.24f);
        scene.AddBackdrop(Art["makeup/room"]);
        scene.AddClicksAndWins();
        scene.AddConfetti();

        scene.Add("Character", FaceX).AddPortrait();
        scene.Add("Necklace_Cont");
        scene.Add("Earing_Cont");
        scene.AddTemplate(script.necklace, JewelleryOrder);
        scene.AddTemplate(script.earing, JewelleryOrder);

        // They start where the panel that is open at first needs them.
        foreach (var (name, at) in Christmas_Makeup_Script.SparkleNames.Zip(FaceSpot.Mouth.Sparkles.Append(Vector2.Zero)))
        {
            scene.AddParticles(name, Styles.Sparkle, at.X, at.Y);
        }

        var canvas = scene.AddPanels(
            script,
            new(script.lips, script.lips_button, script.lips_panel_work),
            new(script.glitter_lips, script.glitter_lips_button, script.glitter_lips_panel_work),
            new(script.blushon, script.blushon_button, script.blushon_panel_work),
            new(script.sticker, script.sticker_button, script.sticker_panel_work),
            new(script.earing, script.earing_button, script.earing_panel_work),
            new(script.eyeshade, script.eyeshadow_button, script.eyeshadow_panel_work),
            new(script.lens, script.lens_button, script.lens_panel_work),
            new(script.eyelash, script.eyelash_button, script.eyelash_panel_work),
            new(script.eyebrow, script.eyebrow_button, script.eyebrow_panel_work),
            new(script.necklace, script.necklace_button, script.necklace_panel_work));

        var exits = canvas.Add("End_Buttons", 0.5f);
        exits.AddButton("Home", Icon.Home, 6.5f, 0).Sends(script, nameof(script.home_btn));
        exits.AddButton("Next", Icon.Next, 6.5f, 1.04f).Sends(script, nameof(script.next_btn));
    }

    /// <summary>Adds her head and shoulders, and returns the face.</summary>
    public static Node AddPortrait(this Node her)
    {
        her.Add("Hair_Back", FaceLayout.HairBack);
        her.Add("Shoulders", Art["makeup/shoulders"]);
        var face = her.AddFace();
        her.Add("Hair_Front", FaceLayout.HairFront);
        return face;
    }
}
