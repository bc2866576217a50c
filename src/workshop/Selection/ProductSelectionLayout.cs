/*
 * Builds the choice of products: a row of five cases, each wired to a handler of
 * HM_Makeup_Selection_Script. A case named in Script.Locks starts closed, with its lock at the
 * child index given there. When the scene starts, the script hides that child and enables the
 * button if the preference is 1.
 */
using Script = GlitterGrill.Workshop.HM_Makeup_Selection_Script;

namespace GlitterGrill.Workshop;

/// <summary>Five glass cases on a dressing table, in the order in which they open.</summary>
public static class ProductSelectionLayout
{
    private const float CaseGap = 1.98f;
    private const float CaseY = -0.55f;

    /// <summary>
    /// The names must match Script.Locks to the letter: a case that is not found there is built
    /// open and without a lock.
    /// </summary>
    private static readonly (string Name, Ware Product, string Message)[] Cases =
    [
        ("Lipstick_Button", Wares.Lipstick, nameof(Script.lipstick_btn)),
        ("Maskara_Button", Wares.Mascara, nameof(Script.mascara_btn)),
        ("Nail_Paint_Button", Wares.NailPolish, nameof(Script.nail_paint_btn)),
        ("Blushon_Button", Wares.Blush, nameof(Script.blushon_btn)),
        ("EyeLash_Button", Wares.Eyeshade, nameof(Script.eyelash_btn)),
    ];

    private static readonly Vector2[] Twinkles = [new(-0.5f, 0.86f), new(0.5f, 0.9f), new(-0.05f, 1.1f)];

    public static void Build(Scene scene)
    {
        var script = scene.AddScript(new Script());
        scene.AddBackdrop(WorkshopArt.Folder["selection/boutique"]);

        var row = scene.Add("Cases", 0, CaseY);
        foreach (var (i, (name, product, message)) in Cases.Index())
        {
            // Without a match Array.Find returns the default tuple, which the tests below take to
            // mean that the case has no lock.
            var padlock = Array.Find(Script.Locks, locked => locked.Button == name);
            var button = row.Add(name, WorkshopArt.Folder["selection/case"].Dyed(product.Color), (i - 2) * CaseGap)
                .With(new HitBox { Area = new(-0.95f, -1.4f, 0.95f, 1.65f) })
                .Sends(script, message, open: padlock == default, Sounds.Clicks[i]);
            Furnish(button, product, padlock == default ? null : padlock.Overlay);
        }

        scene.AddParticles("Glitter", Styles.Glitter with { Area = new(9, 1.4f), PerSecond = 5 }, 0, 1.7f, playing: true);
        scene.AddNudge(Newest, offset: new(0.25f, -0.45f), patience: 1.5f);

        Node? Newest()
        {
            // The cases stand in the order in which they open, so the first enabled one from the
            // right is the newest. The nudge asks in every frame and so sees what the script
            // enables at the start.
            for (var i = row.Children.Count - 1; i >= 0; i--)
            {
                if (row.Child(i).Get<VornButton>().Enabled)
                {
                    return row.Child(i);
                }
            }
            return null;
        }
    }

    /// <param name="overlay">The child index at which the script looks for the lock, if there is one.</param>
    private static void Furnish(Node button, Ware product, int? overlay)
    {
        button.Add("Product", product.Picture.Standing(1.3f, 1.75f), 0, -0.82f);
        foreach (var (i, at) in Twinkles.Index())
        {
            // The product is child 0. For overlay 1 the lock goes in before the first twinkle; for
            // 2, one twinkle precedes it as child 1.
            AddLockIfDue();
            button.Add("Twinkle", KitArt.Twinkle, at.X, at.Y).Tinted(Accent.Gold).Scaled(0.4f)
                .Pulsing(1.7f, seconds: 0.6f + i * 0.15f);
        }
        // Needed for overlay 4: only after the third twinkle are there four children.
        AddLockIfDue();

        void AddLockIfDue()
        {
            // A null overlay never equals the count, so an open case gets no lock.
            if (button.Children.Count != overlay)
            {
                return;
            }

            button.Add("Lock", WorkshopArt.Folder["selection/chains"]).Ordered(button.Order + 1)
                .Add("Padlock", KitArt.Padlock.Scaled(1.35f), 0, -0.9f);
        }
    }
}
