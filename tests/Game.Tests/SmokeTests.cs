/*
 * Starts the classroom and checks that the first wall is showing.
 */
namespace RoomEscape.Game.Tests;

public class SmokeTests
{
    [Fact]
    public void Boot_reaches_the_classroom_showing_the_first_wall()
    {
        using var game = GameHarness.StartClassRoom();
        Assert.Equal("Home1", game.Current);
    }
}
