namespace Zimbrel.Workbench.Bench;

/// <summary>A measurement could not be taken.</summary>
internal sealed class BenchException(string message) : Exception(message);
