namespace GlitterGrill.Workshop;

// Where the mixture ends up.
internal sealed partial class Workbench
{
    /// <summary>The jar in the wings, the bowl's way of pouring into it, and the halo that the finished product gets.</summary>
    /// <param name="opening">Where the stream lands, from the jar's pivot.</param>
    /// <param name="material">What is poured, in a scene without colours.</param>
    public Node AddJar(JarStep step, Sprite sprite, Vector2 opening, Material? material = null)
    {
        var jar = scene.Add(step.Jar, sprite, Wings, step.Arrival.Y).Ordered(JarOrder);
        AddShadow(jar, Math.Max(step.Arrival.Y, step.FinalY), sprite.Bounds.Width + 0.9f);
        AddHint(bowl, step.BowlHint, 1);
        scene.AddSound("Bowl_Sound", Sounds.ThickPour, loop: true);
        bowl.Add("Bowl_Particle", 1.24f, SurfaceY + 0.05f).Ordered(StreamOrder)
            .With(new Pour(jar.Add("Opening", opening.X, opening.Y)) { Material = material, Width = 0.17f, Grains = 60 });

        var halo = scene.Add("Halo", 0, -0.9f).Ordered(ShadowOrder - 1).Scaled(0);
        halo.Add("Rays", Art["making/halo"]).TurnTo(360, seconds: 24, Ease.Linear).Repeated();
        scene.AddParticles("Halo_Glitter", Styles.Glitter with { Area = new(3.2f, 2.8f) }, 0, -0.8f);
        return jar;
    }

    /// <summary>Makes a cap the jar's tap button, with a hand on it while the scene waits for that tap.</summary>
    /// <param name="mark">The fingertip's place on the closed cap, from the jar's pivot.</param>
    public void WireCap(Node jar, Node cap, string message, Vector2 mark)
    {
        var button = cap.Sends(script, message, open: false, Sounds.Pop).Get<VornButton>();
        jar.AddHand("Tap_Me", mark.X, mark.Y, degrees: 65).With(new ShownWhile(() => button.Enabled));
    }

    /// <summary>A compact's lid, hinged along its back edge, with a mirror inside.</summary>
    public void AddLid(Node jar, string product, string message)
    {
        var lid = jar.Add("Jar_Cap", WorkshopArt.Product($"{product}-lid"), 0, 0.76f);
        AddInnerFace(lid, WorkshopArt.Product($"{product}-mirror").Scaled(1, -1.06f)).Ordered(JarOrder - 1);
        WireCap(jar, lid, message, mark: new(0.5f, 0.2f));
    }

    public static Node AddInnerFace(Node hinged, Sprite sprite)
    {
        var face = hinged.Add("Inner_Face", sprite).Hidden();
        hinged.With(new Hinge(face));
        return face;
    }
}
