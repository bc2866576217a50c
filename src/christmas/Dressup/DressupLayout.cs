namespace GlitterGrill.Christmas;

/// <summary>The dress-up scene: the panels on the left, and her on a little stage between curtains.</summary>
public static class DressupLayout
{
    private const int BackOrder = 1;
    private const int BodyOrder = 3;
    private const float OffScreen = 6.5f;

    /// <summary>As near as shows her from the tallest cap to the skates; the zoom-out takes one step from here.</summary>
    private const float StartZoom = 1.11f;

    private static ArtFolder Art => SalonArt.Folder;

    public static void Build(Scene scene)
    {
        var script = scene.AddScript(new Christmas_Dressup_Script());
        scene.Camera.Zoom = StartZoom;
        scene.Camera.Node.Position = new(-0.45f, 0);
        scene.AddBackdrop(Art["wardrobe/room"]);
        scene.AddClicksAndWins();
        scene.AddConfetti();
        scene.Preload(MakeupCatalogue.Sprites);

        var her = scene.Add("Character", 0.88f, -0.02f).Scaled(0.98f).Ordered(BodyOrder);
        AddFigure(her);
        foreach (var rail in Wardrobe.Rails)
        {
            if (rail.Own is { } own)
            {
                AddBack(her.Add(rail.OwnPart, own.Front, rail.Target.X, rail.Target.Y).Ordered(rail.Order), [own]);
            }

            her.Add(rail.Category.KeyPrefix);

            var panel = script.Panels.Single(panel => panel.Category == rail.Category);
            scene.AddTemplate(panel, rail.Order);
            AddBack(panel.inst, rail.Garments);
        }

        scene.AddButton("Home", Icon.Home, OffScreen, 2.1f).Sends(script, nameof(script.home));
        scene.AddButton("Replay", Icon.Replay, OffScreen, 0.88f).Sends(script, nameof(script.replay));
        scene.AddButton("Rate", Icon.Rate, OffScreen, -0.33f).Sends(script, nameof(script.rate));
        scene.AddButton("More", Icon.More, OffScreen, -1.52f).Sends(script, nameof(script.more));

        scene.AddPanels(
            script,
            new(script.dress, script.dress_button, script.dress_panel_work),
            new(script.hair, script.hair_button, script.hair_panel_work),
            new(script.cap, script.cap_button, script.cap_panel_work),
            new(script.scarf, script.scarf_button, script.scarf_panel_work),
            new(script.shoes, script.shoes_button, script.shoes_panel_work));
    }

    private static void AddFigure(Node her)
    {
        her.Add("Body", Figure.Body);
        var face = her.Add("Head", 0, Figure.HeadY).Scaled(Figure.HeadScale).AddFace();

        // Over dress and scarf, as a necklace is worn over a collar or a muffler; under the hair, which comes later in the tree.
        face.AddJewellery(earingsOrder: Wardrobe.Hair.Order, necklaceOrder: Wardrobe.Hair.Order);
    }

    private static void AddBack(Node front, IReadOnlyList<Garment> garments) =>
        front.Add("Back").Ordered(BackOrder).With(new BackPiece(garments));
}
