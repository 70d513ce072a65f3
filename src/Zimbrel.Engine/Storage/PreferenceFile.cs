/*
 * Loads and saves typed values by key as one JSON document with a section each for integers,
 * floats and texts. Reading tries the main file, then the spare, and settles for no values if
 * neither can be used. Writing puts the same bytes into both. A file that fails to parse is
 * renamed out of the way, or barred from writing if that fails, so Read has to come before the
 * first TryWrite.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging;

namespace Zimbrel.Engine.Storage;

/// <summary>The preferences on disk, with a spare copy of the last good file. A file that cannot be read is set aside.</summary>
public sealed class PreferenceFile(string folder, ILogger log)
{
    private const string Integers = "integers";
    private const string Floats = "floats";
    private const string Texts = "texts";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string current = Path.Combine(folder, "preferences.json");
    private readonly string lastGood = Path.Combine(folder, "preferences.good.json");
    /// <summary>
    /// Paths of unreadable files that could not be renamed; TryWrite passes over them so that their
    /// content is not overwritten.
    /// </summary>
    private readonly HashSet<string> untouchable = [];
    private bool complained;

    public Dictionary<string, object> Read() => TryRead(current) ?? TryRead(lastGood) ?? [];

    public bool TryWrite(IEnumerable<KeyValuePair<string, object>> values)
    {
        var bytes = Serialize(values);
        try
        {
            // The main file comes first: if writing it fails, the exception ends the loop and the
            // spare keeps its earlier content.
            foreach (var path in new[] { current, lastGood }.Except(untouchable))
                Files.WriteWhole(path, bytes);
            return true;
        }
        catch (Exception fault) when (fault.IsDiskFault())
        {
            if (!complained)
                log.LogWarning("Progress cannot be saved: {Reason}", fault.Message);
            complained = true;
            return false;
        }
    }

    private static byte[] Serialize(IEnumerable<KeyValuePair<string, object>> values)
    {
        JsonObject integers = [], floats = [], texts = [];
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            // A float that is not finite is dropped because JSON has no number for it and the
            // serializer would throw. Values of other types are dropped too.
            if (value is int integer)
                integers[key] = integer;
            else if (value is float number && float.IsFinite(number))
                floats[key] = number;
            else if (value is string text)
                texts[key] = text;
        }

        return JsonSerializer.SerializeToUtf8Bytes(new JsonObject { [Integers] = integers, [Floats] = floats, [Texts] = texts }, Indented);
    }

    /// <summary>An entry of the wrong type is left out; it does not cost the player the rest.</summary>
    private static Dictionary<string, object> Parse(JsonElement root)
    {
        var values = new Dictionary<string, object>();
        // A number that is no 32-bit integer, such as 1.5 or 3000000000, yields null and Take
        // skips it. A key with usable values in two sections keeps the later one, so a text
        // replaces a float or an integer.
        Take(Integers, JsonValueKind.Number, value => value.TryGetInt32(out var integer) ? integer : null);
        Take(Floats, JsonValueKind.Number, value => value.TryGetSingle(out var number) ? number : null);
        Take(Texts, JsonValueKind.String, value => value.GetString());
        return values;

        void Take(string section, JsonValueKind kind, Func<JsonElement, object?> read)
        {
            // GetProperty throws when the section is missing and EnumerateObject when it is no
            // object; TryRead then rejects the whole file.
            foreach (var entry in root.GetProperty(section).EnumerateObject())
            {
                if (entry.Value.ValueKind == kind && read(entry.Value) is { } value)
                    values[entry.Name] = value;
            }
        }
    }

    private Dictionary<string, object>? TryRead(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            return Parse(document.RootElement);
        }
        catch (Exception fault) when (fault is JsonException or KeyNotFoundException or InvalidOperationException || fault.IsDiskFault())
        {
            log.LogWarning("{File} cannot be read and is set aside.", Path.GetFileName(path));
            SetAside(path);
            return null;
        }
    }

    private void SetAside(string path)
    {
        try
        {
            // Counts up to the first free name, so files set aside earlier are kept: with 1 and 2
            // taken, this one gets 3.
            File.Move(path, Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.unreadable-{n}").First(name => !Path.Exists(name)));
        }
        catch (Exception fault) when (fault.IsDiskFault())
        {
            untouchable.Add(path);
        }
    }
}
