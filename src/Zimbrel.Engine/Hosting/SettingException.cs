namespace Zimbrel.Engine.Hosting;

/// <summary>A setting cannot be used. The message is one line for whoever installed the game.</summary>
public sealed class SettingException(string message) : Exception(message);
