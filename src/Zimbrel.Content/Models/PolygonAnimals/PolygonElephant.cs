/*
 * Builds an elephant whose trunk is a chain of bones that hangs from the head and carries a jet of
 * water at its tip. Describe makes the Beast, then the trunk bones, which Head needs for the
 * trunk's segments and Jet for its nozzle. The jet is always in the model: the stance shrinks the
 * tip bone to Dry, and only the water clip scales it up again. The local Curl bends the trunk and
 * flaps the ears for the clips.
 */
namespace Zimbrel.Content.Models;

/// <summary>A tusked elephant with great ears, who can raise its trunk and spout.</summary>
internal sealed class PolygonElephant() : PolygonAnimal("PolygonAnimals1/Elephant")
{
    /// <summary>The size to which the jet of water shrinks to hide inside the trunk.</summary>
    private const double Dry = 0.02;

    private static readonly Coat Hide = 0xA9B0C2;
    private static readonly Coat Dust = 0x959BAE;

    /// <summary>
    /// Model-space points from the trunk's root to its tip. Five points give five bones but four
    /// segments; Head and Curl count on those numbers, so a new point means changes there too.
    /// </summary>
    private static readonly (Xyz At, double Radius)[] Trunk =
        [((0, 1.78, 1.36), 0.27), ((0, 1.42, 1.62), 0.19), ((0, 1.04, 1.7), 0.15), ((0, 0.72, 1.78), 0.12), ((0, 0.58, 2.04), 0.1)];

    private static readonly BeastBuild Anatomy = new()
    {
        Spine = [((0, 1.4, -0.62), 0.62), ((0, 1.36, -0.1), 0.7), ((0, 1.48, 0.4), 0.66), ((0, 1.74, 0.9), 0.42)],
        Foreleg = [((0.36, 1.35, 0.48), 0.37), ((0.38, 0.85, 0.48), 0.27), ((0.38, 0.52, 0.5), 0.21), ((0.38, 0.1, 0.5), 0.22)],
        HindLeg = [((0.3, 1.26, -0.7), 0.44), ((0.38, 0.72, -0.66), 0.28), ((0.38, 0.4, -0.76), 0.21), ((0.38, 0.1, -0.76), 0.22)],
        Tail = [((0, 1.62, -1.14), 0.08), ((0, 1.4, -1.36), 0.055), ((0, 1, -1.42), 0.045)],
        Head = (0, 1.9, 1.12),
        Ear = (0.34, 0.1, -0.14),
        Width = 0.88,
        Toes = 0.1,
        Facet = 0.25,
    };

    protected override void Describe()
    {
        var elephant = new Beast(this, Anatomy, Hide);
        // The limb along the back blends in as a raised spine, and rides on the chest bone.
        elephant.Body.Join(Limb((0, 1.82, -0.5), (0, 1.98, 0.35), 0.24).On(elephant.Chest), 0.15).Paint(Below(1.05), Dust);
        elephant.PaintLegs(Below(0.4), Dust);
        // Three toenails, turned -36, 0 and 36 degrees about the paw's upright axis. Their
        // coordinates are in proportion to the paw.
        elephant.OnEachPaw(Group(3, i => Prism(5, (0, -0.44, 1), (0, 0.05, 0.98), 0.3, 0.22, 0.14).Turned(0, 36 * (i - 1), 0)), Cream);
        Add(Spike((0, 1.06, -1.42), (0, 0.68, -1.44), 0.1).On(elephant.Tail), Charcoal);

        var joints = new Bone[Trunk.Length];
        // The first bone hangs from the head and each later one from the bone before, so a turn at
        // one joint carries the rest of the trunk along.
        for (var i = 0; i < joints.Length; i++)
            joints[i] = Bone($"Trunk{i}", i == 0 ? elephant.Head : joints[i - 1], Trunk[i].At);
        Head(elephant, joints);
        Jet(joints[^1]);

        // The tip bone carries no trunk segment, so shrinking it hides the water and leaves the
        // trunk as it is.
        Stance = pose => pose.Scale(joints[^1], Dry, Dry, Dry);
        Loop("Elephant_Walk", 1.7, (pose, t) => QuadrupedMoves.Walk(Curl(pose, 0.1 + 0.1 * Wave(t), t), t));
        Loop("Elephant_Run", 0.9, (pose, t) => QuadrupedMoves.Run(Curl(pose, 0.5 + 0.15 * Wave(t), t).TurnBoth(elephant.Ear, 20), t));
        Loop("Elephant_Attack", 1.9, (pose, t) => QuadrupedMoves.Rear(Curl(pose, Hold(t, 0.35, 0.8), t), 0.5 * Hold(t, 0.4, 0.72)));
        Loop("Elephant_Water", 3, (pose, t) =>
        {
            // Dividing by Dry undoes the stance's shrinking: with Pulse at 0 the factor is 1 /
            // 0.02 = 50, and 50 * 0.02 gives full size. With Pulse at 1 it is 5, for a tenth of
            // full size, while the trunk is partly uncurled. Dry must therefore never be 0.
            var gush = (1 - 0.9 * Pulse(t, 0.15, 0.65)) / Dry;
            Curl(pose, 1 - 0.45 * Pulse(t, 0.15, 0.65), t).Scale(joints[^1], gush, gush, gush).Turn(elephant.Head, -10, 8)
                .Turn(elephant.Tail, 10, 0, 20 * Wave(t, 2));
            // Turn without a twin lifts one foreleg. The result isn't needed, as the pose is
            // changed in place.
            pose.Turn(elephant.FrontLeg, -32).Turn(elephant.FrontShin, 50);
        });

        // At full share the first three joints add up to -120 degrees and the fourth bends back by
        // 14, which flicks the tip. The ears flap at full strength whatever the share.
        Pose Curl(Pose pose, double share, double t) => pose.TurnBoth(elephant.Ear, 0, 12 * Wave(t))
            .Turn(joints[0], -38 * share).Turn(joints[1], -46 * share).Turn(joints[2], -36 * share).Turn(joints[3], 14 * share);
    }

    private void Head(Beast elephant, Bone[] joints)
    {
        var skull = Ellipsoid(0.42, 0.47, 0.45).Join(Sphere(0.22).At(0.14, 0.28, 0.08).Mirrored(), 0.1);
        // Segment i rides on joint i, so it bends from its upper end. Neighbours share a point and
        // a radius there, which keeps the trunk closed.
        var trunk = Group(4, i => Limb(Trunk[i].At, Trunk[i + 1].At, Trunk[i].Radius, Trunk[i + 1].Radius).On(joints[i]));
        // Skull and trunk are cut as one mesh, so no seam shows between them. The wrinkles' limits
        // are in model space and keep them to the trunk.
        var head = Cut(elephant.OnHead(skull).Join(trunk, 0.1), Hide, 0.13)
            .Paint(Stripes((0, 1, -0.3), 0.09, 0.24) & Below(1.5) & InFrontOf(1.4), Dust);
        GemEyes(elephant.Head, head.Shape.Front(0.29, 1.96), 0.058, Brown, slant: -8, pupil: 0.62);
        Cut(elephant.OnJaw(Limb((0, -0.3, 0), (0, -0.52, 0.2), 0.2, 0.07)), Dust, 0.13);
        var tusk = Tube(((0.22, -0.26, 0.22), 0.085), ((0.32, -0.52, 0.44), 0.075), ((0.37, -0.58, 0.74), 0.055), ((0.35, -0.44, 0.98), 0.02));
        Cut(elephant.OnHead(tusk), White, HeadFacet).Mirrored();

        // The outline is measured from the ear joint; AtEar turns it there before moving it to the
        // bone.
        Xyz[] rim = [(0, 0.2, 0), (0.3, 0.42, 0.03), (0.66, 0.34, -0.03), (0.82, 0, 0.03), (0.66, -0.38, -0.03), (0.36, -0.72, 0.04),
            (0.12, -0.52, 0), (-0.04, -0.2, 0)];
        // Each ear and its lining are single hulls: panels folded along creases showed dotted cracks between them.
        Xyz hub = (0.3, -0.05, 0);
        Add(AtEar(Slab(rim, 0.07)), Hide.Matt).Mirrored();
        // The lining's corners lie 0.7 of the way from hub to rim. It is 0.04 thick and moved
        // forward by 0.045, so its front stands clear of the ear's and the two don't flicker.
        Add(AtEar(Slab([.. rim.Select(corner => hub.Toward(corner, 0.7))], 0.04).At(0, 0, 0.045)), 0xDDB0BA).Mirrored();

        // Gives each corner a second point behind it, so that the hull has thickness.
        static Shape Slab(Xyz[] outline, double thickness) => Hull(outline.SelectMany(corner => new[] { corner, corner - (0, 0, thickness) }));

        Shape AtEar(Shape shape) => shape.Turned(0, 32, 0).At(elephant.Ear.Position).On(elephant.Ear);
    }

    private void Jet(Bone nozzle)
    {
        for (var i = 0; i < 5; i++)
        {
            // Each arc rises to bend, then falls outwards to drop. Odd ones rise 0.04 higher and
            // take a bluer tint.
            Xyz bend = (0, 0.42 + 0.04 * (i % 2), 0.1), drop = (0, 0.52, 0.32);
            var arc = Prism(5, default, bend, 0.04, 0.065, 0.05) + Prism(5, bend, drop, 0.05, 0.095, 0.12);
            // The order matters: the arcs are spread 72 degrees apart about the upright axis, then
            // that axis is aimed along the trunk's last segment, and only then is the whole moved
            // to the tip.
            Add(arc.Turned(0, 72 * i, 0).Aimed(Trunk[^1].At - Trunk[^2].At).At(nozzle.Position).On(nozzle), Sky.Mixed(Blue, 0.4 * (i % 2)).Glossy);
        }
    }
}
