namespace GlitterGrill.Factory;

public static class FactorySelectionLayout
{
    /// <summary>From one card to the next. At either end of the strip, enough of the far card shows to be tapped.</summary>
    private const float Pitch = 2.85f;

    private const float Margin = 0.15f;

    public static void Build(Scene scene)
    {
        var script = scene.AddScript(new Selection_Script());
        scene.AddBackdrop(Halls.Showroom);
        scene.AddClicksAndWins();
        scene.AddButton("More_Button", Icon.More, 4.5f, 2.3f).Scaled(0.8f).Sends(script, nameof(script.more_btn));

        (Product Product, Dye Dye, Color Card, Action Choose)[] cards =
        [
            (Product.Lipstick, Dye.Red, Accent.Pink, script.lipstick_btn),
            (Product.Polish, Dye.Sky, Accent.Violet, script.nail_polish_btn),
            (Product.Blushon, Dye.Pink, Accent.Gold, script.blushon_btn),
            (Product.EyeBrow, Dye.Green, Accent.Blue, script.eyeshade_btn),
        ];

        var strip = scene.AddCanvas().Add("Strip", 0, -0.4f);
        var content = strip.Add("Content");
        foreach (var (i, (product, dye, color, choose)) in cards.Index())
        {
            var x = View.Area.Left + Margin + Pitch * (i + 0.5f);
            var card = content.Add($"{product.Name}_Card", FactoryArt.Folder["selection/card"].Dyed(color), x, 0).Clicks(choose);
            card.Add("Product", ProductArt.Finished(product, dye).Fitted(2.15f, 2.1f), 0, 0.15f).With(new Shine()).Pulsing(1.05f, 0.7f + 0.1f * i);
            card.Add("Play", KitArt.Button(Icon.Play).Scaled(0.8f), 0, -1.38f);
        }
        script.bar = strip.Attach(new ScrollView
        {
            Content = content,
            IsHorizontal = true,
            Area = Rect.Sized(View.Width, 4),
            Overflow = 2 * Margin + Pitch * cards.Length - View.Width,
        });
    }
}
