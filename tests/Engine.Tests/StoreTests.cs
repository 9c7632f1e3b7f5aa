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
        store.SetInt("later", 1);

        var reopened = KeyValueStore.Open(File1, log);
        Assert.Equal(1, reopened.GetInt("KEY_ITEM"));
        Assert.Equal(1, reopened.GetInt("begin"));
        Assert.False(reopened.HasKey("later"));
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("[ERROR]"));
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
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains(log.Lines, l => l.StartsWith("[ERROR]") && l.Contains("could not be read") && l.Contains(aside));

        // Play goes on: the next flush writes a fresh file, the old one stays where it was put.
        store.SetInt("KEY_ITEM", 1);
        store.Flush();
        Assert.Equal(1, KeyValueStore.Open(File1, new Log()).GetInt("KEY_ITEM"));
        Assert.Equal(content, File.ReadAllText(aside));
    }

    [Fact]
    public void A_process_killed_while_flushing_leaves_a_readable_file_every_time()
    {
        string child = Path.Combine(AppContext.BaseDirectory, "StoreFlushChild.dll");
        Assert.True(File.Exists(child), child);
        var random = new Random(1234);
        int lastCounter = 0;
        for (int round = 0; round < 12; round++)
        {
            var psi = new ProcessStartInfo("dotnet", $"\"{child}\" \"{File1}\"") { RedirectStandardOutput = true, UseShellExecute = false };
            using var process = Process.Start(psi)!;
            Assert.Equal("ready", process.StandardOutput.ReadLine());
            Thread.Sleep(random.Next(5, 120));
            process.Kill();
            process.WaitForExit();

            var log = new Log();
            var store = KeyValueStore.Open(File1, log);
            Assert.DoesNotContain(log.Lines, l => l.StartsWith("[ERROR]"));
            int counter = store.GetInt("counter");
            Assert.True(counter > lastCounter, $"round {round}: counter {counter} after {lastCounter}");
            // Every key of one flush carries the same number: never a mix of two states.
            Assert.All(Enumerable.Range(0, 40), k => Assert.Equal(counter, store.GetInt("key" + k)));
            lastCounter = counter;
        }
    }
}
