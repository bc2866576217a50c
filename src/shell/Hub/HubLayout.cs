/*
 * Builds the hub from the Doors table: each row becomes a doorway holding a door and its glitter.
 * A press sends the row's message to the Main_Selection_Script created first, which opens the
 * matching road.
 */
namespace GlitterGrill.Shell;

/// <summary>A hall with three lit doorways, each showing what lies behind it.</summary>
public static class HubLayout
{
    private const float Threshold = -1.44f;

    /// <summary>
    /// The row's index also picks the click sound, so Sounds.Clicks needs at least as many entries
    /// as there are doors.
    /// </summary>
    private static readonly (string Name, string Room, float X, string Message)[] Doors =
    [
        ("Workshop_Door", "workshop", -3.16f, nameof(Main_Selection_Script.home_made_btn)),
        ("Factory_Door", "factory", 0, nameof(Main_Selection_Script.makeup_btn)),
        ("Coloring_Door", "vanity", 3.16f, nameof(Main_Selection_Script.coloring)),
    ];

    private static ArtFolder Art => KitArt.Folder;

    public static void Build(Scene scene)
    {
        var hub = scene.AddScript(new Main_Selection_Script());
        scene.AddBackdrop(Art["hub/hall"]);

        foreach (var (i, (name, room, x, message)) in Doors.Index())
        {
            var place = scene.Add("Doorway", x, Threshold);
            // Scaling the parent swells door, hit box and glitter together; the starts are
            // staggered at 0, 0.6 and 1.2 seconds.
            place.ScaleTo(1.025f, seconds: 0.9f, Ease.InOutSine).After(i * 0.6f).BackAndForth();
            // The hit box is 2.9 wide and the doors stand 3.16 apart, so even at 1.025, about
            // 2.97, neighbours do not overlap.
            place.Add(name, ShellArt.Door(room))
                .With(new HitBox { Area = new(-1.45f, -0.4f, 1.45f, 3.55f) })
                .Sends(hub, message, sound: Sounds.Clicks[i]);
            place.AddParticles("Glitter", Styles.Glitter with { Area = new(2.4f, 3), PerSecond = 4 }, 0, 1.7f, playing: true);
        }

        scene.AddButton("More_Button", Icon.More, -4.7f, -2.48f).Scaled(0.78f)
            .Sends(hub, nameof(hub.more_btn), sound: Sounds.Clicks[0]);
    }
}
