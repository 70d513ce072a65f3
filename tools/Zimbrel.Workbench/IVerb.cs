namespace Zimbrel.Workbench;

/// <summary>One command of the workbench. Results go to standard output, progress to standard error.</summary>
internal interface IVerb
{
    /// <summary>The verb followed by its arguments, as in "cut FILE.obj N OUT".</summary>
    string Usage { get; }

    string Summary { get; }

    /// <returns>The process's exit code.</returns>
    /// <exception cref="UsageException">The arguments make no sense.</exception>
    int Run(string[] arguments);
}
