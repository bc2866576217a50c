/*
 * Puts a padlock over each piece of equipment passed to Add, with a price tag and a hidden offer
 * to buy it. BurgerLockManager keeps no list of prices or locks: it finds them through the names
 * and the child order set here, so these are a contract between the two. A tap on a padlock calls
 * OpenPopUp, and the offer's buttons call BuyItems or cross.
 */
namespace GlitterGrill.Restaurant;

/// <summary>The padlocks over a kitchen's equipment, each with its price tag and its offer.</summary>
internal sealed class LocksLayout(Node stage, BurgerLockManager manager, string suffix)
{
    // A won level brings between 200 and about 500 coins.
    private const int FirstPrice = 300;
    private const int PriceStep = 100;

    /// <summary>Where the middle of an offer may lie without hiding an order or a tip.</summary>
    private static readonly Rect OfferRoom = new(-4, -1.9f, 4, -0.75f);

    /// <summary>
    /// The manager treats each child of "Lock" as a padlock with a popup, so nothing else may be
    /// added to it.
    /// </summary>
    private readonly Node locks = stage.Add("Lock").Ordered(Layer.Padlock);

    public void Add(Equipment kind, int number, Vector2 place, Sprite picture)
    {
        // The first locked piece of a kind costs 300 and each further one 100 more: Grill4, with
        // two free, costs 300 + (4 - 2 - 1) * 100 = 400.
        var price = FirstPrice + (number - kind.Free - 1) * PriceStep;
        var padlock = locks.Add(kind.Key(number, suffix), KitArt.Padlock.Scaled(0.85f).Shifted(0, 0.1f), place.X, place.Y)
            .With(new HitBox { Area = Rect.Sized(0.63f, 0.72f) })
            .With(new GetName())
            .With(new VornButton
            {
                targetObject = manager.Node,
                ActionDown = nameof(manager.OpenPopUp),
                targetScale = 1,
                buttonDownSound = Sounds.Clunk,
            });
        padlock.Depth = -1;
        // Must come before the tag, because the manager takes the popup, and from its name the
        // price, from Child(0).
        AddOffer(padlock, price, picture);

        var tag = padlock.Add("tag", StationArt.Counter("price-tag"), 0, -0.22f).Scaled(0.94f);
        tag.Add("tag coin", KitArt.Coin.Scaled(0.33f), -0.2f);
        tag.Add("tag price", 0.08f).With(new Label($"{price}", 0.38f, 0.22f));
    }

    private void AddOffer(Node padlock, int price, Sprite picture)
    {
        var popUp = padlock.Add($"{price}").Ordered(Layer.Offer).Scaled(0);
        var beside = new Vector2(padlock.Position.X < 0 ? 1.45f : -1.45f, 0);
        // Clamped in the stage's coordinates, then made relative to the padlock again. A padlock
        // at (4.56, -0.39) wants its offer at (3.11, -0.39), gets (3.11, -0.75), and so the offset
        // (-1.45, -0.36).
        popUp.Position = OfferRoom.Clamp(padlock.Position + beside) - padlock.Position;

        // The card undoes the scale at which the popup opens: (2, 2) is met by a half, so it is
        // seen at its natural size.
        var card = popUp.Add("offer", StationArt.Counter("offer")).With(new HitBox());
        (card.Scale, card.Depth) = (Vector2.One / BurgerLockManager.PopUpScale(padlock.Name), -1);
        card.Add("goods", picture.Fitted(0.8f, 0.62f), -0.48f, 0.38f);
        card.Add("offer coin", KitArt.Coin.Scaled(0.55f), 0.14f, 0.38f);
        card.Add("offer price", 0.6f, 0.38f).With(new Label($"{price}", 0.6f, 0.4f));

        card.AddButton($"Close {padlock.Name}", Icon.Close, -0.45f, -0.37f).Scaled(0.8f)
            .Sends(manager, nameof(manager.cross), sound: Sounds.Clicks[0]).Depth = -1;
        card.AddButton($"Buy {padlock.Name}", Icon.Tick, 0.45f, -0.37f).Scaled(0.8f)
            .Sends(manager, nameof(manager.BuyItems), sound: Sounds.Unlock).Depth = -1;
    }
}
