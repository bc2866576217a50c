/*
 * Walks through every scene and collects each button message that its target cannot answer, then
 * fails once with the whole list, so one run shows all slips.
 */
namespace GlitterGrill.Tests;

/// <summary>A message that names no method does nothing, so a slip in a name would show only where a road taps it.</summary>
public sealed class ButtonMessageTests
{
    [Fact]
    public void Every_tap_button_of_every_scene_names_methods_that_its_target_has()
    {
        var game = new Play();
        var slips = new List<string>();
        for (var index = 0; index < SceneList.All.Count; index++)
        {
            game.JumpTo(index);
            foreach (var button in game.Engine.Root.Tree().SelectMany(node => node.Components.OfType<VornButton>()))
            {
                // The press is checked without an argument, the release with the button's number.
                foreach (var (message, argument) in new[] { (button.ActionDown, (int?)null), (button.ActionUp, NumberOf(button)) })
                {
                    // An empty message is skipped. A missing target gives null, which is not true,
                    // so it is reported as well.
                    if (message != "" && button.targetObject?.IsAnswered(message, argument) != true)
                    {
                        slips.Add($"{game.Scene.Title}: {button.Node.Name} sends \"{message}\" to {button.targetObject?.ToString() ?? "nothing"}");
                    }
                }
            }
        }

        if (slips.Count > 0)
        {
            Assert.Fail(string.Join(Environment.NewLine, slips));
        }
    }

    /// <summary>
    /// Zero stands for no number, so the method is then looked up without an argument.
    /// </summary>
    private static int? NumberOf(VornButton button) => button.itemNumber == 0 ? null : button.itemNumber;
}
