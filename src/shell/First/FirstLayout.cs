/*
 * Lays out two opening screens from shared parts. Build and BuildSplash both call AddSky and
 * AddConsent, and differ in the loading bar and in the gate script they pass; only Build starts
 * the theme. The gate receives the panel it has to hide, and its two methods answer the panel's
 * buttons.
 */
namespace GlitterGrill.Shell;

/// <summary>The two opening screens: the logo in the clouds, and the consent panel over a loading bar.</summary>
public static class FirstLayout
{
    private const string Promise = "Your child's progress stays on this computer.\nThe game sends nothing to anyone.";
    private const float BarY = -1.6f;

    /// <summary>Its shadow keeps 0.24 units (30 px at 1280x720) from the bottom edge, as the logo and the treats keep from theirs.</summary>
    private const float PanelY = -1.26f;

    /// <summary>
    /// The treat is both the node's name and its file under treats. The left three have negative x,
    /// the right three positive, and each row's pair leans in opposite directions.
    /// </summary>
    private static readonly (string Treat, float X, float Y, float Tilt)[] Floating =
    [
        ("lipstick", -3.55f, 1.45f, 16), ("perfume", -4.35f, 0.1f, -10), ("polish", -3.85f, -1.45f, 12),
        ("burger", 3.6f, 1.45f, -12), ("donut", 4.35f, 0.1f, 10), ("fries", 3.9f, -1.45f, -12),
    ];

    private static ArtFolder Art => KitArt.Folder;

    public static void Build(Scene scene)
    {
        // BgSoundScript keeps this object across scenes, so the theme outlasts the splash.
        scene.AddSound("Bg_Sound", Music.Theme, loop: true).With(new BgSoundScript());
        AddSky(scene);
        scene.AddLoadingBar(BarY);
        AddConsent(scene, panel => new Christmas_Splash { Consent = panel });
    }

    public static void BuildSplash(Scene scene)
    {
        AddSky(scene);
        scene.AddFillingBar(BarY);
        AddConsent(scene, panel => new Splash { Consent = panel });
    }

    private static void AddSky(Scene scene)
    {
        scene.AddBackdrop(Art["first/sky"]);
        scene.Add("Logo", ShellArt.Logo.Scaled(0.88f), 0, 1.42f).Bobbing(0.06f, seconds: 1.6f);
        scene.AddParticles("Glitter", Styles.Glitter with { Area = new(9, 2.6f), PerSecond = 12 }, 0, 1.4f, playing: true);
        foreach (var (i, (treat, x, y, tilt)) in Floating.Index())
        {
            // Rocking gets half the tilt with the sign reversed, so 16 gives -8. The delay grows
            // by 0.3 seconds a treat, from 0 to 1.5, which keeps them from bobbing in unison.
            scene.Add(treat, Art[$"treats/{treat}"].Fitted(1.1f, 1.2f), x, y)
                .Turned(tilt).Rocking(-tilt / 2, seconds: 1.8f).Bobbing(0.14f, seconds: 1.3f, delay: i * 0.3f);
        }
    }

    private static void AddConsent(Scene scene, Func<Node, ConsentGate> gateFor)
    {
        var canvas = scene.AddCanvas();
        var panel = canvas.Add("Consent", Art["first/panel"], 0, PanelY).With(new Widget());
        // The panel must exist first, since the gate requires it and hides it on waking if consent
        // was already given.
        var gate = scene.AddScript(gateFor(panel));
        // The speaker hangs on the canvas, not on the panel, which GiveConsent deactivates during
        // the same click.
        var click = canvas.AddSound("Click", Sounds.Clicks[0]).Get<Speaker>();

        panel.Add("Heading", 0.65f, 0.82f).With(new Label("Hello, grown-ups!", 4.2f, 0.5f) { Size = 0.36f });
        panel.Add("Promise", 0.65f, 0.25f).With(new Label(Promise, 4.3f, 0.62f) { Size = 0.2f });
        AddPill("Policy_Button", "Privacy policy", Icon.Policy, Color.White, -1.15f, gate.policy);
        AddPill("Consent_Button", "Let's play!", Icon.Tick, Accent.Green.Light, 1.25f, gate.GiveConsent).Pulsing();

        Node AddPill(string name, string text, Icon icon, Color color, float x, Action handler)
        {
            var face = Sprite.Stack(name, Art["first/pill"].Dyed(color), KitArt.Button(icon).Scaled(0.86f).Shifted(-0.7f, 0));
            // The joined delegates run in order, the click sound before the handler.
            var pill = panel.Add(name, face, x, -0.66f).Clicks(click.Play + handler);
            pill.Add("Text", 0.31f).With(new Label(text, 1.25f, 0.56f) { Size = 0.22f });
            return pill;
        }
    }
}
