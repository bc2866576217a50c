/*
 * Plays from the hub along the factory line to the make-up scene, then jumps back to the filling
 * station for each product and colour, keeping every result as a sprite for one last sheet.
 */
using GlitterGrill.Factory;

namespace GlitterGrill.Tour;

/// <summary>From the hub to the end of the factory line, then every product in every colour.</summary>
public sealed class FactoryRoad : Road
{
    public override void Take(Play game)
    {
        game.PlayOnTo(Scenes.Hub);
        FromHubToSalon(game);
        ShowAllProducts(game);
    }

    public static void FromHubToSalon(Play game)
    {
        game.TapWhenOpen("Factory_Door");
        game.WaitForScene(Scenes.FactorySelection);
        game.PlayOnTo(Scenes.Makeup);
    }

    /// <summary>Fills each of the 24 in the real station, and lays what stood on the belt on one sheet.</summary>
    private static void ShowAllProducts(Play game)
    {
        List<(Sprite Sprite, float X, float Y)> sheet = [];
        foreach (var (row, product) in Product.All.Index())
        {
            foreach (var (column, pigment) in Pigment.All.Index())
            {
                game.JumpTo(Scenes.Filling, state => (state.select_name, state.color_name) = (product.Name, pigment.Name));
                // Pictures are taken only where row and column agree, so each product is shown at
                // work once, in a different colour each time.
                Fill(game, product, snaps: column == row);
                var finished = AsSeen(game, game.Find(product.Name)).Fitted(1.6f, 1.35f);
                // Centres the grid: six columns run from -4.2 to 4.2, four rows from 2.13 down to
                // -2.13.
                sheet.Add((finished, (column - 2.5f) * 1.68f, (1.5f - row) * 1.42f));
            }
        }
        game.SnapScene("Products", "all", scene =>
        {
            scene.Add("Paper", KitArt.Glow).Scaled(200).Tinted(Accent.Teal.Light.Light);
            sheet.ForEach(cell => scene.Add("Product", cell.Sprite, cell.X, cell.Y));
        });
    }

    private static void Fill(Play game, Product product, bool snaps)
    {
        // Each button is paired with the seconds to wait after its tap.
        foreach (var (button, seconds) in new[] { (product.Button.Button, 0.7f), ("Tap", 1.9f), ("Tap", 1.5f) })
        {
            game.WaitUntil(() => game.IsOpen(button), $"\"{button}\" to open");
            game.Wait(0.3f);
            if (snaps && button != "Tap")
            {
                game.Snap($"{product.Name} closed");
            }

            game.Tap(button);
            game.Wait(seconds);
            if (snaps)
            {
                game.Snap(product.Name);
            }
        }
    }

    /// <summary>
    /// Parts ordered behind the product are dropped. The product itself is put at zero, so that its
    /// place on the belt does not shift the picture.
    /// </summary>
    private static Sprite AsSeen(Play game, Node product) => Sprite.Stack(product.Name, [..
        from part in product.Tree()
        where game.IsVisible(part) && part.Order >= product.Order
        orderby part.Order
        let place = part == product ? Vector2.Zero : part.Position
        select part.Sprite!.Scaled(part.Scale.X, part.Scale.Y).Shifted(place.X, place.Y)]);
}
