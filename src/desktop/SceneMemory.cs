namespace GlitterGrill.Desktop;

/// <summary>
/// The pauses that the game makes for its memory, at a scene change, which redraws the whole window anyway. Drawing a
/// scene's pictures in the background leaves 7 to 43 MB of garbage.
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
    /// begun, for that holds the allocator: 2.5 ms at the median and 7 ms at most over a journey. Done in the background
    /// once a scene's pictures were drawn, it made the frames then wait for the allocator: 5.9 ms at the median and up to
    /// 46 ms, against 4.4 and 16 ms in the same frames without it. Without it at all, resident memory over 200 scene
    /// loads went 302, 317, then 326 MB, against 263, 271 and 276 MB here, where the last scene's own share goes back
    /// only at the next change.
    /// </remarks>
    private static void SceneChanged()
    {
        Rasteriser.ForgetSheets();
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        LinuxLibraries.ReturnFreedMemory();
        GC.Collect(2, GCCollectionMode.Forced, blocking: false);
    }
}
