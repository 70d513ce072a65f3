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

    /// <summary>The tail sweeps round to one side and flicks up, which keeps the whole animal in a compact box.</summary>
    protected static readonly (Xyz At, double Radius)[] CurledTail =
        [((0, 0, 0), 0.25), ((0.1, -0.12, -0.32), 0.2), ((0.42, -0.2, -0.5), 0.15), ((0.72, -0.2, -0.3), 0.1), ((0.8, 0.02, -0.04), 0.06), ((0.74, 0.26, 0.04), 0.025)];

    protected Quadruped Grow(QuadrupedBuild build, Coat hide, Coat belly, Coat iris)
    {
        var croc = new Quadruped(this, build, hide, feet: hide);
        Paws(croc, hide.Darker(0.1));
        croc.Body.Fade(Below(build.Height - build.Chest * 0.4), belly, 0.1).Paint(Stripes((0, 0, 1), 0.03, 0.12) & Below(build.Height - build.Chest * 0.5), belly.Darker(0.15));
        Back(croc, hide);
        Tail(croc, hide, belly);
        Mouth(croc, croc.MuzzleCentre.Y - 0.02, croc.MuzzleCentre.Z + build.Muzzle.Z, hide, belly);

        var knob = Sphere(0.06).At(0.07, croc.MuzzleCentre.Y + build.Muzzle.Y - 0.01, croc.MuzzleCentre.Z + build.Muzzle.Z - 0.05);
        Add(knob.On(croc.Head), hide).Mirrored();
        var brow = Sphere(0.15).At(0.17, croc.HeadCentre.Y + 0.2, croc.HeadCentre.Z + 0.05);
        croc.Skull.Join(brow.Mirrored().On(croc.Head), 0.06);
        BigEyes(croc.Skull, croc.Skull.Shape.Hit(croc.HeadCentre + (0.5, 0.6, 0.55), (-0.5, -0.45, -0.74)), 0.11, iris);
        return croc;
    }

    protected virtual void Back(Quadruped croc, Coat hide)
    {
        var spine = croc.Body.Shape;
        Stick(croc.Body, Group(7, i => Ridge(spine.Top(0.09, 0.4 - 0.15 * i).Position) + Ridge(spine.Top(-0.09, 0.32 - 0.15 * i).Position)), hide.Darker(0.2));
    }

    protected virtual void Tail(Quadruped croc, Coat hide, Coat belly) => croc.AddTail(hide, CurledTail).Paint(Below(0.12), belly);

    /// <summary>A closed mouth: a line along the snout, with the teeth of the upper jaw hanging over it.</summary>
    /// <param name="line">The height at which the jaws meet, and <paramref name="end"/> where the snout ends.</param>
    protected virtual void Mouth(Quadruped croc, double line, double end, Coat hide, Coat belly)
    {
        croc.Skull.Paint(Band(line - 0.008, line + 0.008) & InFrontOf(croc.HeadCentre.Z + 0.05), Ink);
        var teeth = Group(6, i => Cone((0.19 - 0.01 * i, line + 0.03, end - 0.08 - 0.1 * i), (0.2 - 0.01 * i, line - (i % 2 == 0 ? 0.11 : 0.08), end - 0.08 - 0.1 * i), 0.04));
        Add(teeth.On(croc.Head), White.Satin).Mirrored();
    }

    private static Shape Ridge(Xyz at) => Cone(at + (0, -0.03, 0), at + (0, 0.07, -0.02), 0.045);
}
