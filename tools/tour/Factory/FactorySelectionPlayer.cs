/*
 * Photographs the product list before and after it scrolls, then picks the lipstick card.
 */
using GlitterGrill.Factory;

namespace GlitterGrill.Tour;

public sealed class FactorySelectionPlayer : ScenePlayer
{
    public override int[] Plays => [Scenes.FactorySelection];

    public override void Move(Play game)
    {
        game.Wait(0.3f);
        game.Snap("start");
        game.Wait(1);
        game.Snap("scrolled");
        var card = game.Find($"{Product.Lipstick.Name}_Card");
        game.ScrollTo(card);
        // A card that is not open yet is left untapped.
        if (game.IsOpen(card))
        {
            game.Tap(card);
        }
    }
}
