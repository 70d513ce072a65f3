namespace Zimbrel.Engine.Particles;

/// <summary>Where particles start, within the effect's radius, and which way they go.</summary>
public enum EmitterShape
{
    /// <summary>Anywhere inside, in any direction.</summary>
    Ball,

    /// <summary>From a level circle, outwards.</summary>
    Ring,

    /// <summary>From the middle, along the effect's +z.</summary>
    Jet,
}
