namespace GlitterGrill.Christmas;

/// <summary>A category, with the handlers of its button and of its items.</summary>
public readonly record struct PanelWiring(ItemPanel Panel, Action Open, Action Choose);

/// <summary>The category buttons down the left edge, and beside them one panel of items for each.</summary>
public static class PanelsLayout
{
    private const int ButtonRows = 5;
    private const int ItemColumns = 2;

    /// <summary>From one card to the next, at which a card shows its drawing at the drawing's own size.</summary>
    private const float DrawnPitch = 1.38f;

    private const float PictureSize = 1.12f;

    /// <summary>How far the snow hangs over the top of a list.</summary>
    private const float Eaves = 0.14f;

    /// <summary>How far below the window's top the snow's edge lies where it is highest, between two of its drifts.</summary>
    private const float SnowLine = 0.05f;

    private static readonly Vector2 FirstButton = new(-4.56f, 2.2f);
    private static readonly Vector2 ButtonPitch = new(0.99f, -1.1f);
    private static readonly Rect Window = new(-1.42f, -2.56f, 1.42f, 2.52f);

    private static ArtFolder Art => SalonArt.Folder;

    /// <summary>
    /// Adds the interface, with the first panel open. It reaches to x = 0.1 of the view with two columns of buttons, and to
    /// -0.9 with one. Add it after the world, so that a search by name finds an item container before a list of that name.
    /// </summary>
    public static Node AddPanels(this Scene scene, SalonScript script, params IReadOnlyList<PanelWiring> categories)
    {
        script.camera = scene.Camera.Node;
        var offers = scene.AddScript(new OfferWall());
        var canvas = scene.AddCanvas();
        var panelX = FirstButton.X + (categories.Count - 1) / ButtonRows * ButtonPitch.X + 2.1f;
        foreach (var (i, (category, open, choose)) in categories.Index())
        {
            var at = FirstButton + ButtonPitch * new Vector2(i / ButtonRows, i % ButtonRows);
            AddCategoryButton(canvas, category, at).Clicks(open);
            category.panel = canvas.Add($"{category.Category.Name}_Panel", Art["panel/board"], panelX).With(new Widget());
            category.panel.Add("Chosen", Art["panel/halo"], at.X - panelX, at.Y).Ordered(-1);
            AddList(category, choose, offers);
            category.panel.Add("Snow", Art["panel/snow"]).Ordered(2);
            category.panel.Active = i == 0;
            scene.Preload(category.array);
        }
        return canvas;
    }

    /// <summary>Gives a category the template of its flying items, which start small.</summary>
    public static void AddTemplate(this Scene scene, ItemPanel category, int order) =>
        category.inst = scene.Add($"{category.Category.Name}_Template", category.array[0]).Scaled(0.3f).Ordered(order).Inactive();

    private static Node AddCategoryButton(Node canvas, ItemPanel category, Vector2 at)
    {
        var button = canvas.Add($"{category.Category.Name}_Button", Art["panel/bauble"], at.X, at.Y);
        button.Add("Icon", category.Category.Icon.Fitted(0.68f, 0.68f));
        button.Add("Used", KitArt.Tick.Fitted(0.34f, 0.34f), 0.3f, -0.3f).With(new ShownWhile(() => category.helper));
        return button;
    }

    private static void AddList(ItemPanel category, Action choose, OfferWall offers)
    {
        var items = category.Category.Items;
        var rows = (items.Count + ItemColumns - 1) / ItemColumns;
        var pitch = PitchOf(rows);
        var overflow = Eaves + rows * pitch - Window.Height;
        if (overflow <= 0)
        {
            throw new SceneFaultException($"the list of {category.Category.Name} shows whole, and would have nothing to roll");
        }

        var list = category.panel.Add($"{category.Category.Name}_Scroll").With(Mask.Rounded(Window, 0.18f));
        var content = list.Add(category.Category.KeyPrefix);
        category.scroll = list.Attach(new ScrollView { Area = Window, Content = content, Overflow = overflow });

        var top = Window.Top - Eaves;
        var size = pitch / DrawnPitch;
        foreach (var (i, item) in items.Index())
        {
            var (x, y) = ((i % ItemColumns - 0.5f) * pitch, top - (i / ItemColumns + 0.5f) * pitch);

            // Cards' hit areas meet, and none reaches over its neighbour's card.
            var button = content.Add(item.Id, Art["panel/card"].Scaled(size), x, y)
                .With(new ClickButton(choose) { Enabled = !item.Locked, Area = Rect.Sized(pitch, pitch) });
            if (item.Locked)
            {
                AddLock(button, offers, pitch);
                category.ad_array.Add(button);
            }
            var spriteName = category.array[i].Name;
            button.Add("Picture", item.Picture.Fitted(PictureSize * size, PictureSize * size));
            button.Add("Frame", Art["panel/frame"].Scaled(size));
            button.Add("Worn", Art["panel/frame"].Scaled(size).Dyed(Accent.Green)).With(new ShownWhile(() => category.save == spriteName));
        }
    }

    /// <summary>
    /// From one card to the next in a list of so many rows. Each list overflows its window, so that its roll on opening
    /// shows that there is more: a short one at the cards' own size, and a longer one with cards just small enough that
    /// rolled to its end, its top row has gone wholly above the snow's edge, and no strip of cards shows under it.
    /// </summary>
    private static float PitchOf(int rows)
    {
        var frameShare = Art["panel/frame"].Bounds.Height / DrawnPitch;
        return Math.Min(DrawnPitch, (Window.Height - SnowLine) / (rows - 0.5f - frameShare / 2));
    }

    /// <summary>The lock is also the button that starts the clip, so both go when the item opens.</summary>
    /// <param name="pitch">Of the list, whose card it covers.</param>
    private static void AddLock(Node button, OfferWall offers, float pitch)
    {
        var size = pitch / DrawnPitch;
        var cover = button.Add("Lock").Ordered(button.Order + 1)
            .With(new ClickButton(offers.ShowRewardedVideo) { Area = Rect.Sized(pitch, pitch) });
        cover.Add("Padlock", KitArt.Padlock.Scaled(0.82f * size), -0.42f * size, -0.4f * size);
        cover.Add("Watch", KitArt.Button(Icon.Play).Scaled(0.52f * size), 0.41f * size, -0.41f * size);
    }
}
