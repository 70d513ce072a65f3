namespace Zimbrel.Desktop.Graphics;

/// <summary>When and how a shader's meshes are drawn, in this order. A shader chooses with "#pragma" and the name in lower case.</summary>
internal enum Layer
{
    /// <summary>Behind everything else, however near it stands.</summary>
    Backdrop,

    /// <summary>What a shader that names no layer gets.</summary>
    Opaque,

    /// <summary>Blended, but only its nearest surface shows, so that the overlapping parts within a model stay unseen.</summary>
    Glass,

    /// <summary>Blended from far to near.</summary>
    Transparent,

    /// <summary>Blended over everything, even what stands in front of it: light that shines out of a model.</summary>
    Overlay,
}
