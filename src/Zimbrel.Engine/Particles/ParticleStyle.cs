using Zimbrel.Engine.Meshes;

namespace Zimbrel.Engine.Particles;

/// <summary>What an effect's particles look like and how they move. Each draws its own value from every (min, max) pair.</summary>
public sealed record ParticleStyle
{
    /// <summary>One particle, a unit across, in the xy plane.</summary>
    public required Mesh Mesh { get; init; }

    public required Color[] Colors { get; init; }

    public required (float Min, float Max) Lifetime { get; init; }

    public required (float Min, float Max) Size { get; init; }

    public required (float Min, float Max) Speed { get; init; }

    public EmitterShape Shape { get; init; }

    /// <summary>How many are thrown at once by a play.</summary>
    public int Burst { get; init; }

    /// <summary>How many a second follow until the effect is stopped.</summary>
    public float Rate { get; init; }

    /// <summary>Degrees by which a particle may stray from its shape's direction.</summary>
    public float Spread { get; init; }

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, as an exponent.</summary>
    public float Drag { get; init; }

    /// <summary>The speed of its sway from side to side.</summary>
    public float Flutter { get; init; }

    /// <summary>Turns a second at most.</summary>
    public float Spin { get; init; }

    /// <summary>Whether it turns about an axis of its own, instead of facing the viewer.</summary>
    public bool Tumbles { get; init; }

    /// <summary>The shares of its life spent appearing and vanishing.</summary>
    public (float In, float Out) Fade { get; init; } = (0.02f, 0.25f);
}
