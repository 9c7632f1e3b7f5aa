/*
 * Tests the key-value store through real files: saving and reopening, unreadable files, failed
 * writes and a process killed during its work. Nearly every check opens a second store on the same
 * path, because that shows what reached the disk and not just what the first store holds in
 * memory. Each test works in its own temporary folder, so the files found there can be listed and
 * counted. Changes stay in memory until Flush.
 */
using System.Diagnostics;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Storage;

namespace RoomEscape.Engine.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "store-test-" + Guid.NewGuid().ToString("N"));

    public StoreTests() => Directory.CreateDirectory(_dir);

    public void Dispose() => Directory.Delete(_dir, true);

    private string File1 => Path.Combine(_dir, "progress.json");

    [Fact]
    public void Values_survive_a_reopen_only_after_flush()
    {
        var log = new Log();
        var store = KeyValueStore.Open(File1, log);
        Assert.Equal(0, store.GetInt("KEY_ITEM"));
        Assert.Equal(7, store.GetInt("missing", 7));
        store.SetInt("KEY_ITEM", 1);
        store.SetInt("begin", 1);
        store.Flush();
        // Set after the flush and never flushed, so the reopened store must not know it.
        store.SetInt("later", 1);

        var reopened = KeyValueStore.Open(File1, log);
        Assert.Equal(1, reopened.GetInt("KEY_ITEM"));
        Assert.Equal(1, reopened.GetInt("begin"));
        Assert.False(reopened.HasKey("later"));
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("[ERROR]"));
        // Saving goes through a .tmp file beside the real one; a finished flush must not leave it
        // behind.
        Assert.False(File.Exists(File1 + ".tmp"));
    }

    [Fact]
    public void Keys_are_case_sensitive_and_delete_all_empties_the_store()
    {
        var store = KeyValueStore.Open(File1, new Log());
        store.SetInt("Chork", 1);
        Assert.Equal(0, store.GetInt("CHORK"));
        store.SetInt("x", 5);
        store.DeleteKey("x");
        Assert.False(store.HasKey("x"));
        store.DeleteAll();
        store.Flush();
        Assert.Empty(KeyValueStore.Open(File1, new Log()).Snapshot);
    }

    /// <summary>
    /// Each row fails in its own way: cut off in the middle, not JSON, a list at the top, a value
    /// that is not a number, and an empty file. An empty file counts as unreadable, not as an empty
    /// store.
    /// </summary>
    [Theory]
    [InlineData("{\"KEY_ITEM\": 1, \"begi")]
    [InlineData("\u0000\u0001garbage\u00ff")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"KEY_ITEM\": \"yes\"}")]
    [InlineData("")]
    public void An_unreadable_file_is_moved_aside_and_reported(string content)
    {
        File.WriteAllText(File1, content);
        var log = new Log();
        var store = KeyValueStore.Open(File1, log);

        Assert.Empty(store.Snapshot);
        Assert.False(File.Exists(File1));
        string aside = Assert.Single(Directory.GetFiles(_dir, "progress.json.unreadable-*"));
        // The old content must be kept unchanged, since it may be the only copy of the player's
        // progress.
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains(log.Lines, l => l.StartsWith("[ERROR]") && l.Contains("could not be read") && l.Contains(aside));

        // Play goes on: the next flush writes a fresh file, the old one stays where it was put.
        store.SetInt("KEY_ITEM", 1);
        store.Flush();
        Assert.Equal(1, KeyValueStore.Open(File1, new Log()).GetInt("KEY_ITEM"));
        Assert.Equal(content, File.ReadAllText(aside));
    }

    [Fact]
    public void A_file_that_starts_with_a_byte_order_mark_is_read()
    {
        File.WriteAllBytes(File1, [0xEF, 0xBB, 0xBF, .. System.Text.Encoding.UTF8.GetBytes("{ \"begin\": 1, \"KEY_ITEM\": 1 }")]);
        var log = new Log();
        var store = KeyValueStore.Open(File1, log);
        Assert.Equal(1, store.GetInt("begin"));
        Assert.Equal(1, store.GetInt("KEY_ITEM"));
        Assert.Empty(log.Lines);
        // One entry in the folder means the file was read where it stood and not moved aside.
        Assert.Single(Directory.GetFileSystemEntries(_dir));
    }

    [Fact]
    public void A_folder_in_place_of_the_file_is_moved_aside_and_saving_works()
    {
        Directory.CreateDirectory(File1);
        File.WriteAllText(Path.Combine(File1, "inside.txt"), "kept");
        var log = new Log();
        var store = KeyValueStore.Open(File1, log);
        string aside = Assert.Single(Directory.GetDirectories(_dir, "progress.json.unreadable-*"));
        // The folder is moved with its contents, which frees the name for the file that the next
        // flush writes.
        Assert.Equal("kept", File.ReadAllText(Path.Combine(aside, "inside.txt")));
        Assert.Single(log.Lines, l => l.StartsWith("[ERROR]") && l.Contains("it is a folder, not a file") && l.Contains(aside));

        store.SetInt("KEY_ITEM", 1);
        store.Flush();
        Assert.Equal(1, KeyValueStore.Open(File1, new Log()).GetInt("KEY_ITEM"));
        Assert.False(File.Exists(File1 + ".tmp"));
    }

    [Fact]
    public void Saves_that_fail_are_said_once_leave_no_temporary_file_and_recover()
    {
        // A plain file takes the name of the folder the store needs, so the folder can't be made
        // and every flush fails.
        string blocker = Path.Combine(_dir, "data");
        File.WriteAllText(blocker, "a file where the folder should be");
        string file = Path.Combine(blocker, "progress.json");
        var log = new Log();
        var store = KeyValueStore.Open(file, log);
        for (int i = 0; i < 3; i++)
        {
            store.SetInt("KEY_ITEM", i);
            store.Flush();
        }
        // Three failed flushes give one line: the failure is reported when it begins, not each
        // time.
        Assert.Single(log.Lines);
        Assert.StartsWith($"[ERROR] progress is not being saved: {file} can't be written", log.Lines[0]);
        Assert.Equal(new[] { blocker }, Directory.GetFileSystemEntries(_dir));

        // Once the folder can be made again, the next save goes through and says so.
        File.Delete(blocker);
        // Nothing is set before this flush, so the store must still count the earlier changes as
        // unsaved. The value read back is 2, the last one set in the loop.
        store.Flush();
        Assert.Equal($"[INFO] progress is being saved again to {file}", log.Lines[^1]);
        Assert.Equal(2, KeyValueStore.Open(file, new Log()).GetInt("KEY_ITEM"));
    }

    [Fact]
    public void The_file_lists_every_key_in_order_after_keys_come_and_go()
    {
        var store = KeyValueStore.Open(File1, new Log());
        store.SetInt("b", 1);
        store.SetInt("a", 2);
        store.Flush();
        // Keys are removed, added and changed between two flushes, so an order or text kept from
        // the first flush would come out wrong in the second.
        store.DeleteKey("b");
        store.SetInt("c", 3);
        store.SetInt("a", 4);
        store.Flush();
        Assert.Equal(new Dictionary<string, int> { ["a"] = 4, ["c"] = 3 }, KeyValueStore.Open(File1, new Log()).Snapshot);
        // Comparing dictionaries ignores order, so the order in the file is checked on its text.
        Assert.True(File.ReadAllText(File1).IndexOf("\"a\"") < File.ReadAllText(File1).IndexOf("\"c\""));
        store.DeleteAll();
        store.SetInt("z", 1);
        store.Flush();
        Assert.Equal(new Dictionary<string, int> { ["z"] = 1 }, KeyValueStore.Open(File1, new Log()).Snapshot);
    }

    [Fact]
    public void A_process_killed_while_flushing_leaves_a_readable_file_every_time()
    {
        string child = Path.Combine(AppContext.BaseDirectory, "StoreFlushChild.dll");
        Assert.True(File.Exists(child), child);
        // A fixed seed gives the same delays on every run, though the exact point where the kill
        // lands still varies.
        var random = new Random(1234);
        int lastCounter = 0;
        for (int round = 0; round < 12; round++)
        {
            var psi = new ProcessStartInfo("dotnet", $"\"{child}\" \"{File1}\"") { RedirectStandardOutput = true, UseShellExecute = false };
            using var process = Process.Start(psi)!;
            // Waiting for this line keeps the start of the dotnet process out of the delay, so
            // that the kill falls within the child's work.
            Assert.Equal("ready", process.StandardOutput.ReadLine());
            Thread.Sleep(random.Next(5, 120));
            process.Kill();
            // Kill only asks for the end; the file may be opened safely for checking once the
            // process is really gone.
            process.WaitForExit();

            var log = new Log();
            var store = KeyValueStore.Open(File1, log);
            // Open moves an unreadable file aside with an error line and starts empty, so no such
            // line means the file was readable.
            Assert.DoesNotContain(log.Lines, l => l.StartsWith("[ERROR]"));
            int counter = store.GetInt("counter");
            // The rounds share one file, so each must have saved a higher number than the last. A
            // lost file would read as 0 and fail here too.
            Assert.True(counter > lastCounter, $"round {round}: counter {counter} after {lastCounter}");
            // Every key of one flush carries the same number: never a mix of two states.
            Assert.All(Enumerable.Range(0, 40), k => Assert.Equal(counter, store.GetInt("key" + k)));
            lastCounter = counter;
        }
    }
}
