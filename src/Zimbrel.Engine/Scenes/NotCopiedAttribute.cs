namespace Zimbrel.Engine.Scenes;

/// <summary>Marks a component's run-time state, which a copy starts afresh instead of sharing.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
