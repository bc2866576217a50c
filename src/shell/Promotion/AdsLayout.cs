/*
 * Builds the banner and the cards from one list of rooms and hands them back for the caller to
 * show. Both cards start in AddCard, which lays a veil over the view and attaches the AdCard that
 * keeps the time. The interstitial closes at a tap anywhere, the clip only by its button, and
 * either closes by itself when its seconds are up.
 */
namespace GlitterGrill.Shell;

/// <summary>The banner and the two cards of <see cref="HouseAds"/>, each made switched off.</summary>
internal static class AdsLayout
{
    private const float InterstitialSeconds = 3;
    private const float ClipSeconds = 5;

    /// <summary>Above every room's interface.</summary>
    private const int CardOrder = 10_000;

    /// <summary>Its outline keeps 0.1 units (12 px at 1280x720) from the bottom edge, as the corner buttons keep from the sides.</summary>
    private const float BannerY = -2.5f;

    private static readonly Color Veil = Color.Hex(0x3a1a44).Faded(0.7f);
    private static readonly Vector2 Corner = new(3.8f, 2.05f);

    /// <summary>Focus is the height in the room's picture that the banner's little window shows.</summary>
    private static readonly (string Room, float Focus)[] Rooms =
    [
        ("workshop", 0.9f),
        ("factory", 1.7f),
        ("salon", 1.4f),
        ("kitchen", 1),
    ];

    private static ArtFolder Art => KitArt.Folder;

    public static Node AddBanner(Node shelf)
    {
        // Scales the picture and its focus alike, so the chosen height lands in the window's
        // middle: the factory's 1.7 moves its picture down by 0.493.
        const float Zoom = 0.29f;

        var banner = shelf.Add("Ad_Banner", Art["ads/banner"], 0, BannerY).Inactive().With(new Canvas());
        banner.Add("Ad_Logo", ShellArt.Logo.Scaled(0.16f), -1.37f);
        foreach (var (i, (room, focus)) in Rooms.Index())
        {
            var x = -0.55f + i * 0.665f;
            // The room is a child of the masked window and is cut to it, while the frame is added
            // to the banner and stays whole.
            banner.Add("Ad_Window", x).With(Mask.Rounded(Rect.Sized(0.6f, 0.43f), 0.09f))
                .Add("Ad_Room", Art[$"rooms/{room}"].Scaled(Zoom), 0, -focus * Zoom);
            banner.Add("Ad_Frame", Art["ads/window"], x);
        }
        return banner;
    }

    public static AdCard AddInterstitial(Node shelf)
    {
        var card = AddCard(shelf, "Ad_Interstitial", InterstitialSeconds);
        var face = card.Node;
        face.Add("Ad_Logo", ShellArt.Logo.Scaled(0.52f), 0, 1.25f);
        foreach (var (i, (room, _)) in Rooms.Index())
        {
            // Centres the four doors on the card, at -2.7, -0.9, 0.9 and 2.7.
            face.Add("Ad_Room", ShellArt.Door(room).Scaled(0.58f), (i - 1.5f) * 1.8f, -1.75f);
        }

        face.Add("Ad_Cross", KitArt.Button(Icon.Close), Corner.X, Corner.Y);
        // The cross is only a picture; this button takes the tap, over the whole view. Closing
        // this way reports the card as not watched.
        face.Add("Ad_Dismiss").With(new ClickButton(card.Close) { Area = View.Area });
        return card;
    }

    public static AdCard AddClip(Node shelf)
    {
        var card = AddCard(shelf, "Ad_Clip", ClipSeconds);
        var face = card.Node;
        face.Add("Ad_Rays", KitArt.Rays, 1.95f).Tinted(Accent.Gold).Spinning(secondsPerTurn: 12);
        face.Add("Ad_Logo", ShellArt.Logo.Scaled(0.7f), -1.7f, 0.6f);
        var slides = face.Add("Ad_Slides", 1.95f).With(new SlideShow(card));
        foreach (var (room, _) in Rooms)
        {
            slides.Add("Ad_Room", ShellArt.Door(room).Fitted(2.9f, 3.7f));
        }

        // The bar follows the card's own clock and ends at about x = -0.12, just short of the
        // gift.
        ProgressBar.Add(face, -1.85f, -1.3f, () => card.Progress);
        face.Add("Ad_Prize", Art["treats/gift"].Fitted(0.75f, 0.75f), 0.1f, -1.22f).Pulsing();
        face.Add("Ad_Close", KitArt.Button(Icon.Close), Corner.X, Corner.Y).Clicks(card.Close);
        return card;
    }

    private static AdCard AddCard(Node shelf, string name, float seconds)
    {
        // The layer must start inactive, because AdCard takes an active node for a card already
        // up, and Show would then return without setting its start time.
        var layer = shelf.AddCanvas(name).Inactive().Ordered(CardOrder)
            .With(new MeshView(View.Area, Veil))
            .With(new Widget { Area = View.Area });
        layer.Add("Ad_Card", Art["ads/card"]);
        return layer.Attach(new AdCard(seconds));
    }
}
