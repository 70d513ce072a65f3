using System.Diagnostics;
using System.Text.Json;
using Zimbrel.Testing;

namespace Zimbrel.Workbench.Bench;

/// <summary>Runs processes under the same conditions on any machine: the software renderer, and nothing kept from earlier runs.</summary>
internal sealed class Laboratory : IDisposable
{
    public const string Switch = "--trial";

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("zimbrel-");

    /// <summary>A folder that goes with the laboratory.</summary>
    public string Folder(string name) => scratch.CreateSubdirectory(name).FullName;

    /// <param name="home">Takes the player's data and the driver's compiled shaders.</param>
    public static Process Start(ProcessStartInfo program, string home)
    {
        program.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        program.Environment["XDG_DATA_HOME"] = program.Environment["MESA_SHADER_CACHE_DIR"] = home;
        return Process.Start(program)!;
    }

    public Dictionary<string, double> Run<T>(LevelChoice[] levels) where T : Trial
    {
        var (name, home) = (typeof(T).Name, Folder(typeof(T).Name));
        using var copy = Start(Programs.Workbench("bench", Switch, name, home), home);
        copy.StandardInput.WriteLine(JsonSerializer.Serialize(levels));
        copy.StandardInput.Close();
        var figures = copy.StandardOutput.ReadToEnd();
        copy.WaitForExit();
        return copy.ExitCode == 0 ? JsonSerializer.Deserialize<Dictionary<string, double>>(figures)! : throw new BenchException($"{name} failed.");
    }

    public void Dispose() => scratch.Delete(recursive: true);
}
