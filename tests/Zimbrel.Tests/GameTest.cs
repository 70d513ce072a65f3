namespace Zimbrel.Tests;

/// <summary>Gives each test a fresh headless game.</summary>
public abstract class GameTest : IDisposable
{
    protected HeadlessGame Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
