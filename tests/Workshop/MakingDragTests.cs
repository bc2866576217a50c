/*
 * Drags ingredients, bowls, spoons and the plate by hand and checks where a drop is taken, what
 * counts as a stroke and what is left to see afterwards. PlayUntilOpen or PlayUntil brings the
 * scene to the wanted step, after which Press, MoveTo and Release, or Drag for all three, move the
 * thing. A thing that has been accepted loses its DragPiece, which several tests use as their sign
 * of success.
 */
using GlitterGrill.Workshop;

namespace GlitterGrill.Tests;

public sealed class MakingDragTests
{
    /// <summary>
    /// The rows bracket the edges: on the right 1.33 pours and 1.35 does not, at the bottom -1.66
    /// pours and -1.68 does not.
    /// </summary>
    [Theory]
    [InlineData(1.33f, 0, true)]
    [InlineData(1.35f, 0, false)]
    [InlineData(-1.38f, -1.66f, true)]
    [InlineData(0, -1.68f, false)]
    [InlineData(0, 1.02f, false)]
    public void Glycerine_pours_inside_the_bowl_and_otherwise_goes_back_shut(float x, float y, bool pours)
    {
        var game = Play.From(Scenes.Lipstick);
        game.PlayUntilOpen("Glycerine");
        var (glycerine, hint) = (game.Find("Glycerine"), game.Find("Glycerine_Ind"));

        game.Drag("Glycerine", to: (x, y));
        game.Wait(1.1f);

        Assert.Equal(pours, game.IsVisible("Glycerine_in_Bowl"));
        Assert.Equal(pours ? "G_Open" : "G_Close", glycerine.Sprite!.Name);
        Assert.Equal(pours ? new(1.72f, 0.92f) : new Vector2(3.59f, -0.74f), glycerine.Position);
        // A missed drop can be tried again at once: the glycerine answers a press and its hint is
        // back.
        Assert.Equal((!pours, !pours, !pours), (game.IsOpen(glycerine), hint.Shown, hint.Position.Y > 0));
        Assert.Equal(!pours, game.Host.Played.Contains(Sounds.PutBack));
    }

    [Theory]
    [MemberData(nameof(MakingPlay.AllScenes), MemberType = typeof(MakingPlay))]
    public void A_drop_on_the_middle_of_the_bowl_succeeds_from_any_corner_of_a_thing(int scene)
    {
        Vector2[] corners = [new(0.01f, 0.01f), new(0.99f, 0.01f), new(0.01f, 0.99f), new(0.99f, 0.99f)];
        foreach (var corner in corners)
        {
            var game = Play.From(scene);
            var bowl = game.Find("Bowl");
            var picture = bowl.Sprite!.Bounds;
            // Each pass drops one ingredient. Play in between handles the steps that Ingredient
            // leaves out, the bowl and the spoons, and the loop ends when the next button opens.
            for (game.PlayUntil(Waiting); !game.IsOpen("Next_Button"); game.PlayUntil(Waiting))
            {
                var thing = Ingredient()!;
                // A corner is given as a share of the hit area, so 0.01 and 0.99 lie just inside
                // its edges; ToView then turns that point into one that can be pressed.
                game.Press(Vector2.Transform(thing.Get<HitBox>().Area.At(corner), thing.ToView));
                // The target is the centre of the bowl's picture, which need not be the bowl's own
                // position.
                game.MoveTo(bowl.WorldPosition + picture.Centre);
                game.Release();
                Assert.False(thing.Has<DragPiece>(), $"{thing} held at {corner}");
            }

            bool Waiting() => Ingredient() is not null || game.IsOpen("Next_Button");

            Node? Ingredient() => game.All<DragPiece>().Select(piece => piece.Node)
                .FirstOrDefault(node => node != bowl && !node.Name.Contains("Spoon"));
        }
    }

    [Theory]
    [InlineData(Scenes.Lipstick, "Lipstick_Jar")]
    [InlineData(Scenes.Mascara, "Jar")]
    [InlineData(Scenes.NailPolish, "Jar")]
    [InlineData(Scenes.Blush, "Blushon_Jar")]
    [InlineData(Scenes.Eyeshade, "EyeShade_Jar")]
    public void The_bowl_pours_when_either_of_its_sides_is_brought_to_the_jar(int scene, string jar)
    {
        foreach (var grip in new[] { -1.2f, 1.2f })
        {
            var game = Play.From(scene);
            // An open bowl is not enough, because in Blush it is first dragged to the oven; the
            // jar must be in sight too.
            game.PlayUntil(() => game.IsOpen("Bowl") && game.IsVisible(jar));
            var bowl = game.Find("Bowl");
            game.Press(bowl.WorldPosition + new Vector2(grip, 0.3f));
            game.MoveTo(game.Find("Opening").WorldPosition);
            game.Release();
            Assert.False(bowl.Has<DragPiece>(), $"held at {grip}");
        }
    }

    [Fact]
    public void Only_sideways_strokes_count_and_the_spoon_stays_in_the_bowl()
    {
        var game = Play.From(Scenes.Lipstick);
        game.PlayUntilOpen("Spoon");
        var (script, spoon) = (game.Find<MakingScript>(), game.Find("Spoon"));
        var grip = game.AimAt(spoon)!.Value;

        game.Press(grip);
        // Moving 0.3 sideways while going four units up and down must not count as a stroke.
        game.MoveTo(grip + new Vector2(0.3f, 2));
        game.MoveTo(grip + new Vector2(0.3f, -2));
        Assert.Equal(0, script.a);

        game.MoveTo(new(5, 2.5f), seconds: 0);
        game.Release();
        game.Wait(1);
        // One wide sweep counts once however far it goes, and the spoon has not followed the
        // pointer to (5, 2.5).
        Assert.Equal((1, new Vector2(1.3f, -0.21f)), (script.a, spoon.Position));
    }

    [Theory]
    [InlineData(Scenes.Lipstick, "Spoon", 150, "Mixture2", "Color_in_Bowl")]
    [InlineData(Scenes.Mascara, "Spoon", 130, "Mixture", "Wax_in_Bowl2")]
    [InlineData(Scenes.Mascara, "Spoon2", 110, "Mixture2", "Mixture")]
    [InlineData(Scenes.NailPolish, "Spoon", 150, "Mixture2", "Steel_in_Bowl")]
    [InlineData(Scenes.Blush, "Spoon", 150, "Mixture2", "Melt_Wax")]
    [InlineData(Scenes.Eyeshade, "Spoon", 100, "Mixture", "Glitter_in_Bowl")]
    public void The_last_stroke_takes_the_spoon_from_a_blended_bowl(int scene, string name, int strokes, string blend, string gone)
    {
        var game = Play.From(scene);
        game.PlayUntilOpen(name);
        var spoon = game.Find(name);
        var script = game.Find<MakingScript>();
        Assert.True(game.IsVisible(gone));

        game.Press(spoon);
        // The pointer jumps between x = 4 and x = -4 until the game itself takes the spoon away,
        // so the stroke count below is the game's own limit.
        for (var side = 4; spoon.Has<DragPiece>(); side = -side)
        {
            game.MoveTo(new(side, 0), seconds: 0);
            game.Wait(0.05f);
        }
        game.Release();
        game.Wait(1.2f);

        // The second spoon of the mascara scene has its own counter, b; other spoons count in a.
        Assert.Equal(strokes, name == "Spoon2" ? ((Mascara_Making_Script)script).b : script.a);
        Assert.Equal((true, false, false), (game.IsVisible(blend), game.IsVisible(gone), game.IsVisible(spoon)));
        // The wobble flips the mixture, so it must come to rest unflipped whichever way the last
        // stroke went.
        Assert.False(game.Find(blend).Get<SpriteView>().FlipX);
        Assert.DoesNotContain(game.All<Speaker>(), speaker => speaker.IsPlaying && speaker.Node.Name.Contains("Spoon"));
    }

    [Fact]
    public void The_plate_pours_slices_of_all_three_fruits()
    {
        var game = Play.From(Scenes.Mascara);
        game.PlayUntilOpen("Plate");
        game.Drag("Plate", to: (0, -1));
        var stream = game.Find("Vitamin_Particle").Get<Pour>();
        var fallen = new HashSet<Picture>();
        for (var frame = 0; frame < 2.5f * Clock.FramesPerSecond; frame++)
        {
            game.Frame();
            // Every frame is painted, and only pictures that belong to the stream are kept; the
            // set counts each fruit once however often it is drawn.
            var drawn = new Painter().Paint(game.Engine).Batches.ToArray().Select(batch => batch.Picture);
            fallen.UnionWith(drawn.Intersect(stream.Sprites.Select(sprite => sprite.Drawing)));
        }
        Assert.Equal(3, fallen.Count);
    }
}
