namespace GlitterGrill.Shell;

/// <summary>The build index of every scene that is loaded by its index.</summary>
public static class Scenes
{
    public const int First = 0;
    public const int Title = 1;
    public const int FactorySelection = 2;
    public const int Loading = 3;
    public const int MixingTub = 4;
    public const int MixingMachine = 5;
    public const int Colouring = 6;
    public const int Heating = 7;
    public const int Filling = 8;
    public const int Makeup = 9;
    public const int Dressup = 10;
    public const int Hub = 11;
    public const int WorkshopLoading = 12;
    public const int WorkshopSelection = 13;
    public const int Market = 14;
    public const int Blush = 15;
    public const int Eyeshade = 16;
    public const int Lipstick = 17;
    public const int Mascara = 18;
    public const int NailPolish = 19;

    // No road of the game leads to these.
    public const int Splash = 20;
    public const int WorkshopTitle = 21;
    public const int WorkshopHub = 22;
}
