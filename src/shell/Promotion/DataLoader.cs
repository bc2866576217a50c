namespace GlitterGrill.Shell;

/// <summary>Fills a cross-promotion with one game, drawn by chance, and opens that game's page.</summary>
public sealed class DataLoader : Behaviour
{
    /// <summary>The address that goes with each of the <see cref="icons"/>.</summary>
    public string[] GameLink = [];

    public SpriteView[] cPImage = [];
    public Sprite[] icons = [];
    public int randomNumber;

    public override IEnumerable<Sprite> Sprites => icons;

    public void OpenGameLink()
    {
        Links.Open(GameLink[randomNumber]);
        Log.Debug($"[{string.Join(", ", GameLink)}]");
    }

    protected override void OnStart()
    {
        if (icons.Length == 0 || GameLink.Length < icons.Length)
        {
            throw new SceneFaultException($"the {nameof(DataLoader)} of {Node} needs at least one icon, and a link for each");
        }

        randomNumber = Random.Next(icons.Length);
        foreach (var image in cPImage)
        {
            image.Sprite = icons[randomNumber];
        }
    }
}
