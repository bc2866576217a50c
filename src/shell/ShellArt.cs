namespace GlitterGrill.Shell;

/// <summary>The drawings that several of the shell's screens show.</summary>
public static class ShellArt
{
    public static Sprite Logo => Art["logo"];

    /// <summary>Each room's doorway has a colour of its own, wherever it is shown, so that a colour always means one room.</summary>
    private static readonly Dictionary<string, Color> Frames = new()
    {
        ["workshop"] = Accent.Pink,
        ["factory"] = Accent.Teal,
        ["salon"] = Accent.Violet,
        ["kitchen"] = Accent.Gold,
        ["vanity"] = Accent.Blue,
    };

    private static ArtFolder Art => KitArt.Folder;

    /// <summary>A room seen through an arch of lights in the room's colour, standing on its threshold.</summary>
    public static Sprite Door(string room) => Sprite.Stack(room, Art[$"rooms/{room}"], Art["rooms/doorway"].Dyed(Frames[room]));
}
