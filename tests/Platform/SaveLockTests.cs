using System.Diagnostics;

namespace GlitterGrill.Tests;

public sealed class SaveLockTests : FileTest
{
    [Fact]
    public void A_folder_is_held_once_at_a_time_and_other_folders_are_free()
    {
        var other = Directory.CreateDirectory(PathOf("other")).FullName;
        using (var first = SaveLock.Take(Folder, Log))
        {
            Assert.True(first?.IsHeld);
            Assert.Null(SaveLock.Take(Folder, Log));
            using var elsewhere = SaveLock.Take(other, Log);
            Assert.True(elsewhere?.IsHeld);
        }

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
            Assert.Equal(1, Run("flock", "--nonblock", lockFile, "true"));
        }

        // The shell itself becomes the holder, so that it lets go once it has ended.
        var holder = $"exec 9>>'{lockFile}' && flock --nonblock 9 && echo held && exec sleep 30";
        var other = Process.Start(new ProcessStartInfo("sh", ["-c", holder]) { RedirectStandardOutput = true })!;
        try
        {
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

    [Fact]
    public void A_folder_that_cannot_hold_a_lock_is_played_in_unguarded_with_one_line()
    {
        var blocked = PathOf("blocked");
        File.WriteAllText(blocked, "");
        using var unguarded = SaveLock.Take(Path.Combine(blocked, "GlitterGrill"), Log);
        Assert.False(unguarded?.IsHeld);
        Assert.Contains(blocked, Assert.Single(Errors));
    }

    [Fact]
    public void A_system_that_does_not_lock_is_played_on_unguarded_with_one_line()
    {
        // The runtime reads the setting once per process, so it is tried on a copy of the game of its own, which then
        // finds no display and ends.
        var game = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "GlitterGrill")) { RedirectStandardError = true };
        game.Environment["DOTNET_SYSTEM_IO_DISABLEFILELOCKING"] = "1";
        game.Environment["XDG_DATA_HOME"] = Folder;
        game.Environment["SDL_VIDEO_DRIVER"] = "dummy";
        game.Environment.Remove("GLITTERGRILL_DEBUG");
        using var copy = Process.Start(game)!;
        var lines = copy.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        copy.WaitForExit();

        Assert.Equal(1, copy.ExitCode);
        Assert.Contains("cannot be kept from a second copy of the game: the system does not lock files there", lines[0]);
        Assert.Contains("cannot open its window", Assert.Single(lines[1..]));
    }

    private static int Run(string program, params string[] arguments)
    {
        using var run = Process.Start(program, arguments);
        run.WaitForExit();
        return run.ExitCode;
    }
}
