using GlitterGrill.Christmas;
using GlitterGrill.Restaurant;
using GlitterGrill.Shell;
using GlitterGrill.Workshop;

namespace GlitterGrill;

/// <summary>Every key that the game reads from its save, the most needed first: consent, then what took longest to earn.</summary>
public static class SaveKeys
{
    public static IReadOnlyList<string> All() =>
    [
        ConsentGate.ConsentKey,
        .. HM_Makeup_Selection_Script.UnlockKeys,
        KitchenScript.BalanceKey,
        .. Eatery.LevelKeys,
        .. Equipment.AllKeys,
        .. MakeupCatalogue.All.Concat(Wardrobe.Rails.Select(rail => rail.Category)).SelectMany(category => category.UnlockKeys),
    ];
}
