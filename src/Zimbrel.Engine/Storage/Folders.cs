namespace Zimbrel.Engine.Storage;

/// <summary>Where the game may write: what must be kept, and what can be made again. Neither need exist yet.</summary>
public sealed record Folders(string Data, string Cache)
{
    public static Folders Under(string root) => new(root, Path.Combine(root, "Cache"));
}
