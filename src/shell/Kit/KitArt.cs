/*
 * Fetches shared sprites by path from one folder built on this assembly. The properties look their
 * picture up again at each access, while Button also combines a base picture with an icon and a
 * colour. Loading and promotion layouts take their own pictures through the same Folder.
 */
namespace GlitterGrill.Shell;

/// <summary>The picture on a round button, which also gives the button its colour.</summary>
public enum Icon { Next, Home, Play, Replay, Close, Tick, Rate, More, Policy }

/// <summary>The drawings that all rooms share.</summary>
public static class KitArt
{
    internal static readonly ArtFolder Folder = new(typeof(KitArt).Assembly);

    public static Sprite AppIcon => Folder["icon"];

    /// <summary>Points up, with its pivot on the fingertip.</summary>
    public static Sprite Hand => Folder["kit/hand"];

    /// <summary>Points down.</summary>
    public static Sprite Arrow => Folder["kit/arrow"];

    public static Sprite Padlock => Folder["kit/padlock"];

    public static Sprite Tick => Folder["kit/tick"];

    public static Sprite Coin => Folder["kit/coin"];

    public static Sprite Heart => Folder["kit/heart"];

    public static Sprite Shadow => Folder["kit/shadow"];

    public static Sprite Glow => Folder["kit/glow"];

    public static Sprite Rays => Folder["kit/rays"];

    public static Sprite Star => Folder["kit/star"];

    public static Sprite Twinkle => Folder["kit/twinkle"];

    public static Sprite Confetti => Folder["kit/confetti"];

    public static Sprite Puff => Folder["kit/puff"];

    public static Sprite Bubble => Folder["kit/bubble"];

    /// <summary>
    /// The lower-cased member name is the key handed to With, so Icon.Next asks for "next" and a
    /// renamed member asks for another key. A member without an arm, here More, turns violet.
    /// </summary>
    public static Sprite Button(Icon icon) => Folder["kit/button"].With(icon.ToString().ToLower()).Dyed(icon switch
    {
        Icon.Next or Icon.Play or Icon.Tick => Color.Hex(0x62cc62),
        Icon.Home or Icon.Close => Accent.Pink,
        Icon.Replay => Accent.Blue,
        Icon.Rate => Accent.Gold,
        Icon.Policy => Accent.Teal,
        _ => Accent.Violet,
    });
}
