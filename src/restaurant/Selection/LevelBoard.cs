namespace GlitterGrill.Restaurant;

/// <summary>What stands on the menu board: a shop's picture on the left, and a biscuit for each level on the right.</summary>
internal static class LevelBoard
{
    public const int Columns = 5;

    private const float ColumnGap = 0.84f;
    private const float RowGap = 0.94f;

    public static Node AddPicture(Node board, Sprite? picture) => board.Add("icon", picture, -2.16f, -1.96f).Scaled(0.96f);

    /// <param name="prefix">With a level's number, names its button.</param>
    /// <param name="biscuits">Without them the biscuits have white icing.</param>
    public static void AddLevels(Node panel, string prefix, Action choose, Sprite[]? biscuits = null)
    {
        var grid = panel.Add("Biscuits", -0.42f, 1.23f);
        for (var i = 0; i < Eatery.LevelCount; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            grid.Add($"{prefix}{i + 1}", biscuits?[i] ?? SelectionArt.PlainBiscuit, column * ColumnGap, -row * RowGap)
                .With(new ClickButton(choose) { Area = Rect.Sized(ColumnGap, RowGap) })
                .Add("Number").With(new Label($"{i + 1}", 0.5f, 0.46f) { Size = 0.34f });
        }
    }
}
