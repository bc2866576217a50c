namespace GlitterGrill.Workshop;

/// <summary>The market: what is on the chosen product's list is tapped off the shelf into the cart.</summary>
public sealed class HM_Makeup_Market_Script : RoomScript
{
    internal const float CardAwayY = 5.3f;

    // Where the things land: each at its own random x, so that they may overlap as they would in a real cart.
    internal const float CartLeft = -2.87f, CartRight = -1.49f, CartY = -1.64f;

    private const float HopSeconds = 0.3f;

    public Node? blushon_rack, lipstick_rack, eyeshade_rack, mascara_rack, nails_rack;

    private float posX;

    // How many things of each list are collected, and whether that list's celebration has begun.
    private int blushon, lipstick, eyeshade, mascara, nails;
    private bool blushon_helper, lipstick_helper, eyeshade_helper, mascara_heper, nails_helper;

    private static Errand? Chosen => Errand.For(GameManager.Instance.making_name);

    private Node? Rack => GameManager.Instance.making_name switch
    {
        SceneKey.Lipstick => lipstick_rack,
        SceneKey.Mascara => mascara_rack,
        SceneKey.Nails => nails_rack,
        SceneKey.Blushon => blushon_rack,
        SceneKey.Eyeshade => eyeshade_rack,
        _ => null,
    };

    public Steps lipstick_things_btn() => Collect(Errand.Lipstick, () => lipstick++);

    public Steps mascara_things_btn() => Collect(Errand.Mascara, () => mascara++);

    public Steps nails_things_btn() => Collect(Errand.Nails, () => nails++);

    public Steps blushon_things_btn() => Collect(Errand.Blush, () => blushon++);

    public Steps eyeshade_things_btn() => Collect(Errand.Eyeshade, () => eyeshade++);

    public Steps next_btn()
    {
        yield return Wait(Leaving.ButtonDelay);
        if (Chosen is not { } errand)
        {
            yield break;
        }

        this.Travel(errand.Product, through: Scenes.WorkshopLoading);
    }

    protected override string StepBurst => "Complete_Particle";

    protected override void OnStart() => Run(Intro());

    protected override void OnFrame()
    {
        CelebrateOnce(Errand.Blush, blushon, ref blushon_helper);
        CelebrateOnce(Errand.Eyeshade, eyeshade, ref eyeshade_helper);
        CelebrateOnce(Errand.Lipstick, lipstick, ref lipstick_helper);
        CelebrateOnce(Errand.Mascara, mascara, ref mascara_heper);
        CelebrateOnce(Errand.Nails, nails, ref nails_helper);
    }

    private Steps Intro()
    {
        if (Rack is { } rack)
        {
            rack.Active = true;
            foreach (var item in rack.Children)
            {
                item.Get<VornButton>().Enabled = true;
            }
        }
        yield return Wait(0.5f);
        yield return Wait(Find("Cart").MoveTo(-2.3f, -1.88f, seconds: 0.3f));
        if (Chosen is not { } errand)
        {
            yield break;
        }

        var card = Find(errand.Card);
        card.Shown = true;
        card.MoveYTo(0, seconds: 0.3f, Ease.OutBack);
        yield return Wait(2);
        yield return Wait(card.MoveYTo(CardAwayY, seconds: 0.5f, Ease.InBack));

        foreach (var entry in Find(errand.List).Children)
        {
            yield return Wait(entry.ScaleTo(1, seconds: 0.2f, Ease.OutBack));
        }
    }

    private Steps Collect(Errand errand, Action count)
    {
        // Read before any wait: the next press replaces the record.
        var item = GetName1.clickedCardName;
        yield return Wait(0.1f);
        if (item?.Get<VornButton>() is not { Enabled: true } button || Errand.EntryFor(item, Find(errand.List)) is not { } entry)
        {
            yield break;
        }

        count();
        posX = Random.Between(CartLeft, CartRight);
        button.Enabled = false;
        item.Order = ShoppingCart.LoadOrder;

        // Drawn in front but pressed behind, so that in its flight it takes no press meant for the shelf.
        item.Depth = 1;
        yield return Wait(item.MoveTo(Find("Object1").Position, HopSeconds));

        // Read as it sets off: a thing tapped while this one was in the air has drawn the place for both.
        item.MoveTo(posX, CartY, HopSeconds);
        entry.Child(0).Shown = true;
        SuccessBurst();
    }

    private void CelebrateOnce(Errand errand, int collected, ref bool done)
    {
        if (done || collected < errand.DoneCount)
        {
            return;
        }

        done = true;
        ThrowConfetti("pp3", "pp1", "pp2");
        SlideIn(-4.01f, seconds: 0.3f, "Next_Button");
    }
}
