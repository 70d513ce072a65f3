namespace Zimbrel.Content.Models;

/// <summary>What the four-legged members of the family share: feet, snouts and collars.</summary>
internal abstract class CuteQuadruped(params string[] names) : CuteAnimal(names)
{
    protected void Face(Quadruped body, double round, double up, double radius, Coat iris, bool lashes = false)
    {
        BigEyes(body.Skull, OnFace(body.Skull, body.HeadCentre, round, up), radius, iris, lashes);
        Rouge(body.Skull, OnFace(body.Skull, body.HeadCentre, round + 22, up - 28), radius * 0.68);
    }

    protected void Hooves(Quadruped body, Coat coat, bool cloven = true)
    {
        var hoof = Cylinder(1.36, 1.15, 0.25).Tapered(0.88, 0.88).At(0, 0.55, 0.14);
        OnEachFoot(body, cloven ? hoof.Carve(Limb((0, -0.2, 1.3), (0, 0.9, 1.42), 0.26, 0.1), 0.15) : hoof, coat.Satin);
    }

    protected void Paws(Quadruped body, Coat coat) =>
        OnEachFoot(body, Ellipsoid(1.22, 0.8, 1.3).At(0, 0.68, 0.2).Join(Sphere(0.48).At(-0.68, 0.46, 1.1).Repeated(3, (0.68, 0, 0)), 0.1), coat);

    /// <summary>Adds a shape that was made for a leg of radius 1 standing at the origin.</summary>
    protected void OnEachFoot(Quadruped body, Shape shape, Coat coat)
    {
        foreach (var shin in (Bone[])[body.FrontShin, body.BackShin])
            Add(shape.Scaled(body.Build.LegRadius).At(shin.Position with { Y = -0.01 }).On(shin), coat).Mirrored();
    }

    /// <summary>A flat snout with two nostrils, on the end of the muzzle.</summary>
    protected void Snout(Quadruped body, double radius, Coat coat)
    {
        var end = body.MuzzleCentre + (0, 0.03, body.Build.Muzzle.Z);
        var disc = Cylinder(radius, radius * 0.8, radius * 0.26).Turned(90, 0, 0).Scaled(1.15, 0.88, 1).Tapered(0.8, 1);
        Add(disc.At(end).On(body.Head), coat.Satin).Detail(1.3)
            .Carve(Ellipsoid(0.17, 0.3, 0.3).At(0.38, 0, 0.42).Scaled(radius).Mirrored().At(end), 0.015, coat.Darker(0.55));
    }

    /// <summary>A band round the neck, a share of the way up it.</summary>
    /// <returns>The band, and the point at its throat.</returns>
    protected (Part Band, Xyz Throat) Collar(Quadruped body, double share, double radius, Coat coat)
    {
        var (centre, along) = (body.Neck.Position.Toward(body.HeadCentre, share), body.Build.Neck);
        var band = Add(Ring(radius, 0.045).Scaled(1, 1.5, 1).Aimed(along).At(centre).On(body.Neck), coat);
        return (band, centre + (Xyz)new Xyz(0, -along.Z, along.Y).Vector.Normalized() * (radius + 0.04));
    }
}
