namespace GlitterGrill.Factory;

public static class FactorySelectionLayout
{
    /// <summary>
    /// From one card to the next: the cards' plinths meet, so that the strip's one run from end to end stays short. At
    /// either end of the strip, the far card still shows its product. Each card is a little narrower than this.
    /// </summary>
    private const float Pitch = 2.66f;

    private const float Margin = 0.06f;

    public static void Build(Scene scene)
    {
        var script = scene.AddScript(new Selection_Script());
        scene.AddBackdrop(Halls.Showroom);
        scene.AddClicksAndWins();
        scene.AddButton("More_Button", Icon.More, 4.5f, 2.3f).Scaled(0.8f).Sends(script, nameof(script.more_btn));

        (Product Product, Pigment Pigment, Color Card, float Size, Action Choose)[] cards =
        [
            (Product.Lipstick, Pigment.Red, Accent.Pink, 1.4f, script.lipstick_btn),
            (Product.Polish, Pigment.Sky, Accent.Violet, 1.35f, script.nail_polish_btn),
            (Product.Blushon, Pigment.Pink, Accent.Gold, 1.05f, script.blushon_btn),
            (Product.EyeBrow, Pigment.Green, Accent.Blue, 0.93f, script.eyeshade_btn),
        ];

        var strip = scene.AddCanvas().Add("Strip", 0, -0.4f);
        var content = strip.Add("Content");
        foreach (var (i, (product, pigment, color, size, choose)) in cards.Index())
        {
            var x = View.Area.Left + Margin + Pitch * (i + 0.5f);
            var picture = FactoryArt.Folder["selection/card"].Dyed(color);

            // Neighbours' hit areas meet halfway between them, and so none reaches over the next card.
            var area = picture.Bounds.Grown(0.04f) with { Left = -Pitch / 2, Right = Pitch / 2 };
            var card = content.Add($"{product.Name}_Card", picture, x, 0).With(new ClickButton(choose) { Area = area });
            card.Add("Product", ProductArt.Portrait(product, pigment).Scaled(size), 0, -1.06f).With(new Shine()).Pulsing(1.04f, 0.7f);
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
