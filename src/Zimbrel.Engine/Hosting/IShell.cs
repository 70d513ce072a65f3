namespace Zimbrel.Engine.Hosting;

/// <summary>Hands things to other programs.</summary>
public interface IShell
{
    /// <summary>Opens a link or a file. If nothing can, <paramref name="failed"/> is called later, on the main thread.</summary>
    void Open(string target, Action failed);
}
