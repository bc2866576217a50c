/*
 * Puts the title scene together in one call to Build, which adds everything to the scene it is
 * given and keeps no state of its own. Buttons reach two scripts, MainMenu_Script and MainMenu, by
 * method name. The promotion's pictures and links are both drawn from the one table Promoted, and
 * a tap on it goes to a DataLoader instead of a script. The girl and the chef get their moving
 * parts separately and share one helper for blinking.
 */
namespace GlitterGrill.Shell;

/// <summary>A street with the boutique on one side and the diner on the other. The bottom centre is the banner's.</summary>
public static class TitleLayout
{
    private const float SmallButton = 0.78f;
    private const float SmallButtonY = -2.48f;

    /// <summary>The promotion is there on every n-th visit.</summary>
    private const int PromotionInterval = 1;

    /// <summary>
    /// Row order matters: the pictures and the links are two lists built from it, so entry 1 of
    /// each belongs to "nails". A new row needs a layer of that name in the promotion's drawing and
    /// an entry in the host's links.
    /// </summary>
    private static readonly (string Layer, Color Tile, string Link)[] Promoted =
    [
        ("bakery", Accent.Blue, Link.Promoted1),
        ("nails", Accent.Pink, Link.Promoted2),
        ("party", Accent.Violet, Link.Promoted3),
    ];

    private static ArtFolder Art => KitArt.Folder;

    public static void Build(Scene scene)
    {
        scene.AddBackdrop(Art["title/street"]);
        scene.Add("Logo", ShellArt.Logo.Scaled(0.88f), -0.1f, 1.42f).Bobbing(0.06f, seconds: 1.6f);
        scene.AddParticles("Glitter", Styles.Glitter with { Area = new(4.8f, 2.4f) }, 0, 1.4f, playing: true);
        AddGirl(scene.Add("Girl", -3.65f, -2));
        AddChef(scene.Add("Chef", 3.5f, -2));
        AddButtons(scene);
        AddPromotion(scene);
    }

    private static void AddButtons(Scene scene)
    {
        var menu = scene.AddScript(new MainMenu_Script());
        var restaurant = scene.AddScript(new MainMenu());
        var click = Sounds.Clicks[0];

        // The pulse is on the outer node and the press on its child, because Add returns the child
        // and Sends applies to that.
        scene.Add("Play", -0.82f, -1.17f).Pulsing()
            .Add("Play_Button", Art["title/play"]).Sends(menu, nameof(menu.play_btn), sound: click);
        scene.Add("Restaurant_Button", Art["title/restaurant"], 0.92f, -1.25f).Turned(3).Rocking(-3, seconds: 1.2f)
            .Sends(restaurant, nameof(restaurant.Selection), sound: click);

        scene.AddButton("Rate_Button", Icon.Rate, -4.7f, SmallButtonY).Scaled(SmallButton)
            .Sends(menu, nameof(menu.rate_btn), sound: click);
        scene.AddButton("More_Button", Icon.More, -3.94f, SmallButtonY).Scaled(SmallButton)
            .Sends(menu, nameof(menu.more_btn), sound: click);
        // This press goes to the restaurant's script, unlike its two neighbours, because policy is
        // a method of MainMenu.
        scene.AddButton("Policy_Button", Icon.Policy, -3.18f, SmallButtonY).Scaled(SmallButton)
            .Sends(restaurant, nameof(restaurant.policy), sound: click);
    }

    private static void AddPromotion(Scene scene)
    {
        var canvas = scene.AddCanvas();
        var click = canvas.AddSound("Promotion_Click", Sounds.Clicks[0]).Get<Speaker>();
        var spot = canvas.Add("Promotion", sprite: null, 4.6f, -2.38f).Scaled(0.85f);
        var loader = spot.Attach(new DataLoader
        {
            icons = [.. Promoted.Select(game => Art["title/promo"].With(game.Layer).Dyed(game.Tile))],
            GameLink = [.. Promoted.Select(game => scene.Engine.Host.Links[game.Link])],
            cPImage = [spot.Get<SpriteView>()],
        });
        // The cast is needed because C# cannot add two bare method groups. Combined delegates run
        // in order, so the click sounds before the link is opened.
        spot.Clicks((Action)click.Play + loader.OpenGameLink);
        scene.AddScript(new CPShow { cPObject = spot, interval = PromotionInterval });
    }

    private static void AddGirl(Node girl)
    {
        var arm = girl.Add("Arm", Art["title/girl-arm"], 0.34f, 1.44f).Turned(-14).Rocking(4, seconds: 0.7f);
        var powder = Styles.Glitter with { Area = new(0.6f), Colors = Accent.All, Gravity = 0.8f };
        // Hangs from the arm, not from the girl, so the source of the powder follows the arm as it
        // rocks.
        arm.AddParticles("Powder", powder, 1.2f, 0.8f, playing: true);
        AddBlinking(girl, Art["title/girl"], framesAwake: 23);
    }

    private static void AddChef(Node chef)
    {
        // Shared by the burger's flight and the arm's swing, so that both turn round at the same
        // moment; there and back takes 1.1 seconds.
        const float TossSeconds = 0.55f;

        chef.Add("Grill", Art["title/grill"], 1.04f, 0.4f).Scaled(0.8f)
            .AddParticles("Smoke", Styles.Steam with { PerSecond = 3 }, 0, 1.3f, playing: true);
        var burger = chef.Add("Burger", Art["treats/burger"].Scaled(0.5f), -1.42f, 1.58f);
        burger.MoveYTo(2.05f, TossSeconds).BackAndForth();
        chef.Add("Arm", Art["title/chef-arm"], -0.3f, 1.42f).Turned(8).TurnLocallyTo(-3, TossSeconds).BackAndForth();
        AddBlinking(chef, Art["title/chef"], framesAwake: 31);
    }

    private static void AddBlinking(Node child, Sprite body, int framesAwake)
    {
        var awake = body.With("awake");
        // One blink ends each round of frames: 24 frames for the girl, 32 for the chef. Started
        // together, they would blink at once only on every 96th frame.
        child.Add("Body", awake).With(new BlinkAnimation
        {
            animArray = [.. Enumerable.Repeat(awake, framesAwake), body.With("blink")],
            time = 0.14f,
            loop = true,
        });
    }
}
