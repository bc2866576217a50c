namespace GlitterGrill.Tour;

/// <summary>Watches a run for faults that write no error line: a step run twice, a drawing first made in mid-play.</summary>
internal sealed class Referee
{
    private const int FramesBetweenLooks = 6;

    private readonly Play game;
    private readonly Painter painter = new();
    private readonly Dictionary<string, int> runs = [];

    /// <summary>Named once per class, so that counting allocates nothing in the frames that the benchmark weighs.</summary>
    private readonly Dictionary<Type, string> stepNames = [];
    private HashSet<Picture> forecast = [];
    private Scene? counted;
    private Scene? forecastFor;
    private string? repeated;

    public Referee(Play game)
    {
        this.game = game;
        game.Engine.Sequences.Beginning += Count;
    }

    public int TimesRun(string step) => counted == game.Scene ? runs.GetValueOrDefault(step) : 0;

    public void Inspect()
    {
        if (repeated is not null)
        {
            throw game.Fault($"the step {repeated} ran {runs[repeated]} times");
        }

        if (forecastFor != game.Scene)
        {
            (forecastFor, forecast) = (game.Scene, [.. Painter.Forecast(game.Engine).Select(expected => expected.Picture)]);
        }

        if (game.Engine.Time.Frame % FramesBetweenLooks != 0)
        {
            return;
        }

        foreach (ref readonly var batch in painter.Paint(game.Engine).Batches)
        {
            if (batch.Picture is Drawing { IsSilhouette: false } drawing && !forecast.Contains(drawing))
            {
                throw game.Fault($"the drawing \"{drawing}\" is first made in mid-play; preload it");
            }
        }
    }

    private void Count(Behaviour owner, Steps steps)
    {
        if (counted != game.Scene)
        {
            counted = game.Scene;
            runs.Clear();
        }

        var step = StepName(steps.GetType());
        runs[step] = runs.GetValueOrDefault(step) + 1;
        if (owner is not VornButton && runs[step] > game.Player.MostRuns(step))
        {
            repeated = step;
        }
    }

    private string StepName(Type script)
    {
        // The compiler names a script's class after its method: <wheel_btn>d__3.
        if (!stepNames.TryGetValue(script, out var name))
        {
            stepNames[script] = name = script.Name.Split('>')[0].TrimStart('<');
        }

        return name;
    }
}
