using GlitterGrill.Factory;

namespace GlitterGrill.Tour;

/// <summary>Works all five machines: carries whatever can be dragged into the machine, or else taps whatever is open.</summary>
public sealed class StationPlayer : ScenePlayer
{
    /// <summary>Seconds between the pictures that are taken while a machine works.</summary>
    private const float SnapEvery = 1;

    public override int[] Plays => [Scenes.MixingTub, Scenes.MixingMachine, Scenes.Colouring, Scenes.Heating, Scenes.Filling];

    public override void Prepare(GameManager state, int scene)
    {
        state.select_name = Product.Lipstick.Name;
        if (scene > Scenes.Colouring)
        {
            state.color_name = Pigment.Pink.Name;
        }
    }

    public override int MostRuns(string step) =>
        step.Contains("_btn") || step.EndsWith("_wait") || step is "OpenProduct" or "Celebrate" ? 1 : int.MaxValue;

    public override void Move(Play game)
    {
        if (Next(game) is not { } node)
        {
            WatchMachine(game);
            return;
        }
        game.Wait(node.Name == "Next_Button" ? 0.8f : 0.4f);
        if (!game.IsOpen(node))
        {
            return;
        }

        game.Snap($"{node.Name} open");
        if (node.Has<FactoryDrag>())
        {
            game.Drag(node, (node.Has<Scene1_Drag>() ? Scene1_Drag.Tub : Scene3_Drag.Machine).Centre);
        }
        else
        {
            game.Tap(node);
        }

        game.Wait(0.6f);
    }

    /// <summary>What to do next. A bottle on offer comes before another colour, and pink before the other five.</summary>
    public static Node? Next(Play game) =>
        game.All<FactoryDrag>().Select(piece => piece.Node).FirstOrDefault(game.IsOpen)
        ?? game.All<VornButton>().Select(button => button.Node).Where(game.IsOpen).MaxBy(node => node.Name == Pigment.Pink.Name);

    private static void WatchMachine(Play game)
    {
        for (var until = game.Engine.Time.Now + SnapEvery; game.Engine.Time.Now < until; game.Wait(0.1f))
        {
            if (Next(game) is not null)
            {
                return;
            }
        }
        game.Snap("working");
    }
}
