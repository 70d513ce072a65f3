namespace Zimbrel.Desktop.Graphics;

/// <summary>When and how a shader's meshes are drawn, in this order. A shader chooses with "#pragma" and the name in lower case.</summary>
internal enum Layer
{
    Opaque,

    /// <summary>Fills whatever the opaque meshes have left uncovered, however near it stands.</summary>
    Backdrop,

    /// <summary>Blended, but only its nearest surface shows, so that the overlapping parts within a model stay unseen.</summary>
    Glass,

    /// <summary>Blended from far to near.</summary>
    Transparent,
}
