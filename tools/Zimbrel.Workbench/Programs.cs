/*
 * Builds the start information for another copy of the workbench or for the game, launched through
 * the dotnet host if this process was.
 */
using System.Diagnostics;
using System.Reflection;
using Zimbrel.Desktop;

namespace Zimbrel.Workbench;

/// <summary>How to start the programs of this build, with their standard input and output in our hands.</summary>
internal static class Programs
{
    public static ProcessStartInfo Workbench(params string[] arguments) => Of(typeof(Programs).Assembly, arguments);

    public static ProcessStartInfo Game() => Of(typeof(DesktopHost).Assembly, []);

    private static ProcessStartInfo Of(Assembly program, string[] arguments)
    {
        var host = Environment.ProcessPath!;
        // The dotnet host takes the program's DLL as its first argument. Otherwise the executable
        // beside the DLL is started; a null extension turns "Game.dll" into "Game".
        var start = Path.GetFileNameWithoutExtension(host) == "dotnet"
            ? new ProcessStartInfo(host, [program.Location, .. arguments])
            : new ProcessStartInfo(Path.ChangeExtension(program.Location, OperatingSystem.IsWindows() ? "exe" : null), arguments);
        start.RedirectStandardInput = start.RedirectStandardOutput = true;
        return start;
    }
}
