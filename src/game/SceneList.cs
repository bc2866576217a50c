using GlitterGrill.Restaurant;
using GlitterGrill.Shell;

namespace GlitterGrill;

/// <summary>Every scene of the game, in the order of <see cref="Scenes"/>.</summary>
public static class SceneList
{
    public static readonly IReadOnlyList<SceneEntry> All =
    [
        // 0: the way in
        new("Christmas_Splash", FirstLayout.Build),
        new("MainMenu", TitleLayout.Build),

        // 2: the factory's door
        new("Selection", Unbuilt),

        // 3: between rooms
        new("Loading", LoadingLayout.Build),

        // 4: the factory line
        new("Scene1", Unbuilt),
        new("Scene2", Unbuilt),
        new("Scene3", Unbuilt),
        new("Scene4", Unbuilt),
        new("Scene5", Unbuilt),

        // 9: the Christmas salon
        new("Christmas_Makeup", Unbuilt),
        new("Christmas_Dressup", Unbuilt),

        // 11: the hub
        new("Main_Selection", HubLayout.Build),

        // 12: the workshop's door and market
        new("HM_Makeup_Loading", Unbuilt),
        new("HM_Makeup_Selection", Unbuilt),
        new("HM_Makeup_Market", Unbuilt),

        // 15: the workshop's products
        new("Blushon_Making", Unbuilt),
        new("EyeShade_Making", Unbuilt),
        new("Lipstick_Making", Unbuilt),
        new("Mascara_Making", Unbuilt),
        new("Nail_Polish", Unbuilt),

        // 20: the restaurant's door
        new("SelectionBurger", StreetLayout.Build),
        new("BurgerLoading", BusRideLayout.Build),

        // 22: the kitchens
        new("Burger", BurgerKitchenLayout.Build),
        new("FishKitchen", BistroLayout.BuildFish),
        new("PizzaKitchen", BistroLayout.BuildPizza),
        new("DonutKitchen", DonutKitchenLayout.Build),

        // 26: on no road: the shell's
        new("Splash", FirstLayout.BuildSplash),

        // 27: on no road: the workshop's
        new("HM_Makeup_MainMenu", Unbuilt),
        new("HM_Makeup_Main_Selection", Unbuilt),

        // 29: on no road: the restaurant's
        new("BurgerLevelGrid", LevelGridLayout.Build),
    ];

    /// <summary>A new run, whose first frame opens the first scene.</summary>
    /// <param name="watchAds">Lets a tool stand between the game and its ads.</param>
    public static Engine Launch(Host host, Func<IAds, IAds>? watchAds = null)
    {
        foreach (var clip in Sounds.All)
            host.Audio.Prepare(clip);
        var engine = new Engine(host, All, run => (watchAds ?? (ads => ads))(new HouseAds(run)));
        engine.LoadScene(Scenes.First);
        return engine;
    }

    private static void Unbuilt(Scene scene) { }
}
