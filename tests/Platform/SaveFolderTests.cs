using System.Diagnostics;
using System.Net.Sockets;
using System.Text;

namespace GlitterGrill.Tests;

/// <summary>The names that the game keeps in its folder, and what else may stand at them.</summary>
public sealed class SaveFolderTests : FileTest
{
    private string Game => PathOf("GlitterGrill");

    private string Outside => PathOf("outside.txt");

    private string Save => Path.Combine(Game, "preferences.json");

    private string Copy => Path.Combine(Game, "preferences.last-good.json");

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
        File.WriteAllText(name == "preferences.json" && !duringPlay ? Copy : Save, "{\"coin\": 5}");
        if (duringPlay)
        {
            // Both whole, so that nothing is written before the name is taken.
            File.Copy(Save, Copy);
        }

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

        Assert.DoesNotContain(Errors, line => line.Contains("cannot", StringComparison.Ordinal));
        var complaints = Errors.Count;
        using (var next = new PreferencesFile(Game, Log))
        {
            Assert.Equal((1, 5), (next["consent"], next["coin"]));
        }

        Assert.Equal(complaints, Errors.Count);
        Assert.Equal([Game], Directory.GetFileSystemEntries(Folder));
    }

    [Fact]
    public void Damaged_files_are_numbered_on_after_a_name_given_by_hand_at_the_last_number()
    {
        Directory.CreateDirectory(Game);
        File.WriteAllText(Path.Combine(Game, $"preferences.damaged-{int.MaxValue}.json"), "earlier");
        foreach (var damaged in new[] { "{\"coin\": 5,", "{\"coin\": 6," })
        {
            File.WriteAllText(Save, damaged);
            new PreferencesFile(Game, Log).Dispose();
        }

        Assert.Equal(
            ["preferences.damaged-1.json", "preferences.damaged-2.json", "preferences.damaged-3.json"],
            Directory.GetFiles(Game, "*damaged*").Select(Path.GetFileName).Order());
        Assert.Equal(
            ["earlier", "{\"coin\": 5,", "{\"coin\": 6,"],
            Directory.GetFiles(Game, "*damaged*").Order().Select(File.ReadAllText));
        Assert.DoesNotContain(Errors, line => line.Contains("cannot", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("key", false, true)]
    [InlineData("cl\u00e9", false, true)]
    [InlineData("\U0001F354", false, false)] // Written back escaped, at three times its size.
    [InlineData("key", true, false)] // A new key of the game's takes it past what is read.
    [InlineData("key", false, true, true)] // The most that is read, to the byte, and so the most that is written.
    public void A_save_that_fills_what_is_read_is_written_so_that_it_is_read_again(string stem, bool grows, bool keepsAll, bool toTheByte = false)
    {
        const int Most = 1 << 20;
        Directory.CreateDirectory(Game);
        var text = new StringBuilder("{\"consent\":1,\"coin\":500");
        var (last, size, room) = (-1, text.Length, toTheByte ? Most - 32 : Most);
        while ($",\"{stem}{last + 1}\":1" is var entry && size + Encoding.UTF8.GetByteCount(entry) + 1 <= room)
        {
            text.Append(entry);
            size += Encoding.UTF8.GetByteCount(entry);
            last++;
        }

        if (toTheByte)
        {
            // One more key, as long as the rest of the room, and the closing brace.
            text.Append($",\"{new string('z', Most - size - 6)}\":1");
        }

        File.WriteAllText(Save, text.Append('}').ToString());
        Assert.InRange(new FileInfo(Save).Length, toTheByte ? Most : Most - 20, Most);
        using (var first = new PreferencesFile(Game, Log))
        {
            Assert.Equal(500, first["coin"]);
            first["coin"] = 501;
            if (grows)
            {
                first["nailpaint1"] = 1;
            }
        }

        Assert.Equal(toTheByte, new FileInfo(Save).Length == Most);

        using var next = new PreferencesFile(Game, Log);
        Assert.Equal((1, 501, grows ? 1 : 0), (next["consent"], next["coin"], next["nailpaint1"]));
        Assert.Equal(keepsAll ? 1 : 0, next[$"{stem}{last}"]);
        Assert.Empty(Errors);
    }

    /// <returns>What must stay open while the game plays: a socket's file goes when it closes.</returns>
    private Socket? Place(string path, string odd)
    {
        switch (odd)
        {
            case "a folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "a pipe":
                Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case "a socket":
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                return socket;
            default:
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
