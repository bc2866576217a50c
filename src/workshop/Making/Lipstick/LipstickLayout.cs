using static GlitterGrill.Workshop.LipstickRecipe;

namespace GlitterGrill.Workshop;

public static class LipstickLayout
{
    public static void Build(Scene scene)
    {
        var script = new Lipstick_Making_Script();
        var bench = new Workbench(scene, script, "lipstick", BowlY, Utensils.ForLipstick);

        // Left in the bowl under the mixture, and still there when the mixture is poured out: clear, so that it reads as a wet bowl.
        bench.AddLayer("Glycerine_in_Bowl", BowlArt.Film(Color.Hex(0xa5eae7)));
        bench.AddLayer("Oil_in_Bowl", BowlArt.Puddle(BowlArt.Oil), 0.36f);
        bench.AddLayer("Color_in_Bowl", null, -0.38f);
        bench.AddMixture("Mixture");
        bench.AddMixture("Mixture2");
        bench.AddResources(Dyes, Dyes.LayerPath, BowlArt.Puddle);
        bench.AddResources(Dyes, "Mixture_{0}/{0}_Mix1", color => WorkshopArt.Mixture(color, "streaks"));
        bench.AddResources(Dyes, "Mixture_{0}/{0}_Mix2", color => WorkshopArt.Mixture(color, "swirl"));
        bench.AddResources(Dyes, "Mixture_{0}/{0}_Mix3", color => WorkshopArt.Mixture(color, "ripples"));
        bench.AddResources(Dyes, "Mixture_{0}/{0}_Bowl", color => WorkshopArt.Mixture(color, "smooth"));
        bench.AddResources(Dyes, "{0}_Jar", WorkshopArt.Product("lipstick-bullet").Dyed);

        var shut = Vessel.Glycerine.File.With("front", "stopper").Named("G_Close");
        scene.AddResource("G_Close", shut);
        scene.AddResource("G_Open", Vessel.Glycerine.File.With("front").Named("G_Open"));
        bench.AddIngredient(Glycerine, Vessel.Glycerine with { StopperName = null }).Sprite = shut;
        bench.AddIngredient(Oil, Vessel.Oil);
        bench.AddColours(Dyes);
        script.obj = bench.AddSpoon(Stir);
        AddCase(bench);
    }

    private static void AddCase(Workbench bench)
    {
        // Set off to the left, the case stands in the middle of where the bowl may be dropped, and is centred with its open cap.
        const float left = -0.45f;
        var drawing = WorkshopArt.Product("lipstick-case").Shifted(left, 0);
        var jar = bench.AddJar(Fill, drawing.With("back"), opening: default);
        var bullet = jar.Add("Lipstick_Mixture", null, left, 0.72f).Scaled(1, 0);
        jar.Add("Case", drawing.With("front"));

        // The stream lands on the lipstick's slanted tip as it rises.
        var opening = jar.Find("Opening");
        opening.Reparent(bullet);
        opening.Position = new(0, 0.92f);

        // The hinge is set at a slant, so that the cap swings over and comes to lie beside the case.
        var shell = WorkshopArt.Product("lipstick-cap");
        var cap = jar.Add("Hinge", left + 0.48f, 0.23f).Turned(45).Add("Cap", shell.Shifted(-0.48f, 0)).Turned(-45);
        Workbench.AddInnerFace(cap, shell.Scaled(-1, 1).Shifted(-0.48f, 0.02f)).Ordered(Workbench.JarOrder - 1);
        cap.With(new Shine { Enabled = false });
        bench.WireCap(jar, cap, nameof(Lipstick_Making_Script.cap_btn), mark: new(left + 0.25f, 0.85f));
    }
}
