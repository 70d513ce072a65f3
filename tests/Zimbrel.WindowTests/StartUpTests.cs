namespace Zimbrel.WindowTests;

public sealed class StartUpTests : IDisposable
{
    private readonly ScratchFolder home = new();

    public void Dispose() => home.Dispose();

    [Theory]
    [InlineData("DISPLAY", null, "display")]
    [InlineData("DISPLAY", ":4093", "display")]
    [InlineData("ZIMBREL_StartInLoopPlay", "perhaps", "StartInLoopPlay")]
    [InlineData("ZIMBREL_LogLevel", "Chatty", "LogLevel")]
    public void WhatPreventsPlayIsNamedInOneLine(string variable, string? value, string named)
    {
        using var game = new GameProcess(home.Path, (variable, value));

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(named, Assert.Single(game.Complaints));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void TheWindowOpensWithoutSoundAndASignalClosesItCleanly(string signal)
    {
        using var game = new GameProcess(home.Path, ("PULSE_SERVER", "unix:/nowhere"), ("ALSA_CONFIG_PATH", "/dev/null"));

        Assert.Equal(new Vector2(540, 900), game.Window.Size);
        Patience.Until(() => game.Window.Screenshot().Pixels.Distinct().Count() > 20);
        game.Signal(signal);

        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Complaints);
        Assert.DoesNotContain(game.Log, line => line.StartsWith("fail", StringComparison.Ordinal));
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderSaysSoAndExits()
    {
        using var first = new GameProcess(home.Path);
        Assert.NotNull(first.Window);

        using var second = new GameProcess(home.Path);

        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Complaints));
    }
}
