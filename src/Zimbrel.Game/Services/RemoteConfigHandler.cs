namespace Zimbrel.Game.Services;

/// <summary>A marker that a scene object may carry. It has no behaviour.</summary>
public sealed class RemoteConfigHandler : Component;
