using GlitterGrill.Christmas;

namespace GlitterGrill.Tour;

/// <summary>The dress-up half of a visit to the salon.</summary>
public static class DressupVisit
{
    private const int OutfitsPerSheet = 4;

    /// <summary>From the start of the dress-up scene until it is left for the title.</summary>
    public static void PlayThrough(Play game)
    {
        game.Wait(0.5f);
        game.Snap("as she arrives");

        var shoes = Wardrobe.Shoes.Category;
        SalonPlayer.Open(game, shoes);
        SalonPlayer.Choose(game, shoes, "ballet");
        SalonPlayer.Choose(game, shoes, "ballet");
        game.Expect(game.Find("Character").Find(shoes.KeyPrefix).Children.Count == 0, "the shoes to come off");
        game.Snap("stockinged feet");
        SalonPlayer.Choose(game, shoes, "skates");

        game.PlayUntil(() => game.Find<SalonScript>().main_helper);
        game.Wait(0.5f);
        game.Snap("confetti");
        game.Wait(3);
        SalonPlayer.Open(game, Wardrobe.Hair.Category);
        game.Tap(SalonPlayer.Reach(game, Wardrobe.Hair.Category, "bunches"));
        game.Wait(0.05f);
        game.Snap("in flight, after the finish");
        game.Finish();
    }

    /// <summary>
    /// Takes pictures of every garment worn, of every cap on every hair, of every scarf on every dress and of every necklace on
    /// every scarf, each in a make-up look of its column that wears the next item of every category.
    /// </summary>
    public static void ShowSheets(Play game)
    {
        var outfits = Enumerable.Range(0, Wardrobe.Rails.Max(rail => rail.Garments.Count));
        foreach (var sheet in outfits.Chunk(OutfitsPerSheet))
        {
            Show(game, $"outfits from {sheet[0] + 1}", [.. sheet.Select(i => Outfit(_ => i, look: i))], OutfitsPerSheet);
        }

        var chest = new Rect(-0.8f, -0.3f, 0.8f, 1);
        var (caps, hair, scarves, dresses) = (Wardrobe.Caps, Wardrobe.Hair, Wardrobe.Scarves, Wardrobe.Dresses);
        ShowPairs(game, "Cap on Hair", caps.Garments.Count, hair.Garments.Count, new(-1.15f, 0.4f, 1.15f, 2.6f),
            (a, b) => Outfit(Wearing(caps, a, hair, b), look: b));
        ShowPairs(game, "Scarf on Dress", scarves.Garments.Count, dresses.Garments.Count, chest,
            (a, b) => Outfit(Wearing(scarves, a, dresses, b), look: b));
        ShowPairs(game, "Necklace on Scarf", MakeupCatalogue.Necklace.Items.Count, scarves.Garments.Count, chest,
            (a, b) => Outfit(Wearing(scarves, b), look: a));
    }

    /// <param name="outfit">Her in the row's choice of one thing and the column's of another.</param>
    private static void ShowPairs(Play game, string label, int rows, int columns, Rect area, Func<int, int, Sprite> outfit)
    {
        Sprite[] pairs = [.. from a in Enumerable.Range(0, rows) from b in Enumerable.Range(0, columns) select outfit(a, b).Cropped(area)];
        foreach (var (i, sheet) in pairs.Chunk(columns * 4).Index())
        {
            Show(game, $"{label} {i + 1}", sheet, columns);
        }
    }

    private static Func<Rail, int> Wearing(Rail first, int a, Rail? second = null, int b = 0) =>
        rail => rail == first ? a : rail == second ? b : 0;

    /// <param name="choice">The place on each rail of the garment to wear.</param>
    /// <param name="look">The place in each category of make-up of the item to wear.</param>
    private static Sprite Outfit(Func<Rail, int> choice, int look)
    {
        var her = Sprite.Stack("her", Figure.Body, Figure.OnHead(Sprite.Stack("face", [FaceLayout.Head, .. MadeUp(look)])));
        foreach (var rail in Wardrobe.Rails)
        {
            her = rail.Garments[choice(rail) % rail.Garments.Count].PivotedAt(-rail.Target).Around(her);

            // As the scene hangs them: over the scarf, under the hair.
            if (rail == Wardrobe.Scarves)
            {
                her = Sprite.Stack("her", her, Figure.OnHead(Sprite.Stack("jewellery", [.. Jewellery(look)])));
            }
        }
        return her;
    }

    /// <summary>Her face's make-up, in the order in which the scene draws it.</summary>
    private static IEnumerable<Sprite> MadeUp(int look)
    {
        yield return Pick(MakeupCatalogue.Blushon, look);
        yield return Pick(MakeupCatalogue.EyeShadow, look);
        yield return FaceLayout.Eyes;
        yield return Pick(MakeupCatalogue.Lens, look);
        yield return Pick(MakeupCatalogue.Sticker, look);
        yield return Pick(MakeupCatalogue.EyeLash, look);
        yield return Pick(MakeupCatalogue.EyeBrow, look);
        yield return Pick(look % 2 == 0 ? MakeupCatalogue.Lips : MakeupCatalogue.GlitterLips, look);
    }

    private static IEnumerable<Sprite> Jewellery(int look)
    {
        yield return Pick(MakeupCatalogue.Earing, look).Shifted(FaceLayout.EaringsAt.X, FaceLayout.EaringsAt.Y);
        yield return Pick(MakeupCatalogue.Necklace, look).Shifted(FaceLayout.NecklaceAt.X, FaceLayout.NecklaceAt.Y);
    }

    private static Sprite Pick(Category category, int look) => category.Sprites[look % category.Sprites.Length];

    private static void Show(Play game, string label, Sprite[] pictures, int columns)
    {
        var cell = View.Area.Size / new Vector2(columns, (pictures.Length + columns - 1) / columns);
        game.SnapScene("Wardrobe_Sheet", label, scene =>
        {
            scene.Add("Paper").With(new MeshView(View.Area, Accent.Violet.Light));
            foreach (var (i, picture) in pictures.Index())
            {
                var (x, y) = (View.Area.Left + (i % columns + 0.5f) * cell.X, View.Area.Top - (i / columns + 0.5f) * cell.Y);
                scene.Add("Picture", picture.Fitted(cell.X, cell.Y), x, y);
            }
        });
    }
}
