namespace Zimbrel.Content.Models;

/// <summary>What the crocodiles share: a long low body, a ridged back, a long tail, and a long snout lined with teeth.</summary>
internal abstract class CuteCrocodile(string name) : CuteQuadruped(name)
{
    protected static readonly QuadrupedBuild Croc = new()
    {
        Height = 0.4,
        Length = 0.62,
        Chest = 0.27,
        Rump = 0.29,
        LegRadius = 0.085,
        Neck = (0, 0.34, 0.34),
        NeckRadius = 0.22,
        Head = (0.33, 0.25, 0.36),
        Muzzle = (0.22, 0.12, 0.46),
        MuzzleOffset = (0, -0.06, 0.5),
    };

    /// <returns>The body, and the line at which its jaws meet.</returns>
    protected (Quadruped Body, double Jaw) Grow(QuadrupedBuild build, Coat hide, Coat belly, Coat iris, double gape)
    {
        var croc = new Quadruped(this, build, hide, feet: hide);
        Paws(croc, hide.Darker(0.1));
        croc.Body.Fade(Below(build.Height - build.Chest * 0.4), belly, 0.1).Paint(Stripes((0, 0, 1), 0.03, 0.12) & Below(build.Height - build.Chest * 0.5), belly.Darker(0.15));
        var spine = croc.Body.Shape;
        Stick(croc.Body, Group(7, i => Ridge(spine.Top(0.09, 0.4 - 0.15 * i).Position) + Ridge(spine.Top(-0.09, 0.32 - 0.15 * i).Position)), hide.Darker(0.2));

        // The tail sweeps round to one side and flicks up, which keeps the whole animal in a compact box.
        var tail = croc.AddTail(hide, ((0, 0, 0), 0.25), ((0.1, -0.12, -0.32), 0.2), ((0.42, -0.2, -0.5), 0.15), ((0.72, -0.2, -0.3), 0.1), ((0.8, 0.02, -0.04), 0.06), ((0.74, 0.26, 0.04), 0.025));
        tail.Paint(Below(0.12), belly);
        var (mouth, end) = (croc.MuzzleCentre.Y - 0.02, croc.MuzzleCentre.Z + build.Muzzle.Z);
        if (gape > 0)
        {
            // The jaw hangs open on a hinge at the back of the mouth.
            var jaw = Ellipsoid(build.Muzzle.X * 0.95, 0.07, build.Muzzle.Z * 0.95).At(0, 0, build.Muzzle.Z * 0.9).Turned(gape, 0, 0).At(croc.MuzzleCentre with { Y = mouth - 0.08, Z = croc.HeadCentre.Z + 0.05 });
            croc.Skull.Carve(Box(1, 0.2, 2).At(0, mouth - 0.1, end) - Box(1, 1, 1).At(0, 0, croc.HeadCentre.Z - 0.3), 0.02, Red.Darker(0.3));
            Add(jaw.On(croc.Head), hide).Paint(Above(mouth - 0.08 + 0.03) & InFrontOf(croc.HeadCentre.Z + 0.1), Red.Darker(0.1));
        }
        else
            croc.Skull.Paint(Band(mouth - 0.008, mouth + 0.008) & InFrontOf(croc.HeadCentre.Z + 0.05), Ink);

        var teeth = Group(6, i => Cone((0.19 - 0.01 * i, mouth + 0.03, end - 0.08 - 0.1 * i), (0.2 - 0.01 * i, mouth - (i % 2 == 0 ? 0.11 : 0.08), end - 0.08 - 0.1 * i), 0.04));
        Add(teeth.On(croc.Head), White.Satin).Mirrored();
        var knob = Sphere(0.06).At(0.07, croc.MuzzleCentre.Y + build.Muzzle.Y - 0.01, end - 0.05);
        Add(knob.On(croc.Head), hide).Mirrored();
        var brow = Sphere(0.15).At(0.17, croc.HeadCentre.Y + 0.2, croc.HeadCentre.Z + 0.05);
        croc.Skull.Join(brow.Mirrored().On(croc.Head), 0.06);
        BigEyes(croc.Skull, croc.Skull.Shape.Hit(croc.HeadCentre + (0.5, 0.6, 0.55), (-0.5, -0.45, -0.74)), 0.11, iris);
        return (croc, mouth);
    }

    private static Shape Ridge(Xyz at) => Cone(at + (0, -0.03, 0), at + (0, 0.07, -0.02), 0.045);
}
