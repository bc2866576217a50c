using GlitterGrill.Christmas;
using GlitterGrill.Factory;
using GlitterGrill.Restaurant;
using GlitterGrill.Shell;
using GlitterGrill.Workshop;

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
        new("Selection", FactorySelectionLayout.Build),

        // 3: between rooms
        new("Loading", LoadingLayout.Build),

        // 4: the factory line
        new("Scene1", MixingTubLayout.Build),
        new("Scene2", MixingMachineLayout.Build),
        new("Scene3", ColouringLayout.Build),
        new("Scene4", HeatingLayout.Build),
        new("Scene5", FillingLayout.Build),

        // 9: the Christmas salon
        new("Christmas_Makeup", MakeupLayout.Build),
        new("Christmas_Dressup", DressupLayout.Build),

        // 11: the hub
        new("Main_Selection", HubLayout.Build),

        // 12: the workshop's door and market
        new("HM_Makeup_Loading", WorkshopLoadingLayout.Build),
        new("HM_Makeup_Selection", ProductSelectionLayout.Build),
        new("HM_Makeup_Market", MarketLayout.Build),

        // 15: the workshop's products
        new("Blushon_Making", BlushLayout.Build),
        new("EyeShade_Making", EyeshadeLayout.Build),
        new("Lipstick_Making", LipstickLayout.Build),
        new("Mascara_Making", MascaraLayout.Build),
        new("Nail_Polish", NailPolishLayout.Build),

        // 20: the restaurant's door
        new("SelectionBurger", StreetLayout.Build),
        new("BurgerLoading", BusRideLayout.Build),

        // 22: the kitchens
        new("Burger", BurgerKitchenLayout.Build),
        new("FishKitchen", BistroLayout.BuildFish),
        new("PizzaKitchen", BistroLayout.BuildPizza),
        new("DonutKitchen", DonutKitchenLayout.Build),

        // 26: the shell's, on no road
        new("Splash", FirstLayout.BuildSplash),

        // 27: the workshop's, on no road
        new("HM_Makeup_MainMenu", WorkshopMenusLayout.BuildTitle),
        new("HM_Makeup_Main_Selection", WorkshopMenusLayout.BuildDoors),

        // 29: the restaurant's, on no road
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
}
