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

    /// <summary>The wall shows what its close-up shows once solved: after feeding, the back wall's
    /// aquarium holds the fish the close-up lines up, so the "Fish" clue reads alike from both.</summary>
    [Fact]
    public void The_back_wall_shows_the_fed_fish_once_they_are_fed()
    {
        using var game = GameHarness.StartRoom("ClassRoom");
        int steps = Walkthrough.Steps().Count, i = 0;
        for (; i < steps && !game.GimmickManager.GetAcquisition(Save.GIMMICK.SAKANA); i++) Walkthrough.Play(game, i, i + 1);
        Assert.True(game.GimmickManager.GetAcquisition(Save.GIMMICK.SAKANA), "the walkthrough never feeds the fish");

        bool FishShowOn(string screen) => game.GimmickManager.gimmickScreenDic.Any(pair =>
            game.GimmickManager.GetGimmick(pair.Key) is { e_gimmick: Save.GIMMICK.SAKANA } g && g.GameObject.Parent!.Name == screen
            && pair.Value.GetComponent<SpriteRenderer>() is { Enabled: true } look && look.Color.A > 0);
        game.Seconds(1);
        Assert.True(FishShowOn("Element3_1"), "the close-up doesn't show the fed fish");
        game.GoTo("Home3");
        game.Seconds(1);
        Assert.True(FishShowOn("Home3"), "the back wall doesn't show the fed fish");
    }
}
