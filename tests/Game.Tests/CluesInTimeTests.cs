using RoomEscape.Engine.Rendering;

namespace RoomEscape.Game.Tests;

/// <summary>A clue shows only once the step that reveals it is done, on every screen. A solve
/// fades in every overlay lying under the screen the player stands on, whatever its gimmick, so
/// a screen opened or solved on early must not carry a later step's overlay.</summary>
public class CluesInTimeTests
{
    [Theory]
    [MemberData(nameof(RoomFiles.All), MemberType = typeof(RoomFiles))]
    public void No_solved_look_shows_before_its_gimmick_is_solved_along_the_walkthrough(string room)
    {
        using var game = GameHarness.StartRoom(room);
        int steps = Walkthrough.Steps(room).Count;
        for (int i = 0; i < steps && game.Runtime.ActiveSceneName == room; i++)
        {
            Walkthrough.Play(game, i, i + 1);
            if (game.Runtime.ActiveSceneName != room) break;
            foreach (var (name, overlay) in game.GimmickManager.gimmickScreenDic)
            {
                var gimmick = game.GimmickManager.GetGimmick(name)!;
                var look = overlay.GetComponent<SpriteRenderer>()!;
                bool showing = look.Enabled && look.Color.A > 0;
                // A solved look (on_off false) shows only once its gimmick is solved.
                if (!gimmick.on_off && showing)
                    Assert.True(game.GimmickManager.GetAcquisition(gimmick.e_gimmick),
                        $"after step {i} ({Walkthrough.Steps(room)[i]!.ToJsonString()}) on {game.Current}: {name} shows {gimmick.e_gimmick} solved before it is");
            }
        }
    }
}
