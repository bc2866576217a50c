/*
 * Builds small scenes with Play.On, has a Painter paint the engine, and checks the order of the
 * batches or the positions of the vertices. Corners flattens a painting into its vertex positions,
 * so the shape tests work on plain geometry. The last test goes further and rasterises a drawing
 * to look at its pixels.
 */
using GlitterGrill.Desktop;

namespace GlitterGrill.Tests;

public class PaintingTests
{
    [Fact]
    public void The_world_is_drawn_by_order_and_the_interface_over_it()
    {
        var game = Play.On(scene =>
        {
            scene.AddCanvas().Add("Last", KitArt.Tick).Ordered(-5);
            scene.Add("Second", KitArt.Coin).Ordered(3).Add("Third", KitArt.Heart);
            scene.Add("First", KitArt.Star).Ordered(-2);
            scene.Add("Off screen", KitArt.Hand, 9, 0);
        });
        // Star (-2) comes before Coin (3), Heart follows its parent Coin, and the canvas's Tick
        // comes last despite its -5. Hand, nine units aside, is not drawn.
        Assert.Equal(
            [KitArt.Star.Drawing, KitArt.Coin.Drawing, KitArt.Heart.Drawing, KitArt.Tick.Drawing],
            new Painter().Paint(game.Engine).Batches.ToArray().Select(batch => batch.Picture));
    }

    [Fact]
    public void A_turn_about_x_foreshortens_about_the_pivot()
    {
        var game = Play.On(scene => scene.Add("Lid", 1, 1).Add("Edge", 0.5f, 2).Parent!.Angles = new(120, 0, 0));
        // The edge lies 2 above the pivot at (1, 1), and cos 120° = -0.5, so it lands at y = 1 - 1
        // = 0.
        Assert.Equal(0, Vector2.Distance(new(1.5f, 0), game.Find("Edge").WorldPosition), 4);
    }

    [Fact]
    public void A_quarter_fill_shows_the_upper_right()
    {
        var game = Play.On(scene => scene.Add("Clock", KitArt.Coin).Get<SpriteView>().Fill = 0.25f);
        var corners = Corners(game);
        Assert.All(corners, corner => Assert.True(corner is { X: > -0.001f, Y: > -0.001f }));
        Assert.Contains(corners, corner => corner is { X: > 0.2f, Y: > 0.2f });
    }

    [Fact]
    public void A_stream_joins_a_tilted_mouth_to_its_landing_and_dries_up_when_stopped()
    {
        // Turning the bottle by 90° swings the mouth from above it to its left, from (2, 1) to (1,
        // 1).
        var game = Play.On(scene => scene.Add("Bottle", 2, 1).Turned(90).Add("Mouth", 0, 1).With(new Pour(scene.Add("Bowl", 0, -1))));
        game.Find<Pour>().Play();
        game.Wait(1);
        Assert.Contains(Corners(game), corner => Vector2.Distance(corner, new(1, 1)) < 0.1f);
        Assert.Contains(Corners(game), corner => Vector2.Distance(corner, new(0, -1)) < 0.1f);

        game.Find<Pour>().Stop();
        game.Wait(0.5f);
        Assert.Empty(Corners(game));
    }

    [Fact]
    public void Palette_and_placement_reach_the_pixels()
    {
        var sprite = Sprite.Stack("pair", KitArt.Heart.Dyed(new(0, 0, 1)).Shifted(0, 1), KitArt.Heart.Dyed(new(0, 1, 0)));
        using var pixels = Rasteriser.Draw(sprite.Drawing, 100);
        var (upper, lower) = (At(1), At(0));
        Assert.True(upper.Blue > 200 && upper.Green < 100 && lower.Green > 200 && lower.Blue < 100, $"{upper} over {lower}");
        // Halfway between the hearts nothing is painted, so the shift has really parted them.
        Assert.Equal(0, At(0.5f).Alpha);

        // Bitmap rows count downwards from the top of the bounds, at 100 pixels to the unit.
        SkiaSharp.SKColor At(float y) => pixels.Bitmap.GetPixel(pixels.Bitmap.Width / 2, (int)((sprite.Bounds.Top - y) * 100));
    }

    private static Vector2[] Corners(Play game) => [.. new Painter().Paint(game.Engine).Vertices.ToArray().Select(vertex => vertex.Position)];
}
