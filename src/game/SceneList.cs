using GlitterGrill.Christmas;
using GlitterGrill.Factory;
using GlitterGrill.Restaurant;
using GlitterGrill.Shell;
using GlitterGrill.Workshop;

namespace GlitterGrill;

/// <summary>Every scene of the game: first those of <see cref="Scenes"/>, in its order, then those loaded by name alone.</summary>
public static class SceneList
{
    public static readonly IReadOnlyList<SceneEntry> All =
    [
        // 0: the way in
        new("Christmas_Splash", FirstLayout.Build),
        new(SceneNames.Title, TitleLayout.Build),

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

        // 20: the shell's, on no road
        new("Splash", FirstLayout.BuildSplash),

        // 21: the workshop's, on no road
        new("HM_Makeup_MainMenu", WorkshopMenusLayout.BuildTitle),
        new("HM_Makeup_Main_Selection", WorkshopMenusLayout.BuildDoors),

        // The restaurant's, which are loaded by name wherever they stand
        new(SceneNames.KitchenSelection, StreetLayout.Build),
        new(KitchenNames.Loading, BusRideLayout.Build),
        new(KitchenNames.Burger, BurgerKitchenLayout.Build),
        new(KitchenNames.Fish, BistroLayout.BuildFish),
        new(KitchenNames.Pizza, BistroLayout.BuildPizza),
        new(KitchenNames.Donut, DonutKitchenLayout.Build),
        new(KitchenNames.LevelGrid, LevelGridLayout.Build),
    ];

    /// <summary>Where a scene stands in the list, looked up by its name.</summary>
    public static int IndexOf(string name)
    {
        for (var index = 0; index < All.Count; index++)
        {
            if (All[index].Name == name)
            {
                return index;
            }
        }
        throw new ArgumentException($"no scene is named \"{name}\"", nameof(name));
    }

    /// <summary>A new run, whose first frame opens the first scene.</summary>
    /// <param name="watchAds">Lets a tool stand between the game and its ads.</param>
    /// <param name="scenes">Lets a tool rearrange the list.</param>
    public static Engine Launch(Host host, Func<IAds, IAds>? watchAds = null, IReadOnlyList<SceneEntry>? scenes = null)
    {
        foreach (var clip in Sounds.All)
        {
            host.Audio.Prepare(clip);
        }

        var engine = new Engine(host, scenes ?? All, run => (watchAds ?? (ads => ads))(new HouseAds(run)));
        engine.LoadScene(Scenes.First);
        return engine;
    }
}
