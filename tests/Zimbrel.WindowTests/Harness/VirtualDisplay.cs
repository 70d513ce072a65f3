using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Zimbrel.WindowTests.Harness;

/// <summary>The X server that all the tests share. It ends with this process, even if that is killed.</summary>
public static class VirtualDisplay
{
    // The shell holds the server until the pipe from this process closes.
    private const string Script = "Xvfb -displayfd 1 -screen 0 1920x1200x24 -nolisten tcp -noreset 2>/dev/null & exec >&-; read _; kill $!";

    private static readonly Process Server = Process.Start(new ProcessStartInfo("sh", ["-c", Script]) { RedirectStandardInput = true, RedirectStandardOutput = true })!;

    public static string Name { get; } = ":" + (Server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));

    /// <summary>Makes windows of this process open here. Native code does not see what .NET sets.</summary>
    public static void Adopt() => SetEnvironment("DISPLAY", Name, 1);

    /// <summary>Runs a tool on this display to its end and gives its output.</summary>
    public static byte[] Run(string tool, params object[] arguments)
    {
        var start = new ProcessStartInfo(tool, arguments.Select(argument => FormattableString.Invariant($"{argument}")))
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name },
        };
        using var process = Process.Start(start)!;
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return output.ToArray();
    }

    public static string Xdotool(params object[] arguments) => Encoding.UTF8.GetString(Run("xdotool", arguments)).Trim();

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);
}
