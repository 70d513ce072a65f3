using Jitter2.Dynamics;

namespace Zimbrel.Engine.Physics;

/// <summary>Remembers which bodies press on each other, and tells the listeners when a pair begins to.</summary>
internal sealed class Touches
{
    /// <summary>A pair that parts for no more steps than this has only rattled.</summary>
    private const int GraceSteps = 3;

    private readonly Dictionary<(Solid, Solid), long> lastPressed = [];
    private readonly List<(Solid One, Solid Other)> begun = [];
    private long step;

    public void Update(List<Solid> solids)
    {
        step++;
        foreach (var solid in solids)
        {
            foreach (var arbiter in solid.Body.Contacts)
            {
                if (arbiter.Body1 != solid.Body || !IsPressing(arbiter.Handle.Data))
                    continue;

                var other = (Solid)arbiter.Body2.Tag!;
                var pair = solid.Body.RigidBodyId < other.Body.RigidBodyId ? (solid, other) : (other, solid);
                if (!lastPressed.ContainsKey(pair))
                    begun.Add(pair);
                lastPressed[pair] = step;
            }
        }

        foreach (var (pair, when) in lastPressed)
        {
            if (step - when > GraceSteps)
                lastPressed.Remove(pair);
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

    // The solver also keeps contacts that it merely expects. Only one that pushes is a touch.
    private static bool IsPressing(in ContactData data) =>
        ((data.UsageMask & ContactData.MaskContact0) != 0 && data.Contact0.Impulse > 0)
        || ((data.UsageMask & ContactData.MaskContact1) != 0 && data.Contact1.Impulse > 0)
        || ((data.UsageMask & ContactData.MaskContact2) != 0 && data.Contact2.Impulse > 0)
        || ((data.UsageMask & ContactData.MaskContact3) != 0 && data.Contact3.Impulse > 0);

    private static void Tell(Solid solid, Solid other)
    {
        var components = solid.Owner.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            try
            {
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
