/*
 * Checks what PreferencesFile and SaveLock do when the names they use are taken by other things,
 * when damaged files pile up, when several copies save at once and when a save reaches the size
 * limit. Place puts pipes, links, sockets and folders at a name, and IsWhole tells whether bytes
 * are a complete JSON object. The game's folder lies one level below the test's own, so that
 * anything written outside it shows. Most tests end by opening the preferences anew, because what
 * the next launch reads is what counts.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace GlitterGrill.Tests;

/// <summary>The names that the game keeps in its folder, and what else may stand at them.</summary>
public sealed class SaveFolderTests : FileTest
{
    private string Game => PathOf("GlitterGrill");

    /// <summary>
    /// No test creates this file, so links to it dangle, and its appearance would mean that
    /// something was written through a link.
    /// </summary>
    private string Outside => PathOf("outside.txt");

    private string Save => Path.Combine(Game, "preferences.json");

    private string Copy => Path.Combine(Game, "preferences.last-good.json");

    private string Damaged(string number) => Path.Combine(Game, $"preferences.damaged-{number}.json");

    /// <summary>
    /// The first launch runs under a limit of ten seconds, because opening a pipe or a terminal can
    /// block without end.
    /// </summary>
    [Theory]
    [InlineData("preferences.lock", "a pipe")]
    [InlineData("preferences.lock", "a link outside")]
    [InlineData("preferences.lock", "a link to the save")]
    [InlineData("preferences.lock", "a folder")]
    [InlineData("preferences.json", "a folder")]
    [InlineData("preferences.json", "a socket")]
    [InlineData("preferences.json", "a link to itself")]
    [InlineData("preferences.json", "a link to a terminal")]
    [InlineData("preferences.json", "a link outside")]
    [InlineData("preferences.last-good.json", "a folder")]
    [InlineData("preferences.tmp", "a folder")]
    [InlineData("preferences.json", "a folder", true)] // in place of the save that was read, before it is written
    public async Task Whatever_stands_at_a_name_of_the_game_is_set_aside_and_play_is_saved(string name, string odd, bool duringPlay = false)
    {
        Directory.CreateDirectory(Game);
        var path = Path.Combine(Game, name);
        // When the save's own name is to be occupied from the start, the coins go into the
        // last-good copy, the only place left to read them from.
        File.WriteAllText(name == "preferences.json" && !duringPlay ? Copy : Save, "{\"coin\": 5}");
        if (duringPlay)
        {
            // Both whole, so that nothing is written before the name is taken.
            File.Copy(Save, Copy);
        }

        // Holds a socket open to the end of the test. During play only a folder is placed, which
        // needs no holding.
        using var placed = duringPlay ? null : Place(path, odd);

        // As the game starts: the lock first, then the save, and consent given.
        await Task.Run(() =>
        {
            using var guard = SaveLock.Take(Game, Log);
            Assert.True(guard?.IsHeld);
            using var preferences = new PreferencesFile(Game, Log);
            Assert.Equal(5, preferences["coin"]);
            if (duringPlay)
            {
                File.Delete(path);
                Place(path, odd);
            }

            preferences["consent"] = 1;
        }).WaitAsync(TimeSpan.FromSeconds(10));

        // Lines about things set aside are welcome here, but none that says something could not be
        // done.
        Assert.DoesNotContain(Errors, line => line.Contains("cannot", StringComparison.Ordinal));
        var complaints = Errors.Count;
        using (var next = new PreferencesFile(Game, Log))
        {
            Assert.Equal((1, 5), (next["consent"], next["coin"]));
        }

        // The second launch adds no line, so the first one cleared everything up.
        Assert.Equal(complaints, Errors.Count);
        // The game's folder is the only entry, so no link led to a new file outside.
        Assert.Equal([Game], Directory.GetFileSystemEntries(Folder));
    }

    /// <summary>
    /// In both lists a bare number is a file, one with / a folder and one with &gt; a link. Two
    /// more damaged saves are set aside on top of the earlier entries.
    /// </summary>
    [Theory]
    [InlineData("2147483647", "1 2 3")] // A name given by hand at the last number.
    [InlineData("2147483645/ 2147483646/ 2147483647/", "1/ 2/ 3/ 4 5")] // Folders are kept whole, and not counted.
    [InlineData("1 2 3 4", "4 5 6")] // One too many, as a kill while setting aside leaves.
    [InlineData("1 2> 3> 4> 5>", "1 3> 4> 5> 6 7")] // Links set aside are counted apart from the saves.
    public void Damaged_files_keep_their_order_and_the_newest_three_stay_whatever_numbers_stand(string earlier, string kept)
    {
        Directory.CreateDirectory(Game);
        foreach (var entry in earlier.Split(' '))
        {
            if (entry.EndsWith('/'))
            {
                Directory.CreateDirectory(Damaged(entry.TrimEnd('/')));
            }
            else if (entry.EndsWith('>'))
            {
                File.CreateSymbolicLink(Damaged(entry.TrimEnd('>')), Outside);
            }
            else
            {
                File.WriteAllText(Damaged(entry), $"earlier {entry}");
            }
        }

        // In the third row they become 5 and 6, and of 1 to 6 the files 4, 5 and 6 stay. In the
        // first no number follows 2147483647, the largest int, so counting starts afresh: the
        // earlier file becomes 1 and the new ones 2 and 3.
        string[] texts = ["{\"coin\": 5,", "{\"coin\": 6,"];
        foreach (var damaged in texts)
        {
            File.WriteAllText(Save, damaged);
            new PreferencesFile(Game, Log).Dispose();
        }

        // The number is the part between the last hyphen and the extension, parsed so that 10
        // would sort after 9. Links are recognised first, by their target, which works even where
        // the target is missing.
        var left = Directory.GetFileSystemEntries(Game, "*damaged*")
            .Select(path => (Number: int.Parse(path.Split('-', '.')[^2]), Mark: new FileInfo(path).LinkTarget is not null ? ">"
                : Directory.Exists(path) ? "/" : ""))
            .Order()
            .Select(entry => $"{entry.Number}{entry.Mark}");
        Assert.Equal(kept, string.Join(' ', left));
        var files = kept.Split(' ').Where(entry => char.IsAsciiDigit(entry[^1])).ToArray();
        // The two highest files hold the new texts, oldest first, so renumbering has not changed
        // their order.
        Assert.Equal(texts, files[^2..].Select(number => File.ReadAllText(Damaged(number))));
        Assert.DoesNotContain(Errors, line => line.Contains("cannot", StringComparison.Ordinal));
        // The first repair left coin 5 in the last-good copy, and a whole copy goes before the 6
        // in the damaged save.
        Assert.Equal(5, new PreferencesFile(Game, Log)["coin"]);
    }

    [Fact]
    public async Task Copies_that_save_in_one_folder_unguarded_never_leave_a_save_that_is_not_whole()
    {
        // As on a system that does not lock: each copy saves as often as it may, while the save is read throughout.
        Directory.CreateDirectory(Game);
        var copies = Enumerable.Range(0, 8).Select(_ => new PreferencesFile(Game, Log)).ToArray();
        var until = Environment.TickCount64 + 2000;
        var writers = copies.Select((copy, index) => Task.Run(() =>
        {
            for (var round = 1; Environment.TickCount64 < until; round++)
            {
                copy[$"copy{index}"] = round;
                copy.Commit();
                Thread.Sleep(1);
            }

            copy.Dispose();
        }));
        // Only the reader task touches these until WhenAll has returned, so they need no lock.
        var (reads, faults) = (0, new List<string>());
        var reader = Task.Run(() =>
        {
            while (Environment.TickCount64 < until)
            {
                foreach (var path in new[] { Save, Copy }.Where(File.Exists))
                {
                    reads++;
                    // A FileNotFoundException is not caught: it ends the reader and fails the test
                    // at WhenAll, since a save that was there a moment ago must not vanish while
                    // it is being replaced.
                    try
                    {
                        if (!IsWhole(File.ReadAllBytes(path)))
                        {
                            faults.Add($"{path} is not whole");
                        }
                    }
                    catch (IOException e) when (e is not FileNotFoundException)
                    {
                        // The runtime's lock on a file that a copy still writes.
                        faults.Add($"{path} is being written: {e.Message}");
                    }
                }
            }
        });
        await Task.WhenAll([.. writers, reader]);

        // An empty list of faults proves little unless the reader looked often, so at least 1000
        // reads are demanded.
        Assert.InRange(reads, 1000, int.MaxValue);
        Assert.Empty(faults);
        Assert.DoesNotContain(Errors, line => line.Contains("cannot", StringComparison.Ordinal));
        Assert.True(IsWhole(File.ReadAllBytes(Save)));
    }

    [Fact]
    public void Drafts_left_by_copies_killed_while_saving_go_at_the_next_launch_and_nothing_else_does()
    {
        Directory.CreateDirectory(Game);
        // Drafts have either no middle part or one of sixteen hexadecimal digits. The names in the
        // next list only resemble them and must survive.
        string[] drafts = ["preferences.tmp", "preferences.0123456789abcdef.tmp"];
        string[] others = ["preferences.notes.tmp", "mine.tmp"];
        foreach (var name in drafts.Concat(others))
        {
            File.WriteAllText(Path.Combine(Game, name), "{\"coin\":");
        }

        using (var guard = SaveLock.Take(Game, Log))
        {
            // The guard is handed over here, unlike in the other tests of this class, so the
            // preferences know that the folder is held while old drafts are cleared.
            using var preferences = new PreferencesFile(Game, Log, guard);
            preferences["consent"] = 1;
        }

        // The lock file stays behind after its guard is disposed, so it belongs to the expected
        // names.
        Assert.Equal(
            others.Append("preferences.json").Append("preferences.last-good.json").Append("preferences.lock").Order(),
            Directory.GetFiles(Game).Select(Path.GetFileName).Order());
        Assert.Equal(1, new PreferencesFile(Game, Log)["consent"]);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The stem names numbered filler keys, grows adds one more key of the game's, and keepsAll
    /// says whether the filler is expected to survive the rewriting.
    /// </summary>
    [Theory]
    [InlineData("key", false, true)]
    [InlineData("cl\u00e9", false, true)]
    [InlineData("\U0001F354", false, false)] // Written back escaped, at three times its size.
    [InlineData("\u0085", false, false)] // Shorter than "consent" in letters, longer once escaped.
    [InlineData("key", true, false)] // A new key of the game's takes it past what is read.
    [InlineData("key", false, true, true)] // The most that is read, to the byte, and so the most that is written.
    public void A_save_that_fills_what_is_read_is_written_so_that_it_is_read_again_with_all_the_games_keys(
        string stem, bool grows, bool keepsAll, bool toTheByte = false)
    {
        // The game reads none of its keys but the coins this time: its other rooms are not opened.
        const string UnopenedRoom = "Necklace_Containersnowflake";
        const int Most = 1 << 20;
        Directory.CreateDirectory(Game);
        var text = new StringBuilder($"{{\"consent\":1,\"coin\":500,\"{UnopenedRoom}\":1");
        // The text so far is plain ASCII, so its length is also its size in bytes. The exact case
        // leaves 32 bytes free for one last key that fills the space.
        var (last, size, room) = (-1, text.Length, toTheByte ? Most - 32 : Most);
        // The pattern always matches and merely names the next entry, such as ,"key0":1, so that
        // its size can be tested before it is added. The extra 1 is for the closing brace.
        while ($",\"{stem}{last + 1}\":1" is var entry && size + Encoding.UTF8.GetByteCount(entry) + 1 <= room)
        {
            text.Append(entry);
            size += Encoding.UTF8.GetByteCount(entry);
            last++;
        }

        // The 6 bytes taken off are the comma, two quotes, the colon, the digit and the closing
        // brace, which brings the file to exactly 1048576 bytes.
        if (toTheByte)
        {
            // One more key, as long as the rest of the room, and the closing brace.
            text.Append($",\"{new string('z', Most - size - 6)}\":1");
        }

        File.WriteAllText(Save, text.Append('}').ToString());
        // The loop stops at the first entry that does not fit, and an entry takes fewer than 20
        // bytes.
        Assert.InRange(new FileInfo(Save).Length, toTheByte ? Most : Most - 20, Most);
        using (var first = new PreferencesFile(Game, Log, gamesKeys: SaveKeys.All))
        {
            Assert.Equal(500, first["coin"]);
            // 501 is as long as 500, so this change forces a write without altering the size.
            first["coin"] = 501;
            if (grows)
            {
                first["nailpaint1"] = 1;
            }
        }

        if (toTheByte)
        {
            Assert.Equal(Most, new FileInfo(Save).Length);
        }

        using var next = new PreferencesFile(Game, Log);
        Assert.Equal((1, 501, 1, grows ? 1 : 0), (next["consent"], next["coin"], next[UnopenedRoom], next["nailpaint1"]));
        // The last filler key shows whether anything was cut. The game's own keys must be there
        // either way, even the room that was not read this time.
        Assert.Equal(keepsAll ? 1 : 0, next[$"{stem}{last}"]);
        Assert.Equal(keepsAll ? 0 : 1, Errors.Count);
        Assert.All(Errors, line => Assert.Contains("of its keys, the least needed,", line));
    }

    [Fact]
    public void Every_key_that_the_whole_journey_reads_is_one_that_a_save_cut_to_size_keeps_first()
    {
        var game = new Play();
        new AllRoad().Take(game);
        var gamesKeys = SaveKeys.All();
        Assert.Equal("consent", gamesKeys[0]);
        // A key that is read or written but missing from SaveKeys.All could be dropped when a full
        // save is cut, so a new key must be added there too.
        Assert.Empty(game.Save.Read.Except(gamesKeys));
        Assert.Empty(game.Save.Values.Keys.Except(gamesKeys));
    }

    /// <summary>
    /// Empty or torn text makes the parser throw and counts as not whole, and so does sound JSON
    /// that is no object, such as an array.
    /// </summary>
    private static bool IsWhole(byte[] text)
    {
        try
        {
            using var save = JsonDocument.Parse(text);
            return save.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <returns>What must stay open while the game plays: a socket's file goes when it closes.</returns>
    private Socket? Place(string path, string odd)
    {
        switch (odd)
        {
            case "a folder":
                // The inner folder makes this one non-empty, so a plain delete cannot remove it.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "a pipe":
                Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case "a socket":
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                // Binding is what creates the socket's file at the path.
                socket.Bind(new UnixDomainSocketEndPoint(path));
                return socket;
            default:
                // All remaining names are links, and one not listed here leads to the terminal.
                var target = odd switch
                {
                    "a link outside" => Outside,
                    "a link to itself" => path,
                    "a link to the save" => Save,
                    _ => "/dev/tty",
                };
                File.CreateSymbolicLink(path, target);
                break;
        }

        return null;
    }
}
