namespace GlitterGrill.Tour;

/// <summary>Gives consent if it is asked for, and watches the bar fill.</summary>
public sealed class OpeningPlayer : ScenePlayer
{
    public override int[] Plays => [Scenes.First, Scenes.Splash];

    public override int MostRuns(string step) => step == nameof(ConsentGate.LoadScene) ? 1 : int.MaxValue;

    public override void Move(Play game)
    {
        if (!game.IsOpen("Consent_Button"))
        {
            return;
        }

        game.Snap("consent");
        game.Tap("Consent_Button");
        game.Wait(2.8f);
        game.Snap("loading");
    }
}

/// <summary>Looks around for a moment, and taps the button that leads on.</summary>
public abstract class MenuPlayer(int scene, string button) : ScenePlayer
{
    public override int[] Plays => [scene];

    public override void Move(Play game)
    {
        var menu = game.Scene;
        game.Wait(0.5f);
        if (game.Scene != menu || !game.IsOpen(button))
        {
            return;
        }

        game.Snap("menu");
        game.Tap(button);
        for (var frames = Clock.FramesPerSecond; frames > 0 && game.Scene == menu; frames--)
        {
            game.Frame();
        }
    }
}

public sealed class TitlePlayer() : MenuPlayer(Scenes.Title, "Play_Button");

public sealed class HubPlayer() : MenuPlayer(Scenes.Hub, "Workshop_Door");

/// <summary>Watches a screen that plays by itself, and takes one picture once it has come far enough.</summary>
public abstract class WatchingPlayer(int scene, string label) : ScenePlayer
{
    private bool snapped;

    public override int[] Plays => [scene];

    public override void Move(Play game)
    {
        if (snapped || !IsWorthAPicture(game))
        {
            return;
        }

        snapped = true;
        game.Snap(label);
    }

    protected abstract bool IsWorthAPicture(Play game);
}

/// <summary>Watches the train go by.</summary>
public sealed class LoadingPlayer() : WatchingPlayer(Scenes.Loading, "train")
{
    public override void Prepare(GameManager state, int scene) => state.scene_name = SceneKey.Home;

    protected override bool IsWorthAPicture(Play game) => game.Find(LoadingDots.Mask).Position.X >= 2;
}
