/*
 * Builds the burger level grid in one pass: the SelectionBurger script comes first because the
 * biscuits and side buttons take its methods as their handlers.
 */
namespace GlitterGrill.Restaurant;

/// <summary>The burger bar's menu board, standing by itself on the promenade.</summary>
public static class LevelGridLayout
{
    private const float ButtonX = 4.4f;

    public static void Build(Scene scene)
    {
        scene.AddBackdrop(SelectionArt.Promenade);
        scene.AddSound("s_btn", Sounds.Clicks[0]);
        var grid = scene.AddScript(new SelectionBurger());

        var canvas = scene.AddCanvas();
        var board = canvas.Add("LevelBoard", SelectionArt.Board, 0, -0.08f).Add("Awning", SelectionArt.Awning(Eatery.Burger));
        // The empty prefix names the buttons 1 to 20, the same strings SelectionBurger uses to
        // find them and as preference keys.
        LevelBoard.AddLevels(board, prefix: "", grid.SelectLevel, SelectionArt.Biscuits());
        LevelBoard.AddPicture(board, SelectionArt.Picture(Eatery.Burger));
        canvas.AddButton("Rate_Button", Icon.Rate, ButtonX, 1).Clicks(grid.rate);
        canvas.AddButton("More_Button", Icon.More, ButtonX, 0).Clicks(grid.more);
        canvas.AddButton("Policy_Button", Icon.Policy, ButtonX, -1).Clicks(grid.policy);
    }
}
