/*
 * Opens the burger kitchen with a stored coin balance and compares its label with the hearts label
 * beside it.
 */
using GlitterGrill.Desktop;
using GlitterGrill.Restaurant;

namespace GlitterGrill.Tests;

public sealed class CounterTests
{
    [Theory]
    [InlineData(7)]
    [InlineData(44444)] // the widest five figures
    [InlineData(99999)]
    public void Coins_below_100000_are_set_as_large_as_the_hearts(int balance)
    {
        var kitchen = new Kitchen(KitchenNames.Burger, save: new() { ["coin"] = balance });
        var log = new HeadlessHost();

        var (coins, hearts) = (kitchen.Game.Find("TextCoin").Get<Label>(), kitchen.Game.Find("TargetCoin").Get<Label>());
        Assert.Equal(($"{balance}", "0/2"), (coins.Text, hearts.Text));
        Assert.Equal(coins.Size, hearts.Size);
        // Laying out the caption must return the size the label asks for; a smaller result would
        // mean the figures did not fit at full size.
        Assert.Equal(coins.Size, Typesetting.Lay(coins.Caption, log).Size, 3);
        Assert.Equal(hearts.Size, Typesetting.Lay(hearts.Caption, log).Size, 3);
    }
}
