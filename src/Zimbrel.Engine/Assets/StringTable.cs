using Microsoft.Extensions.Logging;

namespace Zimbrel.Engine.Assets;

/// <summary>The texts of one table in one language.</summary>
public sealed class StringTable(IReadOnlyDictionary<string, string> entries)
{
    /// <summary>A missing key is logged as an error and stands in for its own text.</summary>
    public string this[string key]
    {
        get
        {
            if (entries.TryGetValue(key, out var text))
                return text;

            App.Log.LogError("There is no text for '{Key}'.", key);
            return key;
        }
    }
}
