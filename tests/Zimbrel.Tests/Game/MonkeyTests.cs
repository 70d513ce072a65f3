/*
 * Lets Monkey drive the game for 20,000 frames from a fixed seed and requires at least one win.
 */
namespace Zimbrel.Tests;

public sealed class MonkeyTests : GameTest
{
    [Fact]
    public void RandomPlayBreaksNothing()
    {
        var monkey = new Monkey(Game, seed: 1);

        monkey.Run(frames: 20_000);

        Assert.Contains(monkey.Reached.Keys, reached => reached.StartsWith("won", StringComparison.Ordinal));
    }
}
