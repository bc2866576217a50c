/*
 * Runs each loading screen until the next scene appears and checks its layout at the start and its
 * progress at the end. The star's position along the track stands for the progress, and the dots
 * spread out as it grows.
 */
using GlitterGrill.Restaurant;

namespace GlitterGrill.Tests;

public sealed class LoadingBarTests
{
    /// <summary>30 px at 1280x720.</summary>
    private const float EdgeMargin = 0.24f;

    public static TheoryData<int> LoadingScreens =>
        [Scenes.First, Scenes.Splash, Scenes.Loading, Scenes.WorkshopLoading, SceneList.IndexOf(KitchenNames.Loading)];

    [Theory]
    [MemberData(nameof(LoadingScreens))]
    public void Every_loading_screen_shows_the_word_and_the_star_clear_of_the_edge_and_is_full_with_its_dots_out_when_it_leaves(int scene)
    {
        var game = Play.From(scene);
        // Where consent is asked for, it is given first.
        if (game.IsOpen("Consent_Button"))
        {
            game.Tap("Consent_Button");
        }

        Assert.True(game.IsVisible("Loading_Word"));
        Assert.True(game.IsVisible("Progress_Star"));
        var track = game.Find("Progress");
        Assert.InRange(track.Sprite!.Bounds.Transformed(track.ToView).Bottom - View.Area.Bottom, EdgeMargin, View.Height);
        var star = game.Find("Progress_Star");
        var dots = game.Find("Loading_Dots").Children;
        // All dots start at one x, so the spread checked at the end must come from the loading.
        Assert.Single(dots.Select(dot => dot.WorldPosition.X).Distinct());

        var (lastStarX, lastDotsX) = (0f, Array.Empty<float>());
        // Records the values in each frame and stops before overwriting them once the scene has
        // changed, so they describe the last frame of the loading screen.
        game.WaitUntil(() =>
        {
            if (game.Scene.Index != scene)
            {
                return true;
            }

            (lastStarX, lastDotsX) = (star.Position.X, [.. dots.Select(dot => dot.WorldPosition.X)]);
            return false;
        }, "the next scene");

        // The last recorded frame may fall just short of the end, so 2% is allowed.
        Assert.InRange(lastStarX, ProgressBar.Length * 0.98f, ProgressBar.Length);
        Assert.Equal(3, lastDotsX.Length);
        Assert.True(lastDotsX[0] + 0.1f < lastDotsX[1] && lastDotsX[1] + 0.1f < lastDotsX[2], string.Join(", ", lastDotsX));
    }
}
