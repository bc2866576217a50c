/*
 * Builds the title screen and the scene with three doors, each adding its script first and then
 * wiring buttons to that script's methods. HM_Makeup_MainMenu_Script finds the hoppers, the music
 * and the buttons by the names given here, so a name must change in both places.
 */
namespace GlitterGrill.Workshop;

/// <summary>The workshop's own title screen and the doors behind it.</summary>
public static class WorkshopMenusLayout
{
    private static readonly (string Name, string Room, string Message)[] Doors =
    [
        ("Makeup_Game_Button", "salon", nameof(HM_Makeup_Main_Selection_Script.makeup_game_btn)),
        ("Makeup_Making_Button", "factory", nameof(HM_Makeup_Main_Selection_Script.makeup_making_btn)),
        ("Donut_Button", "workshop", nameof(HM_Makeup_Main_Selection_Script.donut_btn)),
    ];

    public static void BuildTitle(Scene scene)
    {
        var menu = scene.AddScript(new HM_Makeup_MainMenu_Script());
        scene.AddCottage();
        scene.AddSound("Bg_Sound1", Music.Workshop, loop: true);
        scene.Add("Logo", ShellArt.Logo.Scaled(0.85f), 2.3f, 1.4f).Bobbing(0.06f, seconds: 1.6f);

        // The script's positions are local: these two parents put the hoppers on the lawn and all the buttons in view.
        var lawn = scene.Add("Lawn", -5.3f, -1.55f);
        // The script hops it from here to (2.65, -0.49). With the lawn's offset that is from
        // (-3.4, -2.45) to (-2.65, -2.04) in the scene.
        lawn.Add("blush_box", Wares.Blush.Picture.Standing(1.4f, 1.4f), 1.9f, -0.9f);
        lawn.Add("Lipstick", Wares.Lipstick.Picture.Standing(1.2f, 1.8f), 3.9f, -1.19f);

        var buttons = scene.Add("Buttons", 0.1f, 0.4f);
        var click = Sounds.Clicks[0];
        // Each button starts away from its resting place, and the script moves it along one axis:
        // this one rises from -4.4 to -1.35, the other two go left from 6 to 4.22.
        buttons.AddButton("Play_Button", Icon.Play, 1.31f, -4.4f).Scaled(1.7f).Sends(menu, nameof(menu.play_btn), sound: click);
        buttons.AddButton("More_Games", Icon.More, 6, -1.57f).Sends(menu, nameof(menu.more_btn), sound: click);
        buttons.AddButton("Rate_Us", Icon.Rate, 6, -2.64f).Sends(menu, nameof(menu.rate_btn), sound: click);
    }

    public static void BuildDoors(Scene scene)
    {
        var script = scene.AddScript(new HM_Makeup_Main_Selection_Script());
        scene.AddBackdrop(WorkshopArt.Folder["selection/boutique"]);
        foreach (var (i, (name, room, message)) in Doors.Index())
        {
            // The doors stand at x = -3.2, 0 and 3.2; a fourth would need this centring changed
            // and one more click sound.
            scene.Add(name, ShellArt.Door(room), (i - 1) * 3.2f, -1.75f).Sends(script, message, sound: Sounds.Clicks[i]);
        }
    }
}
