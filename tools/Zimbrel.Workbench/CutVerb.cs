/*
 * Slices one mesh for the files it writes, then slices it again only to time the work. Run passes
 * the mesh from Load to Slice and the slices to Save, and MedianMilliseconds then repeats Slice on
 * that same mesh, so file access stays out of the figure. The JSON goes to standard output, and a
 * failed read or write to standard error with exit code 1.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Zimbrel.Engine.Meshes;

namespace Zimbrel.Workbench;

/// <summary>Cuts a mesh file as the game cuts a model, bottom first, and times it.</summary>
internal sealed class CutVerb : IVerb
{
    private const int TimedRuns = 15;

    /// <summary>Long enough for the runtime to have recompiled the hot code.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    public string Usage => "cut FILE.obj N OUT";

    public string Summary => "Cuts a mesh along y into N equal slices, OUT/1.obj upwards, and prints the time taken.";

    public int Run(string[] arguments)
    {
        if (arguments is not [var file, var number, var folder])
            throw new UsageException("It takes three arguments.");
        if (!int.TryParse(number, CultureInfo.InvariantCulture, out var count) || count < 1)
            throw new UsageException("N is a whole number from 1 up.");

        try
        {
            var mesh = Load(file);
            Save(Slice(mesh, count), folder);
            Console.WriteLine(JsonSerializer.Serialize(new { ms = Math.Round(MedianMilliseconds(() => Slice(mesh, count)), 3) }));
            return 0;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or FormatException)
        {
            Console.Error.WriteLine($"Cannot cut {file}: {fault.Message}");
            return 1;
        }
    }

    private static Mesh Load(string file)
    {
        using var reader = File.OpenText(file);
        return ObjFile.Read(reader) is { TriangleCount: > 0 } mesh ? mesh : throw new FormatException("It has no faces.");
    }

    /// <summary>A slice that falls in a gap of the mesh is null.</summary>
    private static Mesh?[] Slice(Mesh mesh, int count)
    {
        var slices = new Mesh?[count];
        var rest = mesh;
        for (var i = 1; i < count && rest is not null; i++)
        {
            // Heights come from the whole mesh, not from what is left of it, so the slices stay
            // equal: from y = -1 with a size of 4 and N = 4, the cuts fall at 0, 1 and 2.
            var height = (float)(mesh.Bounds.Min.Y + (double)mesh.Bounds.Size.Y * i / count);
            (slices[i - 1], rest) = MeshSlicer.Cut(rest, new Plane(Vector3.UnitY, -height));
        }

        // The top slice is what the last cut left. With N = 1 nothing is cut and the mesh itself
        // is the slice; if the rest runs out early, the remaining entries stay null.
        slices[^1] = rest;
        return slices;
    }

    private static void Save(Mesh?[] slices, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (index, slice) in slices.Index())
        {
            using var writer = File.CreateText(Path.Combine(folder, $"{index + 1}.obj"));
            // An empty mesh stands in for a gap, so that there are N files and their numbers match
            // the heights.
            ObjFile.Write(slice ?? new Mesh([]), writer);
        }
    }

    private static double MedianMilliseconds(Action work)
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUp;)
            work();

        var times = new double[TimedRuns];
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        // Index 7 of 15 sorted times, with seven on either side; the count must stay odd for a
        // true middle.
        return times[TimedRuns / 2];
    }
}
