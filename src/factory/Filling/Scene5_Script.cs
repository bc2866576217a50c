/*
 * Fills the product named in State.select_name. The machine slides in, the product follows, and a
 * tap on its button opens it and frees the tap. The first press of the tap pours, and the second,
 * sent to tap2_btn, stops the stream and celebrates. FillingLayout watches the scales and streams
 * set here to steer the machine and to clear it away at the end.
 */
namespace GlitterGrill.Factory;

/// <summary>The filling station: the chosen product is opened and filled with the chosen colour.</summary>
public sealed class Scene5_Script : StationScript
{
    public static readonly Gate Tap = new("Tap", "Hand");
    public static readonly IReadOnlyList<string> Streams = ["Color_Particle", "Color_Particle2", "Color_Particle3"];

    /// <summary>
    /// Null if the stored name fits no product, so callers must handle that case.
    /// </summary>
    private static Product? Chosen => Product.All.FirstOrDefault(product => product.Name == State.select_name);

    public Steps lipstick_btn() => OpenProduct(Product.Lipstick);

    public Steps polish_btn() => OpenProduct(Product.Polish, clicks: false);

    public Steps blushon_btn() => OpenProduct(Product.Blushon);

    public Steps eyebrow_btn() => OpenProduct(Product.EyeBrow);

    public Steps tap_btn()
    {
        yield return Do(Opening(Tap, 0.2f, 0.1f));
        SetSprite("Tap", "Tap_Press");
        if (Chosen is not { } product)
        {
            Find("Tap").Get<VornButton>().ActionDown = nameof(tap2_btn);
            yield break;
        }
        Effect(product.Stream).Play();
        // The tank empties just as the last layer fills: 6 layers of 0.5 s give 3 s for EyeBrow, 1
        // of 2.5 s for the others.
        Find("Color").ScaleTo(1, 0, product.Layers.Count * product.SecondsPerLayer);
        foreach (var layer in product.Layers)
        {
            // Awaiting each layer fills them in turn. Once a layer's height leaves zero,
            // FillingLayout moves the machine over it.
            yield return Wait(Find(layer).ScaleTo(1, product.SecondsPerLayer, Ease.Linear));
        }
        Reopen(Tap, nameof(tap2_btn));
    }

    public Steps tap2_btn()
    {
        yield return Do(Opening(Tap, first: 0.2f, second: 0));
        SetSprite("Tap", "Tap");
        yield return Wait(0.1f);
        if (Chosen is { } product)
        {
            // The tank is already empty by now, so this stop is what lets FillingLayout hoist the
            // machine away.
            Effect(product.Stream).Stop();
        }

        yield return Do(Celebrate(nextButtonX: 4.11f));
    }

    public override Steps next_btn() => Leave(after: 0.2f, SceneKey.Makeup);

    protected override void OnStart() => Run(BringMachine());

    private Steps BringMachine()
    {
        SetSprite("Color", Folder.InTank);
        foreach (var stream in Streams)
        {
            Effect(stream).Material = Scene.Resource<Material>(Folder.Material);
        }

        yield return Wait(0.5f);
        yield return Wait(Find("Machine").MoveXTo(0.34f, seconds: 0.5f, Ease.Linear));
        if (Chosen is not { } product)
        {
            yield break;
        }

        yield return Wait(Find(product.Name).MoveTo(product.Spot, seconds: 0.5f, Ease.Linear));
        Open(product.Button);
    }

    private Steps OpenProduct(Product product, bool clicks = true)
    {
        if (clicks)
        {
            button_sound_play();
        }

        Claim(product.Button);
        yield return Wait(0.2f);
        Close(product.Button);

        var node = Find(product.Name);
        if (product.CapSpot is { } aside)
        {
            // FillingLayout adds the cap before the layers, which keeps it at child 0.
            node.Child(0).MoveTo(aside, seconds: 0.3f, Ease.Linear);
        }
        else
        {
            // The node itself shows the closed case. Its first OpenParts children, hidden until
            // now, replace it: one for Blushon, two for EyeBrow.
            node.Shown = false;
            for (var part = 0; part < product.OpenParts; part++)
            {
                node.Child(part).Shown = true;
            }
        }
        foreach (var (i, layer) in product.Layers.Index())
        {
            // Layers start without a drawing. The index is raised by one because pans count from 1
            // in the resource paths.
            SetSprite(layer, Folder.Filling(product, i + 1));
        }

        yield return Wait(0.3f);
        SuccessBurst();
        Open(Tap);
    }
}
