/*
 * Runs PreferencesFile against real files in the folder that FileTest gives. A typical test puts
 * files in place, opens the preferences, disposes them so that the last values are written, and
 * opens them again to see what was kept. The save is preferences.json, preferences.last-good.json
 * is the copy to fall back on, and damaged files are set aside under numbered names. The log lines
 * in Errors are part of what is checked, often down to their number.
 */
using System.Diagnostics;

namespace GlitterGrill.Tests;

public sealed class PreferencesFileTests : FileTest
{
    private string Save => PathOf("preferences.json");

    [Fact]
    public void Saves_whole_frames_by_itself_and_the_rest_at_exit()
    {
        using (var preferences = Open())
        {
            preferences["coins"] = 5;
            preferences.Commit();
            // Set after the commit, so it belongs to an unfinished frame: the save written during
            // play must lack it, and only disposal adds it.
            preferences["oven"] = 1;
            WaitUntil(() => File.Exists(PathOf("preferences.last-good.json")));
            // Splitting at white space and joining again makes the comparison independent of the
            // layout of the JSON.
            Assert.Equal("{\"coins\":5}", string.Concat(File.ReadAllText(Save).Split()));
        }

        using var next = Open();
        Assert.Equal((5, 1, 0), (next["coins"], next["oven"], next["never set"]));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Frames_that_change_nothing_neither_allocate_nor_write()
    {
        using (var preferences = Open())
        {
            // A key never set reads as 0, so setting it to 0 changes nothing and gives no reason
            // to write, not even at disposal.
            preferences["coins"] = 0;
            Assert.Equal(0, Garbage.From(() =>
            {
                for (var frame = 0; frame < 100; frame++)
                {
                    preferences["coins"] = 0;
                    preferences.Commit();
                }
            }));
        }

        Assert.Empty(Directory.GetFiles(Folder));
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("\0\0\0\0", 0)]
    [InlineData("[1, 2]", 0)]
    [InlineData("{\"oven\": 12", 0)]
    [InlineData("{\"oven\": 2, \"coins\": 12", 2)]
    [InlineData("{\"oven\": 2} and more", 2)]
    [InlineData("{\"coins\": \"many\", \"a\": {\"coins\": 1}, \"b\": 1.5, \"c\": 9999999999, \"oven\": 2}", 2)]
    [InlineData("{\"coins\": 1, \"deep\": [deep], \"oven\": 2}", 2)] // Nested far deeper than a reader goes by default.
    [InlineData("{\"\\ud800\": 1, \"oven\": 2}", 2)] // Half a letter, sound JSON but no text.
    public void A_damaged_save_is_set_aside_and_all_that_can_be_kept_is_kept(string damaged, int oven)
    {
        // Attribute arguments must be constants, so the thousand nested arrays are put in here.
        damaged = damaged.Replace("[deep]", new string('[', 1000) + new string(']', 1000), StringComparison.Ordinal);
        using (var first = Open())
        {
            // Disposal leaves 125 in the last-good copy too. That whole copy goes before the
            // damaged save, which only adds keys the copy lacks: in the nested row the save's own
            // coins of 1 loses to 125, while its oven of 2 is taken.
            first["coins"] = 125;
        }

        File.WriteAllText(Save, damaged);
        // This launch does the repair and logs the one line. The next must find a whole save and
        // add no other.
        Open().Dispose();

        using var repaired = Open();
        // A number at the very end of a torn text may be cut short, so the 12 in {"oven": 12 is
        // dropped and oven reads 0.
        Assert.Equal((125, oven), (repaired["coins"], repaired["oven"]));
        Assert.Contains("preferences.damaged-1.json", Assert.Single(Errors));
        Assert.Equal(damaged, File.ReadAllText(PathOf("preferences.damaged-1.json")));
    }

    [Fact]
    public void No_damaged_file_is_ever_overwritten()
    {
        string[] texts = ["earlier", "{\"coins\": 7,", "{\"coins\": 6, \"oven\": 1,"];
        File.WriteAllText(PathOf("preferences.damaged-1.json"), texts[0]);
        File.WriteAllText(Save, texts[1]);
        File.WriteAllText(PathOf("preferences.last-good.json"), texts[2]);
        Open().Dispose();

        using var repaired = Open();
        // With both files damaged, the save goes first and gives coins 7 over the copy's 6. Oven
        // comes from the copy, the only one to have it.
        Assert.Equal((7, 1), (repaired["coins"], repaired["oven"]));
        // Number 1 was taken, so the save becomes 2 and the last-good copy 3.
        Assert.Equal(texts, Directory.GetFiles(Folder, "*damaged*").Order().Select(File.ReadAllText));
        Assert.Single(Errors);
    }

    [Fact]
    public void Of_damaged_files_that_cannot_be_repaired_each_is_kept_once_and_the_three_newest_stay()
    {
        // A save that another program keeps to itself cannot be replaced.
        File.WriteAllText(Save, "{}");
        using var held = File.Open(Save, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        string[] copies = ["{\"coins\": 3,", "{\"coins\": 4,", "{\"coins\": 5,", "{\"coins\": 6,", "{\"coins\": 7,", "{\"coins\": 7,"];
        foreach (var copy in copies)
        {
            File.WriteAllText(PathOf("preferences.last-good.json"), copy);
            using var preferences = Open();
            // The character before the final comma is the digit of the coins.
            Assert.Equal(copy[^2] - '0', preferences["coins"]);
        }

        Assert.Equal(
            ["preferences.damaged-3.json", "preferences.damaged-4.json", "preferences.damaged-5.json"],
            Directory.GetFiles(Folder, "*damaged*").Select(Path.GetFileName).Order());
        // The coins 3 to 7 are set aside as 1 to 5, and the second 7 is not kept again. The three
        // newest are therefore 5, 6 and 7, at indices 2 to 4.
        Assert.Equal(copies[2..5], Directory.GetFiles(Folder, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Theory]
    [InlineData("a link to a device that never ends")]
    [InlineData("a pipe")]
    [InlineData("a file too large for a save")]
    public async Task A_save_that_is_no_file_of_a_saves_size_is_set_aside_without_waiting_on_it(string odd)
    {
        File.WriteAllText(PathOf("preferences.last-good.json"), "{\"coins\": 7}");
        if (odd.StartsWith("a link", StringComparison.Ordinal))
        {
            File.CreateSymbolicLink(Save, "/dev/zero");
        }
        else if (odd == "a pipe")
        {
            Process.Start("mkfifo", [Save]).WaitForExit();
        }
        else
        {
            // Sound JSON padded with 2 MiB of spaces, so its size alone is the reason to refuse
            // it.
            File.WriteAllText(Save, $"{{\"coins\": 9{new string(' ', 2 << 20)}}}");
        }

        (await Task.Run(Open).WaitAsync(TimeSpan.FromSeconds(10))).Dispose();

        Assert.Contains("preferences.json is damaged and was set aside as preferences.damaged-1.json", Assert.Single(Errors));
        // A link would carry the reparse point attribute, so Normal shows that the save is no
        // longer one.
        Assert.Equal(FileAttributes.Normal, File.GetAttributes(Save));
        using var repaired = Open();
        Assert.Equal(7, repaired["coins"]);
    }

    [Fact]
    public void A_link_in_the_drafts_place_is_taken_away_and_not_written_through()
    {
        var notes = Directory.CreateDirectory(PathOf("elsewhere")).FullName + "/notes.txt";
        File.WriteAllText(notes, "my notes");
        // A save is drafted under this name, and writing through the link would overwrite the
        // notes.
        File.CreateSymbolicLink(PathOf("preferences.tmp"), notes);
        using (var preferences = Open())
        {
            preferences["coins"] = 5;
        }

        Assert.Equal("my notes", File.ReadAllText(notes));
        Assert.Equal(FileAttributes.Normal, File.GetAttributes(Save));
        Assert.Equal(5, Open()["coins"]);
    }

    [Fact]
    public void An_unwritable_folder_gives_one_line_and_is_tried_again()
    {
        var blocked = PathOf("blocked");
        // A file where the folder should be keeps the folder from being made.
        File.WriteAllText(blocked, "");
        using (var preferences = new PreferencesFile(blocked, Log))
        {
            preferences["coins"] = 5;
            // The failure happens in the background and reaches the log through Commit, hence the
            // repeated calls.
            WaitUntil(() =>
            {
                preferences.Commit();
                return Errors.Count > 0;
            });
            // With the obstacle gone, the attempt made at disposal succeeds, and the coins are
            // there for the next launch.
            File.Delete(blocked);
        }

        using var next = new PreferencesFile(blocked, Log);
        Assert.Equal(5, next["coins"]);
        Assert.Contains(blocked, Assert.Single(Errors));
    }

    [Fact]
    public void An_unreadable_save_is_left_alone()
    {
        File.WriteAllText(Save, "{\"coins\": 125}");
        PreferencesFile preferences;
        using (File.Open(Save, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            preferences = Open();
        }

        // The game can go on with its values in memory, but they must not reach the disk, where
        // they would replace 125 coins that could not be read.
        preferences["coins"] = 1;
        preferences.Dispose();

        Assert.Equal(1, preferences["coins"]);
        Assert.Equal("{\"coins\": 125}", File.ReadAllText(Save));
        Assert.Single(Errors);
    }

    private PreferencesFile Open() => new(Folder, Log);
}
