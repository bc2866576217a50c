namespace GlitterGrill.Restaurant;

/// <summary>Opens the fish and donut kitchens, which the street lays out greyed and shut.</summary>
public sealed class ManageKitchen : Behaviour
{
    internal static readonly Eatery[] Opens = [Eatery.Fish, Eatery.Donut];

    protected override void OnStart()
    {
        foreach (var eatery in Opens)
        {
            var plot = Find(eatery.Plot).Tinted(Color.White);
            plot.Child(0).Tinted(Color.White).Get<VornButton>().Enabled = true;
        }
    }
}
