/*
 * Checks the window rectangle that WindowPlacement.Place returns for a display scale, a usable
 * area and the thickness of the window's frame.
 */
using GlitterGrill.Desktop;

namespace GlitterGrill.Tests;

public class WindowPlacementTests
{
    /// <summary>
    /// The size is a whole multiple of 16 by 9, and the frame is taken off before centring. For
    /// 1024 by 600 with a frame of 20, 1 and 5, 1022 by 575 is left, 63 steps give 1008 by 567, and
    /// the window opens at 1 + 7 = 8 and 20 + 4 = 24. A scale of 0 counts as 1.
    /// </summary>
    [Theory]
    // Content scale; usable area; frame's top, sides and bottom; then where the window opens.
    [InlineData(1f, 0, 0, 1920, 1080, 0, 0, 0, 320, 180, 1280, 720)]
    [InlineData(1.5f, 0, 0, 1920, 1080, 0, 0, 0, 0, 0, 1920, 1080)]
    [InlineData(2f, 0, 0, 3840, 2160, 0, 0, 0, 640, 360, 2560, 1440)]
    [InlineData(1.25f, 0, 40, 3840, 2120, 0, 0, 0, 1120, 650, 1600, 900)]
    [InlineData(2f, 0, 27, 1920, 1053, 0, 0, 0, 24, 27, 1872, 1053)]
    [InlineData(1f, 0, 0, 1024, 600, 0, 0, 0, 0, 12, 1024, 576)]
    [InlineData(1f, 0, 0, 1024, 560, 0, 0, 0, 16, 1, 992, 558)]
    [InlineData(1f, 0, 0, 1024, 600, 20, 1, 5, 8, 24, 1008, 567)]
    [InlineData(1f, 0, 0, 1366, 768, 0, 0, 0, 43, 24, 1280, 720)]
    [InlineData(1f, 0, 0, 1366, 768, 31, 8, 8, 43, 35, 1280, 720)] // the same size, moved down for the title bar
    [InlineData(1.5f, 0, 32, 1366, 736, 0, 0, 0, 35, 35, 1296, 729)]
    [InlineData(1f, 0, 32, 1366, 736, 37, 0, 0, 67, 72, 1232, 693)]
    [InlineData(1f, 1920, 0, 1366, 768, 0, 0, 0, 1963, 24, 1280, 720)]
    [InlineData(0f, 0, 0, 1920, 1080, 0, 0, 0, 320, 180, 1280, 720)]
    public void The_window_is_the_usual_size_at_the_display_scale_shrunk_in_16_to_9_to_fit_and_centred(
        float scale, int left, int top, int width, int height, int frameTop, int frameSide, int frameBottom,
        int x, int y, int windowWidth, int windowHeight)
    {
        var placed = WindowPlacement.Place(
            scale, new(left, top, width, height), new(frameTop, frameSide, frameBottom, frameSide));

        Assert.Equal(new DesktopArea(x, y, windowWidth, windowHeight), placed);
    }
}
