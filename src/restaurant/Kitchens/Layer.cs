namespace GlitterGrill.Restaurant;

/// <summary>The sorting orders of a kitchen, from the back.</summary>
internal static class Layer
{
    public const int Customer = 0;

    /// <summary>Far enough above the body to stay there however many visits have lowered both.</summary>
    public const int Face = 40;

    public const int Bubble = 100;
    public const int Equipment = 200;
    public const int Food = 220;
    public const int Stream = 230;
    public const int Sign = 300;
    public const int Padlock = 310;
    public const int Counter = 320;
    public const int Tip = 330;
    public const int Offer = 610;
    public const int Result = 650;
    public const int Confetti = 800;
}
