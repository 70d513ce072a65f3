/*
 * Turns the physics engine's contacts into one-time collision calls. Update stamps each touching
 * pair with the step and queues the unstamped ones in begun; Announce then tells both solids of
 * each pair and empties the queue, so no listener runs while contacts are being walked.
 */
namespace Zimbrel.Engine.Physics;

/// <summary>Remembers which bodies touch, and tells the listeners when a pair begins to.</summary>
internal sealed class Touches
{
    /// <summary>A pair that parts for no more steps than this has only rattled.</summary>
    private const int GraceSteps = 3;

    private readonly Dictionary<(Solid, Solid), long> lastTouched = [];
    private readonly List<(Solid One, Solid Other)> begun = [];
    private long step;

    public void Update(List<Solid> solids)
    {
        step++;
        foreach (var solid in solids)
        {
            foreach (var arbiter in solid.Body.Contacts)
            {
                if (arbiter.Body1 != solid.Body || arbiter.Handle.Data.UsageMask == 0)
                    continue;

                var other = (Solid)arbiter.Body2.Tag!;
                // The lower id goes first, so bodies 7 and 3 share one key whichever of them is
                // Body1.
                var pair = solid.Body.RigidBodyId < other.Body.RigidBodyId ? (solid, other) : (other, solid);
                if (!lastTouched.ContainsKey(pair))
                    begun.Add(pair);
                lastTouched[pair] = step;
            }
        }

        foreach (var (pair, when) in lastTouched)
        {
            // A pair last touched at step 10 outlives step 13 and goes at 14 unless it touches
            // again then. A Dictionary allows removal while it is enumerated.
            if (step - when > GraceSteps)
                lastTouched.Remove(pair);
        }
    }

    public void Announce()
    {
        foreach (var (one, other) in begun)
        {
            Tell(one, other);
            Tell(other, one);
        }

        begun.Clear();
    }

    private static void Tell(Solid solid, Solid other)
    {
        var components = solid.Owner.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            try
            {
                // The velocity is the other's relative to this solid, so the two sides get
                // opposite values.
                if (component.IsLive && component is ICollisionListener listener)
                    listener.OnCollisionBegin(new Collision(other.Owner.Object, other.VelocityBeforeStep - solid.VelocityBeforeStep));
            }
            catch (Exception fault)
            {
                component.Report(fault);
            }
        }
    }
}
