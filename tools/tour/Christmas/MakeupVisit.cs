using GlitterGrill.Christmas;

namespace GlitterGrill.Tour;

/// <summary>The make-up half of a visit to the salon.</summary>
public static class MakeupVisit
{
    private const int SheetColumns = 4;

    private static Category Lips => MakeupCatalogue.Lips;

    private static string LockedLipstick => Lips.Items.First(item => item.Locked).Id;

    /// <summary>From the start of the make-up scene until it is left for dress-up, opening one lipstick on the way.</summary>
    public static void PlayThrough(Play game)
    {
        game.Wait(0.5f);
        game.Snap("as she arrives");

        MakeupPlayer.Open(game, Lips);
        MakeupPlayer.Choose(game, Lips, Lips.Items[0].Id);
        game.Expect(game.IsVisible("Character_Lips"), "lipstick on her lips");
        game.Snap("scrolled back and chosen");
        MakeupPlayer.Choose(game, Lips, Lips.Items[0].Id);
        game.Expect(!game.IsVisible("Character_Lips"), "the lipstick to come off");

        var item = MakeupPlayer.Reach(game, Lips, LockedLipstick);
        game.Tap(item.Child(0));
        game.Wait(1);
        game.Snap("clip");
        game.Tap("Ad_Close");
        game.Wait(0.3f);
        game.Expect(!game.IsOpen(item), "a clip closed early to leave the item locked");

        game.Tap(item.Child(0));
        game.WaitUntil(() => game.IsOpen(item), "the clip to end and open the item");
        MakeupPlayer.Choose(game, Lips, LockedLipstick);
        game.Snap("unlocked");

        var earrings = MakeupCatalogue.Earing;
        MakeupPlayer.Open(game, earrings);
        game.Tap(MakeupPlayer.Reach(game, earrings, earrings.Items[^1].Id));
        game.Wait(0.12f);
        game.Snap("earrings in flight");
        game.Finish();
    }

    /// <summary>Launches the game again on the same save, and looks for the lipstick that was opened.</summary>
    public static void ExpectUnlockAfterRestart(Play game)
    {
        var again = Play.From(Scenes.Makeup, save: game.Save);
        MakeupPlayer.Open(again, Lips);
        again.Expect(again.IsOpen(MakeupPlayer.Reach(again, Lips, LockedLipstick)), "the item to be open after a restart");
    }

    /// <summary>Takes pictures of her in every item: each face wears the next one of every category.</summary>
    public static void ShowSheets(Play game)
    {
        var looks = MakeupCatalogue.All.Max(category => category.Items.Count) + MakeupCatalogue.GlitterLips.Items.Count;
        foreach (var sheet in Enumerable.Range(0, looks).Chunk(SheetColumns))
        {
            game.SnapScene("Makeup_Sheet", $"looks from {sheet[0] + 1}", scene =>
            {
                scene.Add("Paper").With(new MeshView(View.Area, Accent.Violet.Light));
                foreach (var (column, look) in sheet.Index())
                {
                    AddLook(scene.Add("Look", (column - 1.5f) * 2.55f, 0).Scaled(0.69f), look);
                }
            });
        }
    }

    private static void AddLook(Node her, int look)
    {
        var face = her.AddPortrait();
        face.AddJewellery(earingsOrder: 1, necklaceOrder: 1);
        (string Part, Category Category)[] parts =
        [
            ("Blushon", MakeupCatalogue.Blushon), ("EyeBrow", MakeupCatalogue.EyeBrow), ("EyeLash", MakeupCatalogue.EyeLash),
            ("Lens", MakeupCatalogue.Lens), ("EyeShadow", MakeupCatalogue.EyeShadow), ("Earings", MakeupCatalogue.Earing),
            ("Necklace", MakeupCatalogue.Necklace), ("Lips", look < Lips.Items.Count ? Lips : MakeupCatalogue.GlitterLips),
            ("Sticker", MakeupCatalogue.Sticker),
        ];

        // Stickers come with the glitter lips only, so that each blush is also seen alone.
        foreach (var (name, category) in look < Lips.Items.Count ? parts[..^1] : parts)
        {
            var part = face.Find($"Character_{name}");
            (part.Sprite, part.Shown) = (category.Sprites[look % category.Sprites.Length], true);
        }
    }
}
