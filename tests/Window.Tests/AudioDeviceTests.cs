/*
 * Feeds the audio backend a file that is not a sound, then a real one, and checks the log and the
 * voices. xUnit builds a new instance for each case, so each has its own temporary folder, deleted
 * in Dispose. On Linux the null device is configured before the backend is created, and the
 * backend's device is closed before Dispose removes the configuration it was opened with.
 */
using System.Runtime.InteropServices;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Raylib;

namespace RoomEscape.Window.Tests;

/// <summary>The window's sound backend with a device up. Where the machine has no sound card,
/// the sound system's null device stands in: it takes sound and plays it nowhere.</summary>
public sealed class AudioDeviceTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "audio-test-" + Guid.NewGuid().ToString("N"));

    public AudioDeviceTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        unsetenv("ALSA_CONFIG_PATH");
        Directory.Delete(_dir, true);
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    private static extern int unsetenv(string name);

    /// <summary>
    /// Calls libc directly because on Unix .NET's Environment.SetEnvironmentVariable changes only
    /// the runtime's own copy, which native code does not see. The last argument, 1, replaces a
    /// value already set.
    /// </summary>
    private void UseNullDevice()
    {
        string config = Path.Combine(_dir, "null-device.conf");
        File.WriteAllText(config, "pcm.!default { type null }\nctl.!default { type hw card 0 }\n");
        // The sound system reads the variable from the process environment itself.
        setenv("ALSA_CONFIG_PATH", config, 1);
    }

    [Theory]
    [InlineData("RIFF\u0010\u0000\u0000\u0000WAVEjunkjunk", false)]
    [InlineData("", false)]
    [InlineData("not a sound at all", true)]
    [InlineData("", true)]
    public void A_corrupt_sound_is_said_once_and_stays_silent_while_good_ones_play(string content, bool loop)
    {
        string broken = Path.Combine(_dir, "broken.wav");
        File.WriteAllText(broken, content);
        string good = Directory.GetFiles(Path.Combine(GameSetup.ContentRoot, "sound"), "*.wav", SearchOption.AllDirectories).First();
        if (OperatingSystem.IsLinux()) UseNullDevice();
        var log = new Log();
        var audio = new RaylibAudioBackend(log);
        try
        {
            Assert.True(audio.DeviceAvailable, "no sound device, not even the null one:\n" + string.Join("\n", log.Lines));
            var clip = audio.LoadClip(broken);
            int first = audio.StartVoice(clip, loop, muted: false, volume: 1f);
            audio.Update();
            int second = audio.StartVoice(clip, loop, muted: false, volume: 1f);
            audio.Update();
            Assert.False(audio.IsVoicePlaying(first));
            Assert.False(audio.IsVoicePlaying(second));
            // Compares the whole log, so two starts of the broken clip must leave exactly one
            // line, with nothing else logged since the backend was created.
            Assert.Equal(new[] { $"[ERROR] sound file {broken} could not be read; it stays silent" }, log.Lines);

            int playing = audio.StartVoice(audio.LoadClip(good), loop, muted: false, volume: 1f);
            Assert.True(audio.IsVoicePlaying(playing));
            audio.StopVoice(playing);
        }
        finally
        {
            // The device belongs to the process, not to this backend object, so it is closed even
            // after a failed assertion; otherwise the next case would find it still open.
            if (Raylib_cs.Raylib.IsAudioDeviceReady()) Raylib_cs.Raylib.CloseAudioDevice();
        }
    }
}
