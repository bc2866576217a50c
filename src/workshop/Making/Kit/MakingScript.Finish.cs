namespace GlitterGrill.Workshop;

// The jar, the celebration and the ways out.
public abstract partial class MakingScript
{
    private static readonly PourManner BowlManner = new(7.6f, 0.55f) { AfterTiltBack = 0.2f };

    private bool capTapped;
    private bool leaving;

    protected abstract JarStep Jar { get; }

    public Steps next_btn() => Leave(GoOn);

    public Steps home_btn() => Leave(GoHome);

    protected abstract void GoOn();

    protected abstract void GoHome();

    protected void ShopFor(string product, string unlockKey)
    {
        Ads.ShowInterstitial();
        GameManager.Instance.making_name = product;
        Preferences[unlockKey] = 1;
        this.Travel(product, through: Scenes.Market);
    }

    protected void ReturnToHub(string unlockKey)
    {
        Preferences[unlockKey] = 1;
        this.Travel(SceneKey.Home, through: Scenes.WorkshopLoading);
    }

    protected Steps JarIn()
    {
        yield return Do(Slide("Bowl", Jar.BowlAsideX, -1.23f, Ease.InOutBack));
        yield return Do(Enter(Jar.Jar, Jar.Arrival.X, Jar.Arrival.Y));
        if (Jar.Cap is null)
        {
            OfferBowl();
            yield break;
        }
        var cap = Find(Jar.Cap);
        cap.TryGet<Shine>()?.Enabled = true;
        cap.Get<VornButton>().Enabled = true;
    }

    /// <summary>The jar cap step: after a pause, the cap opens in the scene's own way and the bowl can be carried.</summary>
    protected Steps OpenCap(float pause, float seconds, Action<Node, float> open)
    {
        // The button stays open for a moment after its tap, long enough for a second one.
        if (capTapped)
        {
            yield break;
        }

        capTapped = true;

        yield return Wait(0.2f);
        var cap = Find(Jar.Cap!);
        cap.Get<VornButton>().Enabled = false;
        cap.TryGet<Shine>()?.Destroy();
        Jar.BowlHint.Rewind(Scene);
        yield return Wait(pause);
        open(cap, seconds);
        yield return Wait(seconds);
        OfferBowl();
    }

    /// <summary>The cap step of a compact, whose lid swings up and back.</summary>
    protected Steps OpenLid() => OpenCap(pause: 0.2f, Move, (lid, seconds) => lid.TurnTo(new Vector3(200, 0, 0), seconds));

    protected virtual void OfferBowl() => Offer("Bowl", Jar.BowlHint);

    protected void StartFill(Steps rest)
    {
        TakePose(Find("Bowl"), Jar.Pose);
        if (Jar.Filling is var (layer, path, _))
        {
            Find(layer).Sprite = InColour(path);
            Effect("Bowl_Particle").Material = Scene.Resource<Material>($"{color_name}_Material");
        }
        Run(rest);
    }

    /// <param name="close">Runs once the bowl has gone, before the jar takes the middle.</param>
    protected Steps FillJar(Steps? close = null)
    {
        if (Jar.FirstWait > 0)
        {
            yield return Wait(Jar.FirstWait);
        }

        yield return Do(Pop(Find("Bowl"), 1.1f, 0.2f, 0.8f, 0.2f));
        yield return Wait(0.2f);

        // The mixture runs to the lip as it shrinks, so that the stream never parts from it.
        foreach (var mixture in Jar.Poured.Select(Find))
        {
            mixture.ScaleTo(0, PourSeconds);
            mixture.MoveXTo(Find("Bowl_Particle").Position.X, PourSeconds);
        }
        if (Jar.Filling is var (layer, _, size))
        {
            Find(layer).ScaleTo(size, PourSeconds);
        }

        yield return Do(Flow(Effect("Bowl_Particle"), "Bowl_Sound"));

        yield return Do(Withdraw("Bowl", BowlManner));
        if (Jar.AfterBowlLeaves > Move)
        {
            yield return Wait(Jar.AfterBowlLeaves - Move);
        }

        if (close is not null)
        {
            yield return Do(close);
        }

        Find(Jar.Jar).MoveTo(0, Jar.FinalY, Move, Ease.InOutBack);
        yield return Wait(0.5f);
        Celebrate();
    }

    private void Celebrate()
    {
        ThrowConfetti("pp2", "pp1", "pp3");
        Find("Halo").ScaleTo(1, seconds: 0.5f, Ease.OutBack);
        Effect("Halo_Glitter").Play();
        SlideIn(4.16f, Move, "Next_Button", "Home_Button");
    }

    private Steps Leave(Action go)
    {
        // After a stutter two presses can end in one frame, and both would run before the scene changes.
        if (leaving)
        {
            yield break;
        }

        leaving = true;
        yield return Wait(Leaving.ButtonDelay);
        go();
    }
}
