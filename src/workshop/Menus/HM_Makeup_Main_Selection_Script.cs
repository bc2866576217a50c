namespace GlitterGrill.Workshop;

/// <summary>The three doors behind the workshop's own title screen. No road of the game leads to them.</summary>
public sealed class HM_Makeup_Main_Selection_Script : Behaviour
{
    // These two leave the scene key as it is, so the loading scene goes by whatever an earlier scene wrote.
    public Steps makeup_game_btn() => Enter(Scenes.Loading);

    public Steps makeup_making_btn() => Enter(Scenes.Loading);

    public Steps donut_btn() => Enter(Scenes.WorkshopSelection);

    private Steps Enter(int scene)
    {
        yield return Wait(Leaving.ButtonDelay);
        LoadScene(scene);
    }
}
