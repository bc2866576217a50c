/*
 * Builds the mascara scene: the bowl's layers, the things to pour, two spoons and the jar. Layers
 * added later lie over earlier ones, so the order of the calls is the order of depth. Names come
 * from the recipe wherever a step is passed in; the layers and sprites named here by hand must
 * match the recipe's strings, since the script finds them by name.
 */
using static GlitterGrill.Workshop.MascaraRecipe;

namespace GlitterGrill.Workshop;

public static class MascaraLayout
{
    private static readonly Color Paste = Color.Hex(0xf7d99a);
    private static readonly Color Soot = Color.Hex(0x3d3450);

    public static void Build(Scene scene)
    {
        var script = new Mascara_Making_Script();
        var bench = new Workbench(scene, script, "mascara", BowlY, Utensils.ForMascara);
        AddLayers(bench);
        // FirstStir swaps these three into "Mixture" at strokes 80, 100 and 110, each smoother and
        // the later two creamier.
        scene.AddResource("Mascara1", WorkshopArt.Mixture(Paste, "swirl"));
        scene.AddResource("Mascara2", WorkshopArt.Mixture(Paste.Mix(BowlArt.Cream, 0.2f), "ripples"));
        scene.AddResource("Mascara3", WorkshopArt.Mixture(Paste.Mix(BowlArt.Cream, 0.5f), "smooth"));

        bench.AddIngredient(CoconutOil, Vessel.CoconutOil);
        bench.AddIngredient(Butter, Vessel.Butter);
        bench.AddIngredient(Wax, Vessel.Wax);
        bench.AddPlate(Plate);
        bench.AddIngredient(Water, Vessel.WaterJug);
        bench.AddIngredient(Charcoal, Vessel.Charcoal);
        bench.AddIngredient(MoreWater, Vessel.WaterJug);

        // One holder serves both spoons, because SecondStir is a copy of FirstStir and so has the
        // same clamp and hint.
        var hintHolder = scene.Add("Spoon_Hint", FirstStir.Clamp.Centre.X, FirstStir.Clamp.Bottom);
        script.obj = bench.AddSpoon(FirstStir, hintHolder);
        // The script measures strokes on obj and obj2, so both must be set before their stirring
        // begins.
        script.obj2 = bench.AddSpoon(SecondStir, hintHolder, handle: Accent.Violet);
        bench.AddJar(Fill, WorkshopArt.Mascara, opening: new(0, 1.02f), new(Soot));
    }

    private static void AddLayers(Workbench bench)
    {
        bench.AddLayer("C_Oil_Bowl", BowlArt.Pool(BowlArt.Cream));

        // The water runs in under the pieces, so they float on it.
        bench.AddLayer("Water_in_Bowl", BowlArt.Pool(BowlArt.Water).Scaled(0.9f));
        // Zip ends with the shorter list, so a fourth wax layer would also need a fourth position
        // or it would not be built.
        foreach (var (layer, (x, y)) in Wax.Layers.Zip([(-0.72f, 0.1f), (-0.2f, 0.2f), (0.82f, 0.06f)]))
        {
            bench.AddLayer(layer, BowlArt.Strewn(BowlArt.Bit("wax"), 3, 0.4f).Scaled(1, 0.9f), x, y);
        }

        bench.AddLayer("Butter_in_Bowl", BowlArt.Strewn(BowlArt.Bit("butter"), 4, 0.7f), 0.3f, 0.12f);
        // Afloat at their own depths: the nearer, the lower and larger, each tipped its own way.
        (float X, float Y, float Size, float Tip, float Degrees)[] afloat =
            [(-0.55f, 0.08f, 0.6f, 0.8f, 16), (0.52f, -0.02f, 0.68f, 0.95f, -22), (-0.04f, -0.1f, 0.78f, 1.1f, 7)];
        foreach (var (layer, dye, (x, y, size, tip, degrees)) in Plate.Layers.Zip(WorkshopArt.Citrus, afloat))
        {
            // The tip squeezes or stretches the height only: the first slice is 0.6 wide and 0.6 *
            // 0.8 = 0.48 high in scale.
            bench.AddLayer(layer, WorkshopArt.Slice(dye).Scaled(size, size * tip).Turned(degrees), x, y);
        }

        // A dusting that stays on the bowl's far wall.
        var dust = BowlArt.Strewn(BowlArt.Bit("charcoal").Scaled(0.3f), 14, 1.2f);
        bench.AddLayer("Charcoal_Layer", dust.Scaled(1, 0.6f), -0.3f, 0.26f);
        bench.AddMixture("Mixture", WorkshopArt.Mixture(Paste, "streaks"));
        // The second round is poured onto the first mixture, so its water and charcoal come after
        // "Mixture", and "Mixture2" comes last to cover them all.
        bench.AddLayer("W_in_Bowl", BowlArt.Puddle(BowlArt.Water), 0.38f);
        bench.AddLayer("Charcoal_in_Bowl", BowlArt.Heap(Soot).Scaled(0.7f), -0.38f, -0.08f);
        bench.AddMixture("Mixture2", WorkshopArt.Mixture(Soot, "smooth"));
    }
}
