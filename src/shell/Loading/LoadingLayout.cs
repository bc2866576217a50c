/*
 * Builds the loading scene, in which the train keeps its place and the scenery slides left past
 * it. Depth comes from shares of Speed: trees pass at 0.6 of it, sleepers at the full rate and
 * bushes at 1.3. Build also adds the bar and Loading_Script, which finds the bar's mask and dots
 * by name, so the scene needs both.
 */
namespace GlitterGrill.Shell;

/// <summary>A little train that carries the game's treats through the countryside.</summary>
public static class LoadingLayout
{
    /// <summary>Units per second, at the rails.</summary>
    private const float Speed = 1.6f;

    /// <summary>
    /// The sleepers' lap. It has to match the spacing in the picture, or the strip's jump back by
    /// one gap, every 0.4 seconds, would show.
    /// </summary>
    private const float SleeperGap = 0.64f;
    private const float WheelRadius = 0.22f;
    private const float WagonGap = 1.6f;

    private static readonly (Color Paint, string[] Cargo)[] Wagons =
    [
        (Accent.Violet, ["lipstick", "polish"]),
        (Accent.Gold, ["burger"]),
        (Accent.Blue, ["perfume", "gift"]),
        (Accent.Pink, ["fries", "donut"]),
    ];

    private static ArtFolder Art => KitArt.Folder;

    public static void Build(Scene scene)
    {
        scene.AddBackdrop(Art["loading/country"]);
        AddScenery(scene);
        AddTrain(scene.Add("Train", 2.75f, -0.95f + WheelRadius));
        scene.AddLoadingBar(LoadingBar.Lowest);
        scene.AddScript(new Loading_Script());
    }

    private static void AddScenery(Scene scene)
    {
        // The third number sets both scale and speed, so the cloud of size 0.6 drifts at 0.18 and
        // the full-sized one at 0.3.
        foreach (var (x, y, size) in new[] { (-4f, 2.1f, 1f), (-0.4f, 2.3f, 0.7f), (1.8f, 1.5f, 0.9f), (5.4f, 1.1f, 0.6f) })
        {
            scene.Add("Cloud", Art["loading/cloud"], x, y).Scaled(size).With(new PassingBy(0.3f * size));
        }

        // Six gaps of 2.04 make 12.24, which is one lap when the view is 10.24 wide; the trees
        // then stay evenly spaced as they come round.
        for (var i = 0; i < 6; i++)
        {
            var tree = i % 2 == 0 ? Art["loading/tree"] : Art["loading/tree"].Dyed(Color.Hex(0x84c686)).Scaled(1.3f);
            scene.Add("Tree", tree, i * 2.04f - 5, -0.8f).With(new PassingBy(Speed * 0.6f));
        }
        scene.Add("Sleepers", Art["loading/sleepers"], 0, -1.07f).With(new PassingBy(Speed, SleeperGap));
        foreach (var (x, y) in new[] { (-4.2f, -2.6f), (-1.2f, -1.85f), (3.2f, -2.75f), (4.8f, -1.95f) })
        {
            scene.Add("Bush", Art["loading/bush"], x, y).With(new PassingBy(Speed * 1.3f));
        }
    }

    /// <param name="train">Under the engine's middle, at the height of the axles.</param>
    private static void AddTrain(Node train)
    {
        // Index comes before Reverse, so i still counts from the engine although the last wagon is
        // added first.
        foreach (var (i, (paint, cargo)) in Wagons.Index().Reverse())
        {
            var wagon = train.Add("Wagon", -1.75f - i * WagonGap);
            foreach (var (place, treat) in cargo.Index())
            {
                // Centres the cargo: two treats lie at -0.33 and 0.33, a single one at 0. The 2f
                // keeps the halving from being rounded down.
                var load = wagon.Add(treat, Art[$"treats/{treat}"], (place - (cargo.Length - 1) / 2f) * 0.66f, 0.42f);
                // The second treat starts one leg of 0.38 seconds late, so it rises while the
                // first sinks.
                load.Scaled(cargo.Length == 1 ? 0.95f : 0.75f)
                    .MoveYTo(0.8f, seconds: 0.38f).After(i * 0.2f + place * 0.38f).BackAndForth();
            }
            wagon.Add("Tub", Art["loading/wagon"].Dyed(paint), 0, 0.06f);
            AddWheels(wagon, -0.4f, 0.4f);
        }

        var engine = train.Add("Engine", Art["loading/engine"], 0, 0.06f).Bobbing(0.03f, seconds: 0.19f);
        var smoke = Styles.Steam with { Area = default, Direction = 140, Speed = (1, 1.4f), Size = (0.5f, 0.7f) };
        var stars = smoke with { Sprites = [KitArt.Star], Colors = Accent.All, PerSecond = 4, Spread = 60, Growth = 1.2f, Spin = 200 };
        engine.AddParticles("Smoke", smoke, 0.6f, 1.55f, playing: true);
        engine.AddParticles("Stars", stars, 0.6f, 1.55f, playing: true);
        // These belong to the train and not to the engine, whose bobbing would lift them off the
        // rails.
        AddWheels(train, -0.58f, -0.04f, 0.5f);
    }

    private static void AddWheels(Node car, params float[] places)
    {
        foreach (var x in places)
        {
            // One turn takes the time in which the rails pass by one circumference, about 1.38 /
            // 1.6 = 0.86 seconds, so the wheels don't seem to slip.
            car.Add("Wheel", Art["loading/wheel"], x).Spinning(MathF.Tau * WheelRadius / Speed);
        }
    }
}
