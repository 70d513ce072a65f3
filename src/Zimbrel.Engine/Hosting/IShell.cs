namespace Zimbrel.Engine.Hosting;

/// <summary>Hands things to other programs.</summary>
public interface IShell
{
    /// <summary>Opens a link or a file. If nothing can, <paramref name="failed"/> is called later, on the main thread.</summary>
    void Open(string target, Action failed);

    /// <summary>Offers a file to other programs. A system without a share sheet just opens it.</summary>
    /// <param name="anchor">What a sheet pops up from, in pixels from the screen's top left.</param>
    void Share(string file, Rect anchor, Action failed) => Open(file, failed);
}
