/*
 * Builds the nail polish scene: the bowl's layers, the sprites for each colour, the things to
 * pour, the spoon and the bottle. The colour is chosen during play, so its layer starts without a
 * sprite, and a set of sprites is stored for each dye under a path that holds its name. The spoon
 * is handed to the script, which measures its strokes.
 */
using static GlitterGrill.Workshop.NailPolishRecipe;

namespace GlitterGrill.Workshop;

public static class NailPolishLayout
{
    public static void Build(Scene scene)
    {
        var script = new Nail_Polish_Script();
        var bench = new Workbench(scene, script, "nail-polish", BowlY, Utensils.ForNails);

        bench.AddLayer("Color_in_Bowl", null);
        bench.AddLayer("Water_in_Bowl", BowlArt.Puddle(BowlArt.Water).Scaled(0.85f), 0.45f, 0.02f);
        // The negative width mirrors the puddle, so that it does not repeat the outline of the
        // water's.
        bench.AddLayer("Base_in_Bowl", BowlArt.Puddle(Color.Hex(0xffe3ea)).Scaled(-0.7f, 0.75f), -0.05f, -0.04f);
        bench.AddLayer("Glitter_in_Bowl", BowlArt.Strewn(BowlArt.Spangle(Accent.Gold).Scaled(0.8f), 22, 2), 0, 0.02f);
        bench.AddLayer("Steel_in_Bowl", BowlArt.Strewn(BowlArt.Bit("bead"), 8, 1.2f), 0.25f, 0.04f);
        bench.AddMixture("Mixture");
        bench.AddMixture("Mixture2");

        // Whatever scale a colour's layer grows to, it ends as wide as the bowl.
        foreach (var colour in Dyes.Bottles)
        {
            // Dividing by the layer's size cancels its growth: a layer that grows to 0.8 gets a
            // drawing scaled by 1.25, and 0.8 * 1.25 = 1.
            scene.AddResource($"NailPolish/{colour.Dye.Name}", BowlArt.Pool(colour.Dye.Color).Scaled(1 / colour.LayerSize));
        }

        bench.AddResources(Dyes, "NailPolish/{0}_Color/Mixture1", color => WorkshopArt.Mixture(color, "swirl", "glitter"));
        bench.AddResources(Dyes, "NailPolish/{0}_Color/Mixture2", color => WorkshopArt.Mixture(color, "smooth", "glitter"));
        bench.AddResources(Dyes, "NailPolish/{0}_Color/{0}_Polish", WorkshopArt.Product("polish").With("slab").Dyed);

        bench.AddColours(Dyes);
        bench.AddIngredient(Water, Vessel.WaterBottle);
        bench.AddIngredient(Base, Vessel.Base);
        bench.AddIngredient(Cucumber, Vessel.Cucumber);
        bench.AddIngredient(Glitter, Vessel.Glitter);
        bench.AddIngredient(Steel, Vessel.SteelBeads);
        script.obj = bench.AddSpoon(Stir);

        var bottle = WorkshopArt.Product("polish-bottle");
        var jar = bench.AddJar(Fill, bottle.With("back"), opening: new(0, 0.82f));
        // The mixture starts with no height and hangs under a rounded mask, which keeps it within
        // the bottle's shape as it grows. It is added between the bottle's back and its front
        // glass, so it shows inside.
        jar.Add("Inside", 0, -0.64f).With(Mask.Rounded(new(-0.7f, 0, 0.7f, 0.98f), radius: 0.42f))
            .Add("Jar_Mixture", null).Scaled(1, 0);
        jar.Add("Glass", bottle.With("front"));
        var cap = jar.Add("Jar_Cap", WorkshopArt.Product("polish-cap"), CapOn.X, CapOn.Y);
        bench.WireCap(jar, cap, nameof(script.jar_cap_btn), mark: new(0.1f, 1.2f));
    }
}
