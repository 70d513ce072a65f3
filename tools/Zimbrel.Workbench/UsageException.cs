namespace Zimbrel.Workbench;

/// <summary>A verb was given arguments that it cannot use.</summary>
internal sealed class UsageException(string message) : Exception(message);
