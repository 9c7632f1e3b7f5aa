/*
 * Tests the menu window and the SoundManager in the running classroom. Taps on the canvas open the
 * window, switch the music and close it again, while other tests call the SoundManager directly to
 * play, pause, stop or mute. Results are read from the log of sounds, where each entry is an
 * action and a clip name such as "mute bgm/shop", and from the audio source itself. The mute
 * setting outlives a scene load, but the music player does not.
 */
using RoomEscape.Engine.Audio;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Tests;

public class MenuAndSoundTests
{
    [Fact]
    public void The_menu_opens_over_the_room_switches_the_music_and_closes()
    {
        using var game = GameHarness.StartClassRoom();
        // The same audio source is watched through the whole test, because muting must not replace
        // or stop it.
        var music = game.SoundManager.BGMPlayerAudioSource!;
        Assert.True(music.IsPlaying);
        Assert.Equal("bgm/shop", music.Clip!.Name);
        game.TakeSounds();

        game.Tap("/Canvas/MenuTab");
        Assert.Equal(new[] { "play se/se4" }, game.TakeSounds());
        var tab = game.Object("/Canvas/Tab");
        game.Frame();                                   // the new window's label reads the mute when it starts
        var label = game.Object("/Canvas/Tab/BGMText").GetComponent<TextLabel>()!;
        Assert.Equal("BGM:ON", label.Text);

        // The window's backdrop keeps taps away from the room behind it.
        game.Tap("arrow");
        Assert.Equal("Home1", game.Current);

        game.Tap("/Canvas/Tab/BGMText");
        Assert.Equal("BGM:OFF", label.Text);
        Assert.True(game.SoundManager.BGMMute);
        Assert.True(music.Mute && music.IsPlaying);     // muted, still running: unmuting resumes in place
        Assert.Equal(new[] { "play se/se4", "mute bgm/shop" }, game.TakeSounds());

        game.Tap("/Canvas/Tab/BGMText");
        Assert.Equal("BGM:ON", label.Text);
        Assert.False(music.Mute);
        Assert.Equal(new[] { "play se/se4", "unmute bgm/shop" }, game.TakeSounds());

        game.Tap("/Canvas/Tab/BackTab");
        // Closing only deactivates the window; the object itself stays on the canvas, which is why
        // the next test counts active windows.
        Assert.False(tab.ActiveSelf);
        Assert.Equal(new[] { "play se/se4" }, game.TakeSounds());
        game.Tap("arrow");
        Assert.Equal("Home2", game.Current);
    }

    [Fact]
    public void Each_menu_tap_makes_a_new_window_and_one_close_hides_one()
    {
        using var game = GameHarness.StartClassRoom();
        var canvas = game.Object("Canvas");
        game.Tap("/Canvas/MenuTab");
        // The menu button lies under the first window's backdrop, so open the second from code.
        game.Object("/Canvas/MenuTab").GetComponent<Menu.MenuTab>()!.Clicked();
        game.Frame();
        Assert.Equal(2, canvas.Children.Count(c => c.Name == "Tab" && c.ActiveSelf));
        game.Tap("/Canvas/Tab/BackTab");
        // Two active windows become one: a tap on BackTab closes the window it belongs to and
        // leaves the other open.
        Assert.Equal(1, canvas.Children.Count(c => c.Name == "Tab" && c.ActiveSelf));
    }

    [Fact]
    public void Music_muted_in_one_scene_stays_muted_and_shows_BGM_OFF_in_the_next()
    {
        using var game = GameHarness.StartClassRoom();
        game.Tap("/Canvas/MenuTab");
        game.Frame();
        game.Tap("/Canvas/Tab/BGMText");
        game.TakeSounds();

        // Loading the scene again ends the old music player, while the mute set above must carry
        // over into the new one.
        game.Runtime.LoadScene("ClassRoom");
        game.Frames(3);
        Assert.DoesNotContain(game.TakeSounds(), s => s.StartsWith("loop"));  // no music made while muted
        Assert.True(game.SoundManager.BGMPlayerGameObject!.IsDestroyed);        // the old scene's player went with it
        game.Tap("/Canvas/MenuTab");
        game.Frame();
        Assert.Equal("BGM:OFF", game.Object("/Canvas/Tab/BGMText").GetComponent<TextLabel>()!.Text);
        game.Tap("/Canvas/Tab/BGMText");
        Assert.False(game.SoundManager.BGMMute);
        Assert.DoesNotContain(game.TakeSounds(), s => s.StartsWith("loop"));  // unmuting doesn't start this scene's music
    }

    /// <summary>
    /// The two casts make values with no effect behind them, one above the range and one below it.
    /// Both must be passed over silently instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(SE.SE2, 1)]
    [InlineData(SE.SE11, 1)]
    [InlineData((SE)12, 0)]
    [InlineData((SE)(-1), 0)]
    public void Effects_play_by_index_and_out_of_range_plays_nothing(SE effect, int played)
    {
        using var game = GameHarness.StartClassRoom();
        game.TakeSounds();
        game.SoundManager.PlaySE(effect);
        Assert.Equal(played, game.TakeSounds().Count);
        // Muting comes last because it silences even a valid effect, which would hide the result
        // of the row under test.
        game.SoundManager.SetSEMute(true);
        game.SoundManager.PlaySE(SE.SE1);
        Assert.Empty(game.TakeSounds());
    }

    [Fact]
    public void Stop_pause_and_resume_act_on_the_current_music_only()
    {
        using var game = GameHarness.StartClassRoom();
        var sm = game.SoundManager;
        sm.PlayBGM((BGM)4);                       // out of range: no new player
        // Kept in a local so that its destruction can still be checked after StopBGM; the frame
        // that follows lets the destruction take effect.
        var player = sm.BGMPlayerGameObject!;
        Assert.Equal("bgm/shop", sm.BGMPlayerAudioSource!.Clip!.Name);
        game.TakeSounds();
        sm.PauseBGM();
        sm.UnPauseBGM();
        Assert.Equal(new[] { "pause bgm/shop", "unpause bgm/shop" }, game.TakeSounds());
        sm.StopBGM();
        game.Frame();
        Assert.True(player.IsDestroyed);
        Assert.Contains("stop bgm/shop", game.TakeSounds());
        // With no music left, pausing and muting must neither throw nor leave an entry in the
        // sound log.
        sm.PauseBGM();
        sm.SetBGMMute(true);
        Assert.Empty(game.TakeSounds());
    }
}
