using static GlitterGrill.Workshop.EyeshadeRecipe;

namespace GlitterGrill.Workshop;

public static class EyeshadeLayout
{
    public static void Build(Scene scene)
    {
        var script = new EyeShade_Making();
        var bench = new Workbench(scene, script, "eyeshade", BowlY, Utensils.ForEyeshade);

        // The mixture lies under the heaps, which stand taller than it and melt into it.
        bench.AddMixture("Mixture");
        bench.AddLayer("Powder_in_Bowl", BowlArt.Heap(Color.Hex(0xfbe0d2)).Scaled(1.3f, 0.92f), 0.12f, -0.14f);
        bench.AddLayer("Glitter_in_Bowl", null, -0.42f, -0.14f);
        bench.AddResources(Dyes, Dyes.LayerPath, color => BowlArt.Heap(color, "glitter").Scaled(0.8f, 0.72f));
        bench.AddResources(Dyes, "EyeShade/{0}_Jar", color => WorkshopArt.Mixture(color, "glitter"));

        bench.AddIngredient(Powder, Vessel.Powder);
        bench.AddColours(Dyes, glitter: true);
        script.obj = bench.AddSpoon(Stir);

        // The mixture spreads under the tray and shows through its three wells.
        var palette = WorkshopArt.Product("eyeshade-case");
        var jar = bench.AddJar(Fill, palette.With("back"), opening: new(0, 0.22f));
        jar.Add("Wells", 0, 0.21f).Scaled(0.97f, 1.4f).Add("Jar_Mixture", null).Scaled(0);
        jar.Add("Tray", palette.With("front"));
        bench.AddLid(jar, "eyeshade", nameof(script.jar_cap_btn));
    }
}
