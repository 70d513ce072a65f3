namespace Zimbrel.Engine.Hosting;

/// <summary>One answer to a dialog.</summary>
public sealed record DialogButton(string Label, Action Chosen);
