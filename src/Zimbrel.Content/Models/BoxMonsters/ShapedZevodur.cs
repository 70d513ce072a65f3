namespace Zimbrel.Content.Models;

/// <summary>
/// A box monster whose body is more than its box: a belly, a hump, a second head or a dome melted into it, so that its
/// cuts differ from its kin's at every height. Its box still sets where the limbs grow.
/// </summary>
internal abstract class ShapedZevodur(params string[] names) : Zevodur(names)
{
    // Levels stretch these models 1.6 times in height and 1.18 in depth; round things are squashed to stay round.
    private const double Squash = 0.74;

    /// <summary>Melts more flesh into the body, which takes the hide's paint.</summary>
    protected Part Mold(Shape form, double blend = 0.12) => Body.Join(form.On(Monster.Head), blend);

    /// <summary>Tufts, spikes or scales that stand out of a part within a region, each bent towards the ground by <paramref name="droop"/>.</summary>
    protected Part Bristle(Part part, int count, Shape region, double length, double radius, Coat coat, double droop = 0, int seed = 0) => Wear(
        Blend(
            radius * 0.4,
            from spot in part.Shape.Scatter(count, region, seed)
            let tip = spot.Position + (spot.Normal + (0, -droop, 0)) * length
            select Limb(spot.Position - spot.Normal * radius, tip with { Y = Math.Max(tip.Y, radius) }, radius, radius * 0.55)),
        coat);

    /// <summary>An eyeball that looks ahead from wherever it sits: the end of a stalk, a socket.</summary>
    protected Part Eyeball(Xyz at, double radius, Coat iris, Bone? bone = null)
    {
        var r = radius;
        var ball = Add(Ellipsoid(r, r * Squash, r).At(at).On(bone ?? Monster.Head), White.Glossy).Detail(1.3);
        return ball.Paint(Dot(0, -0.05, 0.6), iris.Glossy).Paint(Dot(0, -0.05, 0.36), Ink.Glossy).Paint(Dot(0.22, 0.25, 0.16), White.Glossy);

        Shape Dot(double x, double y, double size) => Limb((0, 0, 0), (0, 0, 2 * r), size * r).Scaled(1, Squash, 1).At(at + (x * r, y * r * Squash, 0));
    }

    /// <summary>Carves an open mouth hanging from a point on the body's front, lined dark, with a tongue and a few teeth.</summary>
    protected void Gape(double x, double y, double width, double height, int teeth = 0, Coat? tongue = null)
    {
        var lip = Body.Shape.Front(x, y).Position;
        Body.Carve(Ellipsoid(width / 2, height, 0.2).At(lip).Within(Below(y), 0.02), 0.02, lining: 0x4A1622);
        Stick(Body, Ellipsoid(width * 0.26, height * 0.26, 0.09).At(lip + (width * 0.05, -height * 0.72, -0.08)), (tongue ?? Blush).Satin);
        for (var i = 0; i < teeth; i++)
        {
            var root = lip + (width * 0.7 * ((i + 0.5) / teeth - 0.5), 0, -0.06);
            Stick(Body, Limb(root, root + (0, -height * 0.36, 0.012), 0.05, 0.018), White.Satin);
        }
    }

    /// <summary>Stands with the right forearm raised, so that what the fist holds stands upright.</summary>
    protected void Brandish() => Stance = pose => pose.Arms(8, 0, 15).Arm(Side.Right, 12, 0, 85);

    /// <summary>A stalk from the lid that sways, with an eyeball on its end.</summary>
    protected Bone Stalk(string name, Xyz foot, Xyz bend, Xyz tip, double radius, double eye, Coat coat, Coat iris, double lag)
    {
        var stalk = Bone(name, Monster.Head, foot);
        Meanwhile((pose, t) => pose.Turn(stalk, 4 * Wave(t, 1, lag), 0, 6 * Wave(t, 1, lag + 0.25)));
        Add(Tube((foot - (0, 0.1, 0), radius * 1.3), (bend, radius), (tip, radius * 0.85)).On(stalk), coat);
        Eyeball(tip + (0, eye * 0.55, 0), eye, iris, stalk);
        return stalk;
    }
}
