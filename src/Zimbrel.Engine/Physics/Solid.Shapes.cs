/*
 * Keeps the solver body's shapes, centre of mass and inertia in line with the colliders. Fit
 * compares them with what it last fitted and stops there if members, mass, scale and placements
 * still agree. Otherwise PlaceShapes lays out every shape afresh, and Fitting rises so that joints
 * renew their anchors. Colliders has to be filled before Fit is called.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Zimbrel.Engine.Physics;

internal sealed partial class Solid
{
    /// <summary>No body turns more easily than a cube of this side in solver units, not even one without colliders.</summary>
    private const float SmallestSide = 0.5f;

    private const float PlacementTolerance = 1e-3f;

    private readonly List<Member> members = [];
    private Vector3 centreOfMass;
    private Vector3 fittedScale;
    private float fittedMass;

    /// <summary>The colliders that make up the body in the coming step.</summary>
    public List<Collider> Colliders { get; } = [];

    /// <summary>Rises whenever the shape or scale changes, which moves the pivots of joints.</summary>
    public int Fitting { get; private set; }

    private float Mass => (Owner as RigidBody)?.Mass ?? 1;

    /// <summary>Brings the solver's shapes up to date with the colliders.</summary>
    public void Fit()
    {
        var (position, rotation) = Pose.Of(Owner.Transform);
        // Leads from the world to the owner's own axes in solver units, so a point 2 along the
        // owner's x lands at 20.
        var toBody = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) * Matrix4x4.CreateScale(Scale);
        var scale = Owner.Transform.LossyScale;
        var regrouped = !HasSameMembers();
        if (regrouped)
        {
            Body.ClearShapes(MassInertiaUpdateMode.Preserve);
            members.Clear();
            members.AddRange(Colliders.Select(collider => new Member(collider)));
        }

        // Scale is compared by itself because joint anchors stretch with it even on a body without
        // colliders.
        var changed = regrouped || fittedMass != Mass || Vector3.Distance(scale, fittedScale) > PlacementTolerance * scale.Length();
        // Compared with the last fit and not the last step, so that slow drift adds up until it
        // counts.
        foreach (var member in members)
            changed |= !IsNear(member.Placement, member.Collider.Transform.LocalToWorld * toBody);
        if (!changed)
            return;

        (fittedMass, fittedScale) = (Mass, scale);
        Fitting++;
        PlaceShapes(toBody);
        if (regrouped)
            Body.AddShapes(members.SelectMany(member => member.Shapes), MassInertiaUpdateMode.Preserve);
    }

    private static bool IsNear(in Matrix4x4 a, in Matrix4x4 b) =>
        (a.X - b.X).Length() + (a.Y - b.Y).Length() + (a.Z - b.Z).Length() + (a.W - b.W).Length() < PlacementTolerance;

    private bool HasSameMembers()
    {
        var same = members.Count == Colliders.Count;
        // Pieces is compared by reference, which works because a changed shape gets a new array.
        for (var i = 0; same && i < members.Count; i++)
            same = members[i].Collider == Colliders[i] && members[i].Pieces == Colliders[i].Pieces;
        return same;
    }

    /// <summary>Lays the shapes out around the centre of mass. The mass is taken to fill the box around them.</summary>
    private void PlaceShapes(in Matrix4x4 toBody)
    {
        Bounds? around = null;
        foreach (var member in members)
        {
            member.Placement = member.Collider.Transform.LocalToWorld * toBody;
            member.Place(Vector3.Zero);
            foreach (var shape in member.Shapes)
                around = around?.Including(shape.Bounds) ?? shape.Bounds;
        }

        // Pose is worked out from centreOfMass, so it is read under the old centre and written
        // back under the new one. The object's origin stays put while the solver's position moves.
        var (pose, box) = (Pose, around ?? default);
        centreOfMass = IsDynamic ? box.Center : Vector3.Zero;
        foreach (var member in members)
            member.Place(-centreOfMass);
        Pose = pose;

        var side = Vector3.Max(box.Size, new Vector3(SmallestSide));
        // For mass 2 and sides 1, 2, 3 the squares are 1, 4, 9, and M11 is (4 + 9) * 2 / 12, about
        // 2.17.
        var moment = side * side * Mass / 12;
        Body.SetMassInertia(new JSymmetricMatrix { M11 = moment.Y + moment.Z, M22 = moment.X + moment.Z, M33 = moment.X + moment.Y }, Mass);
    }

    private sealed class Member(Collider collider)
    {
        public Collider Collider => collider;

        public Convex[] Pieces { get; } = collider.Pieces;

        public ConvexShape[] Shapes { get; } = Array.ConvertAll(collider.Pieces, _ => new ConvexShape());

        public Matrix4x4 Placement { get; set; }

        public void Place(Vector3 shift)
        {
            // The shift comes after the placement, so it is in solver units along the body's axes.
            for (var i = 0; i < Shapes.Length; i++)
                Shapes[i].Place(Pieces[i], Placement * Matrix4x4.CreateTranslation(shift));
        }
    }
}
