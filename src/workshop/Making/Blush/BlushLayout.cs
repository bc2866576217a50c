/*
 * Builds the blush scene: a bench with its bowl layers, ingredients, colours and spoon, then the
 * oven, the jar and its lid. The node names given here are the keys by which BlushRecipe's steps
 * and the script find them later, so a rename must be made on both sides. Sprites that depend on
 * the chosen colour are registered under resource paths and put on their layers during play.
 */
using static GlitterGrill.Workshop.BlushRecipe;

namespace GlitterGrill.Workshop;

public static class BlushLayout
{
    public static void Build(Scene scene)
    {
        var script = new Blushon_Making();
        var bench = new Workbench(scene, script, "blush", BowlY, Utensils.ForBlush);

        bench.AddMixture("Melt_Wax", BowlArt.Pool(Color.Hex(0xffa927)));
        bench.AddLayer("Wax_in_Bowl", BowlArt.Strewn(BowlArt.Bit("wax").Scaled(1.2f), 18, 1.9f), 0, 0.1f);
        bench.AddLayer("C_Oil_Bowl", BowlArt.Puddle(BowlArt.Cream).Scaled(-1.15f, 1.05f), 0.2f);
        bench.AddLayer("Oil_in_Bowl", BowlArt.Puddle(BowlArt.Oil).Scaled(0.7f), 0.5f);
        // It has no sprite until a bottle is dropped on the bowl, when red_bottle_drag sets the
        // one for that colour.
        bench.AddLayer("Color_in_Bowl", null, -0.42f);
        bench.AddMixture("Mixture");
        bench.AddMixture("Mixture2");
        bench.AddResources(Dyes, Dyes.LayerPath, color => BowlArt.Puddle(color).Scaled(0.9f));
        // This path and the next must match those in Stir.Mixtures, and Fill.Filling uses the
        // second again for the pan.
        bench.AddResources(Dyes, "Blushon/{0}/{0}1", color => WorkshopArt.Mixture(color, "streaks"));
        bench.AddResources(Dyes, "Blushon/{0}_Mixture", color => WorkshopArt.Mixture(color, "smooth"));

        bench.AddIngredient(Wax, Vessel.Wax);
        bench.AddIngredient(CoconutOil, Vessel.CoconutOil);
        bench.AddIngredient(Oil, Vessel.Oil);
        bench.AddColours(Dyes);
        script.obj = bench.AddSpoon(Stir);
        AddOven(scene, bench, script);

        // The pan stretches the bowl's mixture, at half scale, to its own shape.
        var jar = bench.AddJar(Fill, WorkshopArt.Product("blush-case"), opening: new(0, 0.24f));
        // The flower hangs under Jar_Mixture and so grows with it from 0. At the mixture's full
        // scale of 0.5 its width is 1.44 * 0.5 * 2 / 1.44 = 1 and its height 2.24 * 0.5 * 2 / 2.24
        // = 1, so it ends undistorted.
        jar.Add("Pan", 0, 0.22f).Scaled(1.44f, 2.24f).Add("Jar_Mixture", null).Scaled(0)
            .Add("Flower", WorkshopArt.Product("blush-emboss")).Scaled(2 / 1.44f, 2 / 2.24f);
        bench.AddLid(jar, "blush", nameof(script.jar_cap_btn));
    }

    private static void AddOven(Scene scene, Workbench bench, Blushon_Making script)
    {
        var art = WorkshopArt.Folder;
        var oven = scene.Add("Oven", art["making/oven"], Workbench.Wings, -0.61f).Ordered(Workbench.JarOrder);
        bench.AddShadow(oven, restY: -0.61f, width: 4.2f);
        scene.AddSound("Oven_Sound", Sounds.Hum, loop: true);

        Sprite dark = art["making/oven-light"], lit = dark.With("lit");
        var light = oven.Add("Oven_Light", dark, 1.22f, 1.24f)
            .With(new BlinkAnimation { animArray = [lit, dark], time = 0.24f, loop = true, Enabled = false });
        // TryGet allows for the end of the bake, which destroys the blink: with no blink the heat
        // stays hidden.
        oven.Add("Heat", art["making/oven-heat"]).Hidden()
            .With(new ShownWhile(() => light.TryGet<BlinkAnimation>() is { Enabled: true }));

        // The open door's inner face keeps the oven's order, so that the bowl is carried in over it.
        var door = oven.Add("Oven_Door", art["making/oven-door"].With("outside"), 0, -0.6f);
        Workbench.AddInnerFace(door, art["making/oven-door"].With("inside"));
        // The button starts shut, and AwaitTap opens it once the oven has come in.
        door.Sends(script, nameof(script.oven_door_btn1), open: false, Sounds.Creak).Get<VornButton>().targetScale = 1;

        oven.Add("Hand1", KitArt.Hand, 0.6f, 0.72f).Turned(HandAngle).Ordered(Props.HintOrder).Hidden();
        oven.Add("Hand2", KitArt.Hand, 0.7f, -1.3f).Turned(HandAngle).Ordered(Props.HintOrder).Hidden();
    }
}
