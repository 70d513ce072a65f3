namespace Zimbrel.Content.Models;

/// <summary>Dunes and a winding river under a sphinx, with pyramids, an obelisk, palms and a camel standing upright about it.</summary>
internal sealed class DesertPlanet() : Planet("TinyPlanets1/egipt")
{
    private static readonly Coat Dune = 0xEFC06A;
    private static readonly Coat Stone = 0xDD9F55;

    /// <summary>Above the globe's middle: the landmarks on top raise the middle of the whole by about 0.4.</summary>
    private const float PivotHeight = 0.85f;

    /// <summary>
    /// Degrees round from the front of what is up in a level that turns it onto its side: that level frames it by its
    /// height, so the globe is a low dune drawn out that way.
    /// </summary>
    private const double SideRound = -118;

    protected override Part Ground()
    {
        // One level shows it as it lies, with the sphinx on top, and sizes it by how far the pivot is from its middle.
        Lie = (Rotations.Euler(0, 180, 0) * Rotations.FromTo(Vector3.UnitY, Globe(-118, 6))).ToEuler();
        Upright = Quaternion.Conjugate(Rotations.Euler(Lie));
        Pivot = Upright.Rotate(Vector3.UnitY) * PivotHeight;

        var course = Stripes((0.75, 1, 0.25), 0.16, 9).Rough(0.2, 0.6, seed: 3);
        var globe = Ellipsoid(0.95, 0.85, 2.1).Turned(0, SideRound, 0).Turned(Upright);
        return Add(globe.Rough(0.06, 0.5), Dune.Matt)
            .Paint(Stripes((0.2, 1, -0.3), 0.06, 0.26).Rough(0.1, 0.4), Dune.Lighter(0.25).Matt)
            .Paint(course.Grown(0.08), Green.Mixed(Lime, 0.5).Matt)
            .Paint(course, Blue.Mixed(Sky, 0.5).Glossy);
    }

    protected override void Landmarks()
    {
        // The pyramids stand at the ends of the globe's long way, which the level that turns it onto its side shows upright.
        Plant(Sphinx, -20, 74, 0.95, spin: 15, width: 0.45);
        Plant(Pyramid, 62, 36, 1.05, spin: -20, width: 0.65);
        Plant(Pyramid, -118, 36, 0.95, spin: 20, width: 0.65);
        Plant(Obelisk, 150, 48, 0.75, spin: 30, width: 0.3);
        Plant(Palm, -45, 42, 0.75, spin: 30, width: 0.12);
        Plant(Palm, -70, 38, 0.6, spin: -60, width: 0.12);
        Plant(Camel, 15, 44, 0.7, spin: -70, width: 0.3);
    }

    private void Pyramid()
    {
        const int Courses = 7;
        for (var i = -1; i < Courses - 1; i++)
        {
            var (y, reach) = ((double)i / Courses, 0.7 * (1 - (double)Math.Max(i, 0) / Courses));
            var course = Prism(4, (0, i < 0 ? -0.3 : y, 0), (0, y + 1.0 / Courses, 0), i < 0 ? 0.5 : reach, i < 0 ? reach : reach - 0.07);
            Add(course.Turned(0, 45, 0), (i % 2 == 0 ? Stone : Stone.Lighter(0.2)).Matt);
        }

        Add(Prism(4, (0, 0.85, 0), (0, 0.93, 0), 0.13, 0.075, tip: 0.11).Turned(0, 45, 0), Gold);
        Add(Block((-0.06, 0, 0.3), (0.06, 0.2, 0.505)), Cocoa.Matt);
    }

    private void Sphinx()
    {
        var paws = Limb((0.15, 0.1, 0.1), (0.16, 0.08, 0.52), 0.085).Mirrored();
        var haunches = Sphere(0.15).At(0.15, 0.12, -0.36).Mirrored();
        Add(Blend(0.05, Limb((0, 0.16, -0.36), (0, 0.24, 0.1), 0.18, 0.21), paws, haunches), Stone.Matt);
        Add(Block((-0.28, -0.22, -0.5), (0.28, 0.03, 0.6)), Cream.Matt);
        var cloth = SmoothExtrude(0.24, 0.08, (0, 0.84), (0.2, 0.76), (0.32, 0.46), (0.18, 0.32), (-0.18, 0.32), (-0.32, 0.46), (-0.2, 0.76));
        Add(cloth.At(0, 0, 0.14), Gold).Paint(Stripes((0, 1, 0), 0.055, 0.11), Blue);
        var face = Add(Ellipsoid(0.17, 0.19, 0.16).At(0, 0.56, 0.25), Stone.Lighter(0.15));
        face.Paint(Sphere(0.033).At(face.Shape.Front(0.07, 0.6)).Mirrored(), Ink);
        face.Paint(face.Shape.Line(0.012, (-0.05, 0.49), (0, 0.47), (0.05, 0.49)), Cocoa);
        Button(face, face.Shape.Front(0, 0.54), 0.035, Stone);
        Add(Prism(4, (0, 0.42, 0.34), (0, 0.28, 0.38), 0.04, 0.05), Blue);
    }

    private void Obelisk()
    {
        Add(Block((-0.3, -0.15, -0.26), (0.3, 0.12, 0.26)), Cream.Matt);
        Add(Prism(4, (0, 0.1, 0), (0, 1.15, 0), 0.27, 0.18).Turned(0, 45, 0), Stone.Mixed(Red, 0.25).Matt);
        Add(Prism(4, (0, 1.15, 0), (0, 1.25, 0), 0.19, 0.115, tip: 0.15).Turned(0, 45, 0), Gold);
        var signs = Prism(8, (0, 0.95, 0.1), (0, 0.95, 0.155), 0.06, 0.06) + Block((-0.08, 0.74, 0.1), (0.08, 0.79, 0.165))
            + Prism(3, (0, 0.56, 0.1), (0, 0.56, 0.18), 0.085, 0.085) + Block((-0.025, 0.22, 0.1), (0.025, 0.42, 0.195));
        Add(signs.Around(4), Teal);
    }

    private void Camel()
    {
        var neck = Tube(((0, 0.48, 0.2), 0.1), ((0, 0.5, 0.42), 0.075), ((0, 0.78, 0.48), 0.07)) + Limb((0, 0.82, 0.48), (0, 0.78, 0.64), 0.085, 0.06);
        var humps = Sphere(0.11).At(0, 0.68, 0.12).MirroredZ();
        var legs = Limb((0.09, 0.42, 0.19), (0.1, -0.08, 0.22), 0.06, 0.048).Mirrored().MirroredZ();
        Add(Blend(0.05, Ellipsoid(0.17, 0.16, 0.32).At(0, 0.5, 0), neck, humps, legs), Brown.Mixed(Tan, 0.5).Matt)
            .Paint(Box(1, 0.4, 0.16).At(0, 0.62, 0), Red)
            .Paint(Sphere(0.028).At(0.075, 0.85, 0.52).Mirrored(), Ink);
    }

    private void Palm()
    {
        for (var i = 0; i < 4; i++)
            Add(Prism(6, Trunk(i), Trunk(i + 1), 0.055, 0.08), i % 2 == 0 ? Brown : Tan.Darker(0.15));

        var frond = Hull((0, 0, 0), (0.11, 0.08, 0.22), (-0.11, 0.08, 0.22), (0, 0.14, 0.22), (0, -0.12, 0.48));
        Add(frond.Around(4).At(Trunk(4)), Green);
        Add(frond.Scaled(0.85).Turned(-25, 45, 0).Around(4).At(Trunk(4)), Green.Mixed(Lime, 0.5));

        static Xyz Trunk(int joint) => (0.012 * joint * joint, 0.22 * joint - 0.08, 0);
    }
}
