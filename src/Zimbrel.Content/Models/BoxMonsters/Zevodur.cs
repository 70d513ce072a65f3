namespace Zimbrel.Content.Models;

/// <summary>
/// A member of the box monster family. <see cref="Hatch"/> gives it a body and all the family's clips; the rest dresses it.
/// Alone in a level it is stretched 1.6 times in height and framed tightly at the sides, so its details are squat, and it
/// carries something on its lid that makes it at least as tall as it is wide.
/// </summary>
internal abstract class Zevodur(params string[] names) : Model(names)
{
    /// <summary>A box that reaches from y = 0.36 to 1.41, with its face at z = 0.55.</summary>
    protected static readonly Xyz Usual = (1.44, 1.05, 1.1);

    private const double Squash = 0.76;

    private Motion? meanwhile;

    protected BoxMonster Monster { get; private set; } = null!;

    protected Part Body => Monster.Body;

    /// <summary>Makes the box and its limbs. Call it first.</summary>
    protected BoxMonster Hatch(Xyz size, Coat hide, Coat limbs, Coat? claws = null, double limb = 0.15, double corner = 0.2)
    {
        foreach (var (name, seconds, motion) in ZevodurMoves.Clips)
        {
            Loop(name, seconds, (pose, t) =>
            {
                motion(pose, t);
                meanwhile?.Invoke(pose, t);
            });
        }

        return Monster = new BoxMonster(this, size, hide, limbs, claws, armLength: 0.42, limb: limb, corner: corner);
    }

    /// <summary>Adds a motion to every clip of its own: a flicker, a wag, a chomp.</summary>
    protected void Meanwhile(Motion motion) => meanwhile += motion;

    /// <summary>Adds a shape that is fixed to the box.</summary>
    protected Part Wear(Shape shape, Coat coat) => Add(shape.On(Monster.Head), coat);

    /// <summary>Puts an upright prop in the right fist, leaning out so that it clears the face when the elbow bends.</summary>
    protected Shape Held(Shape prop) => Monster.Held(prop.Turned(-22, 0, -8));

    /// <summary>A bone on the back that wags.</summary>
    protected Bone Tail(double y)
    {
        var tail = Bone("Tail", Monster.Head, Body.Shape.Back(0, y).Position);
        Meanwhile((pose, t) => pose.Turn(tail, 0, 20 * Wave(t)));
        return tail;
    }

    /// <summary>A bone on the box that rocks from side to side, for whatever is balanced there.</summary>
    protected Bone Wobbly(string name, Xyz position, double degrees = 3)
    {
        var bone = Bone(name, Monster.Head, position);
        Meanwhile((pose, t) => pose.Turn(bone, 0, 0, degrees * Wave(t, 2, 0.2)));
        return bone;
    }

    /// <summary>A pair of wide eyes. They have lids if given a coat for them, which a positive <paramref name="frown"/> slants inwards.</summary>
    /// <param name="open">Where the lids end, in radii above the pupils.</param>
    protected void Stare(double x, double y, double radius, Coat iris, Coat? lids = null, double open = 0.45, double frown = 0)
    {
        foreach (var side in (int[])[1, -1])
        {
            var spot = Body.Shape.Front(side * x, y);
            var eye = Eye(Body, spot, radius, iris, Squash);
            if (lids is { } coat)
                Wear(eye.Shape.Grown(0.022).Within(Beyond(spot.Position + (0, open * radius, 0), (-side * frown, 1, 0)), 0.012), coat);
        }
    }

    /// <summary>A broad snout with two nostrils.</summary>
    protected Part Snout(double y, Xyz size, Coat coat)
    {
        var snout = Wear(Box(size.X, size.Y, size.Z * 2, size.Y * 0.42).At(Body.Shape.Front(0, y).Position), coat);
        var nostril = Ellipsoid(size.X * 0.1, size.Y * 0.17, 0.07).At(snout.Shape.Front(size.X * 0.2, y + size.Y * 0.06));
        return snout.Carve(nostril.Mirrored(), 0.02, lining: coat.Darker(0.6));
    }

    /// <summary>A round muzzle with a nose on it.</summary>
    protected Part Muzzle(double y, double width, Coat coat, Coat nose)
    {
        var muzzle = Wear(Ellipsoid(width * 0.32, width * 0.22, 0.17).At(Body.Shape.Front(width * 0.19, y).Position).Mirrored(0.04), coat);
        Wear(Ellipsoid(width * 0.2, width * 0.11, 0.09).At(muzzle.Shape.Front(0, y + width * 0.14).Position), nose.Glossy);
        return muzzle;
    }

    /// <summary>An ear that is hollow in front, made at the origin and put in its place by <paramref name="place"/>.</summary>
    protected Part Ear(double halfWidth, double halfHeight, Coat coat, Coat lining, Func<Shape, Shape> place) =>
        Wear(place(Ellipsoid(halfWidth, halfHeight, 0.11)), coat)
            .Carve(place(Ellipsoid(halfWidth * 0.66, halfHeight * 0.62, 0.08).At(0, 0, 0.1)), 0.02, lining);

    /// <summary>A layer around the box within a region: a belt, trousers, a cap of snow.</summary>
    protected Part Wrap(Shape region, Coat coat, double thickness = 0.035) => Wear(Body.Shape.Grown(thickness).Within(region, 0.04), coat);

    /// <summary>A region that covers the box above <paramref name="y"/> and runs down it in drops, each some degrees round and so long.</summary>
    protected Shape Dripping(double y, params (double Round, double Length)[] drops) => Above(y).Join(
        Group(
            from drop in drops
            let start = Body.Shape.Facing(drop.Round, 0).Position with { Y = y }
            select Limb(start, start - (0, drop.Length, 0), 0.085, 0.1)),
        0.08);

    /// <summary>Paints spots on the upper back, sides and lid.</summary>
    protected void Dapple(int count, double radius, Coat coat) => Body.Paint(
        Group(Body.Shape.Scatter(count, Behind(0.25) & Above(0.75)).Select(spot => Ellipsoid(radius, radius * Squash, radius).At(spot.Position))),
        coat);

    /// <summary>Paints the hands and feet: hooves, paws, mittens.</summary>
    protected void Tips(Coat coat)
    {
        Monster.Arms.Paint(Outboard(Monster.Grip.X - 0.04), coat);
        Monster.Legs.Paint(Below(0.2), coat);
    }
}
