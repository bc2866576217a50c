namespace GlitterGrill.Shell;

/// <summary>The drawings that several of the shell's screens show.</summary>
public static class ShellArt
{
    public static Sprite Logo => Art["logo"];

    private static ArtFolder Art => KitArt.Folder;

    /// <summary>A room seen through an arch of lights, standing on its threshold.</summary>
    public static Sprite Door(string room, Color frame) =>
        Sprite.Stack(room, Art[$"rooms/{room}"], Art["rooms/doorway"].Dyed(frame));
}
