/*
 * Checks how stored files come back when they are damaged, through JsonFile.Read and
 * StoredFile.RemoveLeftovers. The tests write real bytes to a fresh temporary folder, call the
 * reader or the cleaner on that path, and look at the status, the members kept or the files still
 * there. They share no state, so their order does not matter.
 */
using System.Text;
using System.Text.Json.Nodes;
using Vromble.Engine;

namespace Vromble.Tests.Engine;

public class StoredFileTests
{
    static string TempDir() => Directory.CreateTempSubdirectory("vromble-stored-").FullName;

    [Theory]
    [InlineData("\uFEFF{\"a\": 1}", JsonFileStatus.Read, "a")]                  // a byte-order mark is no damage
    [InlineData("{\"a\": 1, \"b\": {\"c\": 1, \"c\": 2}}", JsonFileStatus.Read, "a,b")]
    [InlineData("{\"a\": 1, \"b\": [1, 2", JsonFileStatus.Corrupt, "a")]       // torn: what came before is kept
    [InlineData("{\"a\": 1} {\"b\": 2}", JsonFileStatus.Corrupt, "a")]         // more after the end
    [InlineData("{\"a\": 1, // note\n \"b\": 2}", JsonFileStatus.Corrupt, "a")]
    [InlineData("   ", JsonFileStatus.Corrupt, "")]
    [InlineData("[1, 2]", JsonFileStatus.Read, "")]
    public void Damage_comes_back_as_a_status_with_the_members_read_before_it(string text, JsonFileStatus status, string members)
    {
        var path = Path.Combine(TempDir(), "f.json");
        // Written without a byte-order mark of its own, so the one case that has a mark gets it
        // from its text.
        File.WriteAllText(path, text, new UTF8Encoding(false));
        var read = JsonFile.Read(path);
        Assert.Equal(status, read.Status);
        // A root that is no object gives an empty list, which is why the readable array expects
        // "".
        Assert.Equal(members, read.Root is JsonObject o ? string.Join(",", o.Select(m => m.Key)) : "");
    }

    [Fact]
    public void Invalid_text_encoding_a_name_given_twice_deep_inside_and_a_missing_file_are_told_apart()
    {
        var dir = TempDir();
        var path = Path.Combine(dir, "f.json");
        // 0xC3 opens a two-byte UTF-8 sequence, but 0x28 is no continuation byte, so the name
        // cannot be decoded.
        File.WriteAllBytes(path, [(byte)'{', (byte)'"', 0xC3, 0x28, (byte)'"', (byte)':', (byte)'1', (byte)'}']);
        Assert.Equal(JsonFileStatus.Corrupt, JsonFile.Read(path).Status);

        File.WriteAllText(path, """{"ads": {"id": "a", "id": "b"}}""");
        var read = JsonFile.Read(path);
        // The repeat is reported by its dotted path and is no damage: the later value, "b",
        // stands.
        Assert.Equal(["ads.id"], read.Duplicates);
        Assert.Equal("b", (string?)read.Root!["ads"]!["id"]);

        Assert.Equal(JsonFileStatus.Missing, JsonFile.Read(Path.Combine(dir, "none.json")).Status);
    }

    [Fact]
    public void Temporary_files_a_killed_writer_left_go_once_they_are_old_and_a_writer_at_work_keeps_its_own()
    {
        var dir = TempDir();
        var path = Path.Combine(dir, "settings.json");
        var old = path + ".41-aaaa.tmp";
        var fresh = path + ".42-bbbb.tmp";
        File.WriteAllText(old, "{ half");
        File.WriteAllText(fresh, "{ being written");
        // Age decides, measured against the time passed in: five minutes is old enough to go, a
        // moment is not.
        File.SetLastWriteTimeUtc(old, DateTime.UtcNow.AddMinutes(-5));
        StoredFile.RemoveLeftovers(path, DateTime.UtcNow);
        Assert.False(File.Exists(old));
        Assert.True(File.Exists(fresh));
    }
}
