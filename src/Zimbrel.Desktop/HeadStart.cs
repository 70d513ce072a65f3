using System.Runtime;
using Zimbrel.Content;
using Zimbrel.Engine.Widgets;

namespace Zimbrel.Desktop;

/// <summary>Has other cores do what the first frames will need, while this one opens the window.</summary>
internal static class HeadStart
{
    public static void Begin(string cacheFolder)
    {
        // The runtime notes which methods a run compiles, and in the next run compiles them ahead. It ignores a list that it cannot use.
        ProfileOptimization.SetProfileRoot(cacheFolder);
        ProfileOptimization.StartProfile("methods.profile");

        Task.Run(() => ContentLibrary.Instance);
        Task.Run(() => Array.ForEach([Typeface.Bold, Typeface.Medium], typeface => typeface.Shape("Z").Outline.Dispose()));
    }
}
