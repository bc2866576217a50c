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
    public void A_folder_that_cannot_hold_a_lock_is_played_in_unguarded_with_one_line()
    {
        var blocked = PathOf("blocked");
        File.WriteAllText(blocked, "");
        using var unguarded = SaveLock.Take(Path.Combine(blocked, "GlitterGrill"), Log);
        Assert.False(unguarded?.IsHeld);
        Assert.Contains(blocked, Assert.Single(Errors));
    }
}
