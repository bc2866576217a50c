namespace GlitterGrill.Desktop;

/// <summary>
/// The pauses that the game makes for its memory, at a scene change, which redraws the whole window anyway. Drawing a
/// scene's pictures in the background leaves 7 to 43 MB of garbage.
/// </summary>
public sealed class SceneMemory
{
    private Scene? shown;
    private bool drawing;

    /// <summary>Called once a frame by the frame loop, after the game's update and before the window is drawn.</summary>
    /// <param name="picturesUnderWay">Whether the scene's pictures are still being drawn.</param>
    public void Tend(Scene scene, bool picturesUnderWay)
    {
        if (scene != shown)
        {
            shown = scene;
            drawing = true;
            SceneChanged();
        }
        else if (drawing && !picturesUnderWay)
        {
            drawing = false;
            PicturesDrawn();
        }
    }

    /// <summary>
    /// The last scene's garbage is all dead now and the new one's is yet to come, so a quick collection here spares the
    /// scene's first seconds one pause. What outlived it, the drawing libraries' handles among it, goes in a full
    /// collection in the background.
    /// </summary>
    private static void SceneChanged()
    {
        Rasteriser.ForgetSheets();
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        GC.Collect(2, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>Only once the drawing is over, so that the allocator's own work does not slow the new scene's.</summary>
    private static void PicturesDrawn() => LinuxLibraries.ReturnFreedMemoryLater();
}
