/*
 * Starts the game as a child process on one scratch folder, kills it at a random moment and checks
 * the preferences file left behind. Run drives the loop, while the child goes through Scribble,
 * whose Scribbler raises the same keys together. A line on the child's standard output tells Run
 * that frames are under way. The folder outlives each child, so counts must rise from kill to
 * kill.
 */
using System.Diagnostics;
using System.Text.Json;
using GlitterGrill.Desktop;

namespace GlitterGrill.Tour;

/// <summary>Kills the running game again and again while it saves, and reads what is left.</summary>
internal static class KillTest
{
    private const int Keys = 200;

    public static int Run(int times)
    {
        using var folder = new ScratchFolder();
        var (file, random, last) = (Path.Combine(folder.Path, "preferences.json"), new Random(), 0);
        for (var kill = 1; kill <= times; kill++)
        {
            using var victim = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, ["scribble", folder.Path])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            if (victim.StandardOutput.ReadLine() is null)
            {
                throw new PlayException($"The game did not start: {victim.StandardError.ReadToEnd()}");
            }

            Thread.Sleep(random.Next(300, 600));
            victim.Kill();
            victim.WaitForExit();

            var saved = JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(file))!;
            // Keys rise in step, so a whole save holds one distinct value. After a last count of
            // 40, 200 keys at 57 pass; a mix of 57 and 58 fails, and so does 40 again.
            if (saved.Count != Keys || saved.Values.Distinct().ToArray() is not [var count] || count <= last)
            {
                throw new PlayException($"Kill {kill} left a save that is not whole, or no newer than the last.");
            }

            last = count;
        }
        Console.WriteLine($"{times} kills, each leaving a whole save.");
        return 0;
    }

    /// <summary>The victim: the game in its window, with every key counted up in every frame.</summary>
    public static int Scribble(string folder) => App.Run(engine => engine.Root.Add("Scribbler").Attach(new Scribbler()), folder);

    private sealed class Scribbler : Behaviour
    {
        protected override void OnFrame()
        {
            for (var key = 0; key < Keys; key++)
            {
                Preferences[$"key{key}"]++;
            }

            if (Time.Frame == 2)
            {
                Console.WriteLine("saving");
            }
        }
    }
}
