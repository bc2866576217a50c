namespace GlitterGrill.Restaurant;

/// <summary>One way in which the drink machine fills a glass.</summary>
/// <param name="ShowsGlass">Whether the glass is brought to full size as the pour begins.</param>
/// <param name="ThirdGlass">Which of <see cref="DrinkManager.Glass"/> the third glass shows when it is full.</param>
public sealed record GlassFill(string LockSuffix, bool ShowsGlass, bool Hops, int ThirdGlass)
{
    private const float PourSeconds = 3;

    private static readonly string[] GlassNames = ["Glass1", "Glass2", "Glass3"];

    /// <summary>Fills glass 1, 2 or 3, unless it is locked.</summary>
    public Steps Fill(Scene scene, int number)
    {
        if (!Equipment.Drink.IsUsable(number, LockSuffix, scene.Engine.Host.Preferences))
        {
            yield break;
        }

        var drinks = Drinks(scene);
        var glass = scene.Find<PlaceHolderManager>().Drink[number - 1];
        var stream = drinks.DrinkMachine.Child(number - 1).Get<Emitter>();
        stream.Play();
        Play("s_machine");
        Play("s_pour");
        if (ShowsGlass)
        {
            glass.Scale = Vector2.One;
        }

        yield return Step.Wait(PourSeconds);

        // A glass that was thrown away while it was being filled must not stay away.
        glass.Scale = Vector2.One;
        glass.Sprite = drinks.Glass[number == 3 ? ThirdGlass : 1];
        stream.Stop();
        if (Hops)
        {
            glass.Hop();
        }

        if (number == 1)
        {
            Play("s_ready");
        }

        void Play(string sound) => scene.Find(sound).Get<Speaker>().Play();
    }

    /// <summary>Empties a glass after a second and fills it again. Anything but the three glasses stays empty.</summary>
    public Steps Refill(Scene scene, Node glass)
    {
        yield return Step.Wait(1);
        glass.Scale = Vector2.One;
        glass.Sprite = Drinks(scene).Glass[0];
        if (Array.IndexOf(GlassNames, glass.Name) is >= 0 and var index)
        {
            yield return Step.Do(Fill(scene, index + 1));
        }
    }

    private static DrinkManager Drinks(Scene scene) => scene.Find<DrinkManager>();
}
