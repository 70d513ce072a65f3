/*
 * Writes the level catalogue to standard output while a headless game is alive around the call,
 * and refuses arguments before that game is started.
 */
using Zimbrel.Game.Catalogue;
using Zimbrel.Testing;

namespace Zimbrel.Workbench;

internal sealed class ExportVerb : IVerb
{
    public string Usage => "export";

    public string Summary => "Prints the definition of every normal level of every pack.";

    public int Run(string[] arguments)
    {
        if (arguments.Length > 0)
            throw new UsageException("The export takes no arguments.");

        using var game = new HeadlessGame();
        CatalogueExport.WriteTo(Console.Out);
        return 0;
    }
}
