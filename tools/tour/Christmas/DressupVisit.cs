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

    /// <summary>Takes pictures of every garment worn, of every cap on every hair, and of every scarf on every dress.</summary>
    public static void ShowSheets(Play game)
    {
        var outfits = Enumerable.Range(0, Wardrobe.Rails.Max(rail => rail.Garments.Count));
        foreach (var sheet in outfits.Chunk(OutfitsPerSheet))
            Show(game, $"outfits from {sheet[0] + 1}", [.. sheet.Select(i => Outfit(_ => i))], OutfitsPerSheet);
        ShowPairs(game, Wardrobe.Caps, Wardrobe.Hair, new(-1.15f, 0.4f, 1.15f, 2.6f));
        ShowPairs(game, Wardrobe.Scarves, Wardrobe.Dresses, new(-0.8f, -0.3f, 0.8f, 1));
    }

    private static void ShowPairs(Play game, Rail over, Rail under, Rect area)
    {
        Sprite[] pairs =
        [
            .. from a in over.Garments.Index()
               from b in under.Garments.Index()
               select Outfit(rail => rail == over ? a.Index : rail == under ? b.Index : 0).Cropped(area),
        ];
        var columns = under.Garments.Count;
        foreach (var (i, sheet) in pairs.Chunk(columns * 4).Index())
            Show(game, $"{over.Category.Name} on {under.Category.Name} {i + 1}", sheet, columns);
    }

    /// <param name="choice">The place on each rail of the garment to wear.</param>
    private static Sprite Outfit(Func<Rail, int> choice) => Wardrobe.Rails.Aggregate(
        Sprite.Stack("her", Figure.Body, Figure.BareFace),
        (her, rail) => rail.Garments[choice(rail) % rail.Garments.Count].PivotedAt(-rail.Target).Around(her));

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
