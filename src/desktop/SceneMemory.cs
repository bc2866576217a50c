namespace GlitterGrill.Desktop;

/// <summary>
/// The pauses that the game makes for its memory, at a scene change, which redraws the whole window anyway. Drawing a
/// scene's pictures in the background leaves much garbage behind.
/// </summary>
public sealed class SceneMemory
{
    private Scene? shown;

    /// <summary>Called once a frame by the frame loop, after the game's update and before the window is drawn.</summary>
    public void Tend(Scene scene)
    {
        if (scene != shown)
        {
            shown = scene;
            SceneChanged();
        }
    }

    /// <summary>
    /// The last scene's garbage is all dead now and the new one's is yet to come, so a quick collection here spares the
    /// scene's first seconds one pause. What outlived it, the drawing libraries' handles among it, goes in a full
    /// collection in the background.
    /// </summary>
    /// <remarks>
    /// The memory that the scenes before freed goes back to the system here too, before the new scene's pictures are
    /// begun, for handing it back holds the allocator: in the background, it would hold up every frame that it
    /// overlapped.
    /// </remarks>
    private static void SceneChanged()
    {
        Rasteriser.ForgetSheets();
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        LinuxLibraries.ReturnFreedMemory();
        GC.Collect(2, GCCollectionMode.Forced, blocking: false);
    }
}
