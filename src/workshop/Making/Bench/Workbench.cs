namespace GlitterGrill.Workshop;

/// <summary>Sets up a making scene: the room, the bowl and whatever waits in the wings.</summary>
internal sealed partial class Workbench
{
    // Sorting orders. The spoon stands between the bowl's far and near sides, and all that is carried passes in front.
    public const int JarOrder = -10;
    private const int ShadowOrder = -30;
    private const int BowlOrder = 1;
    private const int SpoonOrder = 3;
    private const int NearSideOrder = 4;
    private const int GlassOrder = 5;
    private const int CarriedOrder = 20;
    private const int StreamOrder = 30;

    /// <summary>How far to the side things wait, clear of the view.</summary>
    public const float Wings = 7.5f;

    /// <summary>The height of the contents' surface above the bowl's pivot.</summary>
    private const float SurfaceY = 0.5f;

    private readonly Scene scene;
    private readonly MakingScript script;
    private readonly Utensils utensils;
    private readonly Node bowl;
    private readonly Node surface;

    /// <summary>The height at which the bowl stands once it is in.</summary>
    private readonly float bowlY;

    /// <param name="room">The drawing of the wall.</param>
    public Workbench(Scene scene, MakingScript script, string room, float bowlY, Utensils utensils)
    {
        (this.scene, this.utensils, this.bowlY) = (scene, utensils, bowlY);
        this.script = scene.AddScript(script);
        scene.AddBackdrop(Sprite.Stack(room, Art[$"making/rooms/{room}"], Art["making/rooms/counter"]));
        scene.AddClicksAndWins();
        scene.AddSound("Entry", Sounds.Entry);
        scene.AddSound("Down_Sound", Sounds.PickUp);
        scene.AddSound("Up_Sound", Sounds.PutBack);
        scene.AddParticles("Complete_Particle", Styles.StarBurst, 0, -0.4f);
        scene.AddConfetti();
        scene.AddButton("Next_Button", Icon.Next, Wings, 1.32f).Sends(script, nameof(script.next_btn), sound: Sounds.Clicks[0]);
        scene.AddButton("Home_Button", Icon.Home, Wings, 0.17f).Sends(script, nameof(script.home_btn), sound: Sounds.Clicks[1]);

        // The bowl rises from just below the view to its place, a shorter and slower way than from the side, so that its
        // print and outline sweep across less of the bench as it comes and settles.
        bowl = scene.Add("Bowl", utensils.FarSide, 0, View.Area.Bottom - utensils.FarSide.Bounds.Top - 0.05f).Ordered(BowlOrder);
        surface = bowl.Add("Surface", 0, SurfaceY);
        bowl.Add("Near_Side", utensils.NearSide).Ordered(NearSideOrder);
        AddShadow(bowl, restY: -1.09f, width: 3.2f);
    }

    private static ArtFolder Art => WorkshopArt.Folder;

    /// <summary>A layer that a pour grows from nothing. Later layers lie on earlier ones.</summary>
    public Node AddLayer(string name, Sprite? sprite, float x = 0, float y = 0) => surface.Add(name, sprite, x, y).Scaled(0);

    /// <summary>A layer that is faded in.</summary>
    public Node AddMixture(string name, Sprite? sprite = null) => surface.Add(name, sprite).Faded(0);

    /// <summary>Gives each colour its sprite at a resource path in which {0} is the colour's name.</summary>
    public void AddResources(ColourStep colours, string path, Func<Color, Sprite> draw)
    {
        foreach (var colour in colours.Bottles)
        {
            scene.AddResource(path.Replace("{0}", colour.Dye.Name), draw(colour.Dye.Color));
        }
    }

    public void AddShadow(Node thing, float restY, float width)
    {
        var foot = -thing.Sprite!.Bounds.Bottom - 0.06f;
        scene.Add("Shadow", KitArt.Shadow, Wings, 0).Scaled(width / KitArt.Shadow.Bounds.Width, 1.3f).Ordered(ShadowOrder)
            .With(new CastShadow(thing, restY, foot));
    }

    /// <summary>An arrow over a thing, and a trail of smaller ones that leads towards its target.</summary>
    /// <param name="side">1 for a target on the right, -1 for one on the left.</param>
    /// <param name="top">Of what the hint points at, where that is more than the thing's own picture.</param>
    private static void AddHint(Node thing, HintIndicator hint, int side, float? top = null)
    {
        var over = top ?? thing.Sprite!.Bounds.Top;
        var trail = Enumerable.Range(0, 3).Select(i => Art["making/chevron"]
            .Turned(-14 * i).Shifted(0.62f + 0.38f * i, over + 0.31f - 0.05f * i * i).Scaled(side, 1)).ToArray();

        // What the hint has no children for is part of its own picture.
        var picture = Sprite.Stack("hint", [KitArt.Arrow.Shifted(0, over + 0.25f), .. trail.Skip(hint.Children)]);
        var node = thing.Add(hint.Name, picture).Ordered(Props.HintOrder).Hidden();
        foreach (var chevron in trail.Take(hint.Children))
        {
            node.Add("Trail", chevron).Hidden();
        }
    }
}
