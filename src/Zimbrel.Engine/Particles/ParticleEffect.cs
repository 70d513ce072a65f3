/*
 * Simulates particles in one list and submits a draw item for each. Play seeds the list, OnAnimate
 * tops it up from the rate, moves everything and drops what has outlived its lifetime, and Submit
 * only reads it. Positions and velocities are kept in the parent's space, so moving the effect
 * itself shifts only where new particles start, while moving the parent carries along those in the
 * air.
 */
using System.Runtime.InteropServices;
using Zimbrel.Engine.Rendering;

namespace Zimbrel.Engine.Particles;

/// <summary>Throws and draws particles. They fly in the parent's space, so under a camera they fall down the screen however it turns.</summary>
public sealed class ParticleEffect : Renderer
{
    private const float SwaysPerSecond = 0.9f;

    [NotCopied] private readonly List<Particle> particles = [];

    // Its own generator: a sprinkle of dust must not disturb the game's seeded draws.
    [NotCopied] private readonly RandomSource random = new(Environment.TickCount);
    [NotCopied] private bool emitting;
    /// <summary>
    /// The fraction of a particle carried between frames. At a rate of 20 and frames of 0.02 s it
    /// grows by 0.4, so the third frame reaches 1.2, throws one and keeps 0.2.
    /// </summary>
    [NotCopied] private float owed;

    public required ParticleStyle Style { get; init; }

    public float Radius { get; set; }

    public bool PlaysByItself { get; set; }

    /// <summary>Seconds until the last particle of a burst is gone.</summary>
    public float Duration => Style.Lifetime.Max;

    public int Count => particles.Count;

    public override Bounds Bounds => new(Transform.Position, new Vector3(Radius));

    /// <summary>Throws the burst, and starts a steady flow as if it had been running for long.</summary>
    public void Play()
    {
        for (var i = 0; i < Style.Burst; i++)
            Emit(age: 0);
        // Ages are staggered by 1 / Rate: a rate of 10 and a shortest life of 2 s give 20
        // particles aged 0 to 1.9 s, none already expired. Playing again while emitting adds only
        // the burst.
        for (var i = 0; !emitting && i < Style.Rate * Style.Lifetime.Min; i++)
            Emit(age: i / Style.Rate);
        emitting = true;
    }

    /// <summary>Ends the flow and clears what is in the air.</summary>
    public void Stop()
    {
        emitting = false;
        particles.Clear();
    }

    protected internal override void Submit(SceneView view)
    {
        var toWorld = Transform.Parent?.LocalToWorld ?? Matrix4x4.Identity;
        // Takes out the parent's rotation because toWorld puts it back, which leaves a particle
        // that does not tumble facing the viewer.
        var towardsViewer = Quaternion.Conjugate(Transform.Parent?.Rotation ?? Quaternion.Identity) * view.Lens.Rotation;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var turn = Quaternion.CreateFromAxisAngle(particle.Axis, particle.Phase + particle.Spin * particle.Age);
            var place = Matrix4x4.CreateScale(particle.Size) * Matrix4x4.CreateFromQuaternion(Style.Tumbles ? turn : towardsViewer * turn);
            place.Translation = particle.Position;
            view.Items.Add(new DrawItem(Style.Mesh, 0, SharedMaterials[0], place * toWorld, null, null) { Tint = TintOf(particle, turn) });
        }
    }

    protected override void OnFirstFrame()
    {
        if (PlaysByItself)
            Play();
    }

    protected override void OnAnimate()
    {
        var deltaTime = App.Clock.DeltaTime;
        for (owed += emitting ? Style.Rate * deltaTime : 0; owed >= 1; owed--)
            Emit(age: 0);

        // Two steps of 0.01 s multiply to the same factor as one of 0.02 s, so drag does not
        // depend on the frame rate.
        var slowing = MathF.Exp(-Style.Drag * deltaTime);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += deltaTime;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * (Style.Gravity * deltaTime)) * slowing;
            var sway = Style.Flutter * MathF.Sin(particle.Phase + particle.Age * SwaysPerSecond * MathF.Tau);
            particle.Position += (particle.Velocity + Vector3.UnitX * sway) * deltaTime;
        }

        // Waits for the loop to end, since the list must not change while its span is in use.
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private Color TintOf(in Particle particle, Quaternion turn)
    {
        const float EdgeOnShade = 0.72f;
        var life = particle.Age / particle.Lifetime;
        var opacity = Scalar.SmoothStep(0, Style.Fade.In, life) * Scalar.SmoothStep(0, Style.Fade.Out, 1 - life);
        // Without tumbling the axis is z, so the turn leaves z alone and the shade stays 1.
        var shade = float.Lerp(EdgeOnShade, 1, MathF.Abs(turn.Rotate(Vector3.UnitZ).Z));
        return particle.Color * new Color(shade, shade, shade, opacity);
    }

    private void Emit(float age)
    {
        var any = random.NextDirection();
        var level = (any with { Y = 0 }).Normalized();
        // The cube root fills the ball evenly by volume: a draw of 0.125 lands at half the radius,
        // which encloses an eighth of it.
        var (start, heading) = Style.Shape switch
        {
            EmitterShape.Ring => (level, level),
            EmitterShape.Jet => (Vector3.Zero, Vector3.UnitZ),
            _ => (any * MathF.Cbrt(random.NextFloat()), any),
        };
        // The cross product gives a random axis at right angles to the heading, and the square
        // root keeps strays from crowding around it.
        var stray = Rotations.AngleAxis(Style.Spread * MathF.Sqrt(random.NextFloat()), Vector3.Cross(heading, random.NextDirection()));
        particles.Add(new Particle
        {
            Position = Transform.LocalPosition + Transform.LocalRotation.Rotate(start * Radius),
            Velocity = (Transform.LocalRotation * stray).Rotate(heading) * Draw(Style.Speed),
            Axis = Style.Tumbles ? random.NextDirection() : Vector3.UnitZ,
            Color = Style.Colors[random.Range(0, Style.Colors.Length)],
            Size = Draw(Style.Size),
            Spin = random.Range(0.4f, 1) * Style.Spin * MathF.Tau,
            Phase = random.Range(0, MathF.Tau),
            Age = age,
            Lifetime = Draw(Style.Lifetime),
        });
    }

    private float Draw((float Min, float Max) range) => random.Range(range.Min, range.Max);

    private record struct Particle(Vector3 Position, Vector3 Velocity, Vector3 Axis, Color Color, float Size, float Spin, float Phase, float Age, float Lifetime);
}
