/*
 * Keeps values in memory and hands them to a PreferenceFile from a timer callback. A setter
 * changes the dictionary and starts the timer unless a save is already pending; the callback
 * copies the dictionary and writes the copy. One lock guards changes and the pending mark, while
 * the other, taken first, lets one save run at a time. The getters take no lock, so they belong on
 * the thread that calls the setters.
 */
using System.Runtime.CompilerServices;

namespace Zimbrel.Engine.Storage;

/// <summary>Integers, floats and texts by key, saved in the background. A value of another type reads as absent.</summary>
public sealed class Preferences : IDisposable
{
    /// <summary>Gathers a burst of changes into one write.</summary>
    private static readonly TimeSpan SaveDelay = TimeSpan.FromMilliseconds(250);

    private readonly PreferenceFile file;
    private readonly Dictionary<string, object> values;
    private readonly Timer saver;
    private readonly Lock changing = new();
    private readonly Lock saving = new();
    private bool savePending;
    private bool lastSaveFailed;

    public Preferences(PreferenceFile file)
    {
        this.file = file;
        values = file.Read();
        saver = new Timer(_ => Save());
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    /// <summary>An enumeration's member, stored as its number. A number that is no member reads as 0.</summary>
    public T GetChoice<T>(string key) where T : struct, Enum =>
        Unsafe.BitCast<int, T>(GetInt(key)) is var choice && Enum.IsDefined(choice) ? choice : default;

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) is float value && float.IsFinite(value) ? value : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>Stored as the integer 1 or 0.</summary>
    public void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Remove(string key) => Set(key, null);

    /// <summary>Writes what is still unsaved.</summary>
    public void Dispose()
    {
        // Save waits for a timer save already under way, then writes if changes are pending or the
        // last write failed.
        saver.Dispose();
        Save();
    }

    private void Set(string key, object? value)
    {
        // Equality includes the type, so the float 1 replaces the integer 1. Removing an absent
        // key compares null with null and ends here.
        if (Equals(values.GetValueOrDefault(key), value))
            return;

        lock (changing)
        {
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;

            // Later changes do not extend the delay: those at 0, 100 and 200 ms share the write
            // due at 250 ms.
            if (!savePending)
                saver.Change(SaveDelay, Timeout.InfiniteTimeSpan);
            savePending = true;
        }
    }

    private void Save()
    {
        lock (saving)
        {
            KeyValuePair<string, object>[] snapshot;
            lock (changing)
            {
                if (!savePending && !lastSaveFailed)
                    return;

                // Cleared before the write, which runs outside this lock, so a change made
                // meanwhile starts the timer again.
                savePending = false;
                snapshot = [.. values];
            }

            lastSaveFailed = !file.TryWrite(snapshot);
        }
    }
}
