/*
 * Sets up the loading screen for the eatery whose scene GameManager has chosen. Build places the
 * shop, the bus and the bar, and adds the LoadingManager, whose Seconds also sets the length of
 * the ride. AddBus hangs guests and tyres on the bus node, so they travel with it and need only
 * their own bobbing and rolling.
 */
namespace GlitterGrill.Restaurant;

/// <summary>The restaurant's loading screen: while the bar fills, a bus brings the customers to the chosen eatery.</summary>
public static class BusRideLayout
{
    private const float StartX = -2.5f;
    private const float StopX = 0.25f;
    private const float ShopX = 3.66f;
    private const float TyreRadius = 0.28f;
    /// <summary>
    /// Ends 0.3 seconds before the loading time does, so the bus has come to a stop by then.
    /// </summary>
    private const float RideSeconds = LoadingManager.Seconds - 0.3f;

    /// <summary>On the sea, under the sun and over the guests' heads.</summary>
    private const float BarY = 0.2f;

    private static readonly float[] Seats = [-1.5f, -0.7f, 0.08f, 0.9f];
    private static readonly float[] Axles = [-1.2f, 1.2f];

    public static void Build(Scene scene)
    {
        // A scene name that matches no eatery falls back to the burger one.
        var eatery = Eatery.All.FirstOrDefault(eatery => eatery.SceneName == GameManager.Instance.SceneName) ?? Eatery.Burger;

        scene.AddBackdrop(SelectionArt.Promenade);
        scene.Add("Mat", SelectionArt.Mat(eatery), ShopX, StreetLayout.DoorstepY)
            .Add("Shop", SelectionArt.EmptyShop(eatery))
            .Add("Dish", SelectionArt.Dish(eatery), 0, SelectionArt.SignHeight).Pulsing(1.12f, seconds: 0.4f);
        AddBus(scene.Add("Bus", StartX, -2.62f).Scaled(1.15f), eatery);
        scene.AddFillingBar(BarY);
        scene.AddScript(new LoadingManager());
    }

    private static void AddBus(Node bus, Eatery eatery)
    {
        bus.MoveXTo(StopX, RideSeconds);
        foreach (var (customer, x) in Seats.Index())
        {
            bus.Add("Guest", SelectionArt.GladGuest(customer).Scaled(0.6f), x, 0.89f)
                .Bobbing(0.07f, seconds: 0.3f, delay: customer * 0.15f);
        }
        bus.Add("Coachwork", SelectionArt.Bus(eatery));

        // Distance over radius gives the angle in radians. The radius grows with the bus: 2.75 /
        // (0.28 * 1.15) is about 8.54, or 489 degrees.
        var degreesRolled = float.RadiansToDegrees((StopX - StartX) / (TyreRadius * bus.Scale.X));
        foreach (var x in Axles)
        {
            // Negative, because a wheel rolling to the right turns clockwise; it takes as long as
            // the ride, so both end together.
            bus.Add("Tyre", SelectionArt.Tyre, x, TyreRadius).TurnLocallyTo(-degreesRolled, RideSeconds);
        }
    }
}
