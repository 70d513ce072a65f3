/*
 * Reads and writes whole text files, and loads JSON on top of Read.
 */
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging;

namespace Zimbrel.Game.Services.DrelkTools;

public static class CTxtManager
{
    /// <summary>The file's lines, each ended by "\n", or null after logging why they cannot be read.</summary>
    public static string? Read(string fileName)
    {
        try
        {
            // ReadLines is lazy, so Concat must run inside the try for faults in mid-file to be
            // caught.
            return string.Concat(File.ReadLines(fileName).Select(line => line + "\n"));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            App.Log.LogError("{Message}", fault.Message);
            return null;
        }
    }

    public static void Write(string aPath, string aContent) => File.WriteAllText(aPath, aContent);

    /// <summary>
    /// Null means an unreadable file or the JSON literal null. Malformed text throws from Parse
    /// instead.
    /// </summary>
    public static JsonNode? LoadJson(string aPath) => Read(aPath) is { } text ? JsonNode.Parse(text) : null;
}
