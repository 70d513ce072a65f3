/*
 * Caches one program for each pair of shader name and geometry and owns them all, so callers must
 * not dispose what the indexer returns; a failed compilation throws and stores nothing.
 */
namespace Zimbrel.Desktop.Graphics;

/// <summary>The programs, each compiled when it is first needed.</summary>
internal sealed class ShaderLibrary : IDisposable
{
    private readonly Dictionary<(string, Geometry), ShaderProgram> programs = [];

    public ShaderProgram this[string name, Geometry geometry] => programs.TryGetValue((name, geometry), out var program)
        ? program
        : programs[(name, geometry)] = new ShaderProgram(new ShaderSource(name), geometry);

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }
}
