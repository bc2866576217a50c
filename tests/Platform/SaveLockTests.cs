/*
 * Checks how SaveLock gives a folder to one copy of the game at a time, and how PreferencesFile
 * behaves when that guard is lost. Take has three outcomes: null when another holds the folder, a
 * guard with IsHeld true when the lock was gained, and a guard with IsHeld false when no lock can
 * be had and play goes on without one. Keep looks again during play, retakes a lock that has gone
 * and returns false once another copy has it. The last test starts the game itself as a separate
 * process.
 */
using System.Diagnostics;
using System.Text.Json;

namespace GlitterGrill.Tests;

public sealed class SaveLockTests : FileTest
{
    [Fact]
    public void A_folder_is_held_once_at_a_time_and_other_folders_are_free()
    {
        var other = Directory.CreateDirectory(PathOf("other")).FullName;
        // Declared outside the using statement so that IsHeld can still be read after disposal.
        var first = SaveLock.Take(Folder, Log);
        using (first)
        {
            Assert.True(first?.IsHeld);
            // The refusal also holds within one process, and it comes as null, without a line in
            // the log.
            Assert.Null(SaveLock.Take(Folder, Log));
            using var elsewhere = SaveLock.Take(other, Log);
            Assert.True(elsewhere?.IsHeld);
        }

        Assert.False(first!.IsHeld);
        using var next = SaveLock.Take(Folder, Log);
        Assert.True(next?.IsHeld);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Another_process_that_locks_the_file_keeps_the_folder_and_is_kept_out_of_it()
    {
        var lockFile = PathOf("preferences.lock");
        using (var game = SaveLock.Take(Folder, Log))
        {
            Assert.True(game?.IsHeld);
            // With --nonblock, flock gives up at once with exit code 1 when the lock is taken.
            Assert.Equal(1, Run("flock", "--nonblock", lockFile, "true"));
        }

        // The shell itself becomes the holder, so that it lets go once it has ended.
        var holder = $"exec 9>>'{lockFile}' && flock --nonblock 9 && echo held && exec sleep 30";
        var other = Process.Start(new ProcessStartInfo("sh", ["-c", holder]) { RedirectStandardOutput = true })!;
        try
        {
            // The word is printed only after flock has succeeded, so reading it waits until the
            // lock is really held.
            Assert.Equal("held", other.StandardOutput.ReadLine());
            Assert.Null(SaveLock.Take(Folder, Log));
        }
        finally
        {
            other.Kill();
            other.WaitForExit();
        }

        using var after = SaveLock.Take(Folder, Log);
        Assert.True(after?.IsHeld);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData("removed", true)]
    [InlineData("a pipe", true)]
    [InlineData("a new file", true)]
    [InlineData("a new file that another copy holds", false)]
    public void A_lock_taken_away_during_play_is_taken_again_at_the_next_look(string replaced, bool keeps)
    {
        var lockFile = PathOf("preferences.lock");
        using var game = SaveLock.Take(Folder, Log);
        Assert.True(game?.IsHeld);
        Assert.True(game!.Keep());
        File.Delete(lockFile);
        if (replaced == "a pipe")
        {
            Assert.Equal(0, Run("mkfifo", lockFile));
        }
        else if (replaced != "removed")
        {
            File.WriteAllText(lockFile, "");
        }

        // The first guard's lock is still on the deleted file, so a second copy can lock the new
        // one at the same path.
        using var other = replaced.EndsWith("holds", StringComparison.Ordinal) ? SaveLock.Take(Folder, Log) : null;
        Assert.Equal(keeps, game.Keep());
        Assert.Equal(keeps, game.IsHeld);
        Assert.Null(keeps ? SaveLock.Take(Folder, Log) : null);
        // Retaking the lock is worth one line, while losing it to another copy is told by the
        // result of Keep alone.
        Assert.Equal(keeps ? 1 : 0, Errors.Count);
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link")]
    public async Task Two_copies_started_together_on_an_odd_lock_give_one_game_and_one_refusal(string odd)
    {
        var lockFile = PathOf("preferences.lock");
        // The outcome depends on timing, so the race is run twenty times.
        for (var round = 0; round < 20; round++)
        {
            File.Delete(lockFile);
            if (odd == "a pipe")
            {
                Assert.Equal(0, Run("mkfifo", lockFile));
            }
            else
            {
                File.CreateSymbolicLink(lockFile, PathOf("elsewhere"));
            }

            using var start = new Barrier(2);
            var copies = await Task.WhenAll(Enumerable.Range(0, 2).Select(_ => Task.Run(() =>
            {
                start.SignalAndWait();
                return SaveLock.Take(Folder, Log);
            })));
            // False sorts before true, so this demands exactly one refusal and one guard.
            Assert.Equal([false, true], copies.Select(copy => copy is not null).Order());
            Assert.True(copies.Single(copy => copy is not null)!.IsHeld);
            foreach (var copy in copies)
            {
                copy?.Dispose();
            }
        }

        Assert.Empty(Errors);
        // Each of the twenty rounds sets an odd lock aside, and only three of them are kept.
        Assert.Equal(3, Directory.GetFileSystemEntries(Folder, "*damaged*").Length);
    }

    [Fact]
    public void A_folder_that_cannot_hold_a_lock_is_played_in_unguarded_with_one_line_and_guarded_once_it_can()
    {
        var blocked = PathOf("blocked");
        var game = Path.Combine(blocked, "GlitterGrill");
        // A file in place of the parent folder means that the game's folder cannot be made, let
        // alone locked.
        File.WriteAllText(blocked, "");
        using var guard = SaveLock.Take(game, Log);
        Assert.False(guard?.IsHeld);
        // True although nothing is held: no other copy has the folder, so play may go on.
        Assert.True(guard!.Keep());
        Assert.Contains(blocked, Assert.Single(Errors));

        File.Delete(blocked);
        Assert.True(guard.Keep());
        Assert.True(guard.IsHeld);
        Assert.Null(SaveLock.Take(game, Log));
        Assert.Contains("from now on", Errors[^1]);
        Assert.Equal(2, Errors.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_overtaken_saves_nothing_while_the_other_plays_and_afterwards_only_where_the_other_changed_nothing(
        bool otherSaves)
    {
        using var guard = SaveLock.Take(Folder, Log);
        // Declared after the guard and so disposed before it, which lets the last save happen
        // under the lock.
        using var game = new PreferencesFile(Folder, Log, guard);
        game["coins"] = 5;
        game.Commit();
        // The last-good copy shows that the first save is complete, so that the other copy will
        // find the 5 coins.
        WaitUntil(() => File.Exists(PathOf("preferences.last-good.json")));

        // Removing the file lets the other copy lock a new one while this guard still believes in
        // its own.
        File.Delete(PathOf("preferences.lock"));
        using (var otherGuard = SaveLock.Take(Folder, Log))
        {
            Assert.True(otherGuard?.IsHeld);
            using var other = new PreferencesFile(Folder, Log, otherGuard);
            Assert.Equal(5, other["coins"]);
            game["coins"] = 6;
            WaitUntil(() => Said(game, "saves nothing while that one plays"));

            // Time for a save that should not be.
            Thread.Sleep(300);
            Assert.Equal(5, SavedCoins());
            if (otherSaves)
            {
                // Written when the other preferences are disposed at the end of this block, just
                // before their guard lets go.
                other["coins"] = 7;
            }
        }

        WaitUntil(() => Said(game, otherSaves ? "no longer saved" : "saves again"));
        // If the other copy saved 7, that is newer and the waiting 6 must not replace it. If it
        // changed nothing, the 6 is written after all.
        WaitUntil(() => SavedCoins() == (otherSaves ? 7 : 6));
        game.Dispose();
        // Looked at again because disposal writes too, and must keep to the same rule.
        Assert.Equal(otherSaves ? 7 : 6, SavedCoins());
    }

    [Theory]
    [InlineData("the lock")]
    [InlineData("the folder")]
    public void What_is_taken_away_while_nothing_is_saved_is_made_again_at_the_next_look(string removed)
    {
        // A folder below the test's own, so that it can be deleted whole.
        var folder = PathOf("GlitterGrill");
        using var guard = SaveLock.Take(folder, Log);
        using var game = new PreferencesFile(folder, Log, guard);
        game["coins"] = 5;
        game.Commit();
        var save = Path.Combine(folder, "preferences.json");
        WaitUntil(() => File.Exists(Path.Combine(folder, "preferences.last-good.json")));

        if (removed == "the lock")
        {
            File.Delete(Path.Combine(folder, "preferences.lock"));
        }
        else
        {
            Directory.Delete(folder, recursive: true);
        }

        WaitUntil(() => Errors.Any(line => line.Contains("is taken again", StringComparison.Ordinal)));
        Assert.Null(SaveLock.Take(folder, Log));
        // Nothing was set since the folder went, so the save must be made again from the values in
        // memory.
        WaitUntil(() => File.Exists(save));
        using var again = new PreferencesFile(folder, Log);
        Assert.Equal(5, again["coins"]);
    }

    /// <summary>The saver's lines reach the log as the game's thread commits.</summary>
    private bool Said(PreferencesFile game, string words)
    {
        game.Commit();
        return Errors.Any(line => line.Contains(words, StringComparison.Ordinal));
    }

    private int SavedCoins() =>
        JsonDocument.Parse(File.ReadAllBytes(PathOf("preferences.json"))).RootElement.GetProperty("coins").GetInt32();

    [Fact]
    public void A_system_that_does_not_lock_is_played_on_unguarded_with_one_line()
    {
        // The runtime reads the setting once per process, so it is tried on a copy of the game of its own, which then
        // finds no display and ends.
        var game = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "GlitterGrill")) { RedirectStandardError = true };
        game.Environment["DOTNET_SYSTEM_IO_DISABLEFILELOCKING"] = "1";
        // Puts the data of the started game into the test's folder, away from the real saves of
        // whoever runs the test.
        game.Environment["XDG_DATA_HOME"] = Folder;
        game.Environment["SDL_VIDEO_DRIVER"] = "dummy";
        game.Environment.Remove("GLITTERGRILL_DEBUG");
        using var copy = Process.Start(game)!;
        // Reading to the end before waiting for the exit keeps the child from blocking on a full
        // pipe.
        var lines = copy.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        copy.WaitForExit();

        Assert.Equal(1, copy.ExitCode);
        Assert.Contains("cannot be kept from a second copy of the game: the system does not lock files there", lines[0]);
        // Exactly one more line may follow, so the missing lock is reported only once.
        Assert.Contains("cannot open its window", Assert.Single(lines[1..]));
    }

    private static int Run(string program, params string[] arguments)
    {
        using var run = Process.Start(program, arguments);
        run.WaitForExit();
        return run.ExitCode;
    }
}
