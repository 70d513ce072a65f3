namespace Zimbrel.Content.Models;

/// <summary>
/// A world of grey pack ice with a belt of open sea round it, where a red steamship sails over the top trailing its wake,
/// past a lighthouse on a rocky cliff, a walrus on a floe and a glacier.
/// </summary>
internal sealed class GreyIcePlanet() : Planet("TinyPlanets_v4/ice_gray")
{
    private const double Water = 0.94;

    /// <summary>Half the angle that the sea belt spans, in degrees.</summary>
    private const double Belt = 19;

    private static readonly Coat Pack = 0xC4CCD4;
    private static readonly Coat Slate = 0x7D8894;
    private static readonly Coat Crevasse = 0x8FC6E6;
    private static readonly Coat Sea = 0x2F6E9E;
    private static readonly Coat Foam = 0xF4F8FB;
    private static readonly Coat Rock = 0x5E5A5C;

    // The belt is the great circle through the x axis and a point just in front of the top.
    private static readonly Xyz Crown = Globe(0, 56);
    private static readonly Xyz Across = (0, -Crown.Z, Crown.Y);

    private Part? sea;

    protected override Part Ground()
    {
        TriangleBudget = 12_000;
        sea = Add(Sphere(Water), Sea.Glossy).Detail(0.8)
            .Paint(Stripes((1, 0.3, 0.2), 0.02, 0.17).Rough(0.03, 0.2, seed: 4), Sea.Lighter(0.18).Glossy);
        var belt = Stripes(Across, 2 * Math.Sin(double.DegreesToRadians(Belt)), 10).Rough(0.07, 0.3, seed: 11);
        var leads = Stripes((-0.5, 0.4, 1), 0.04, 0.9).Rough(0.15, 0.4, seed: 5);
        return Add(Sphere(1.02).Rough(0.08, 0.5, seed: 7).Carve(belt, 0.03), Pack.Satin).Faceted(0.2).Detail(0.7)
            .Paint(Patches(0.45, 0.4, seed: 3), Pack.Lighter(0.4).Matt)
            .Paint(Sphere(0.995), Crevasse.Lighter(0.2).Glossy)
            .Paint(leads, Slate.Mixed(Crevasse, 0.35).Glossy);
    }

    /// <summary>The ship in the middle of the belt, the cliff and the glacier on the ice behind it, the walrus out on the water.</summary>
    protected override void Landmarks()
    {
        Steam(OnBelt(0, -3), 0.88);
        Plant(Cliff, -128, 60, 0.9, spin: 50, width: 0.42);
        Plant(Glacier, 150, 55, 1.2, spin: -10, width: 0.55);
        Berg(OnBelt(-47, -7), 0.75, spin: 35);
        Floe(OnBelt(62, 12), 0.4, spin: 60);
        Floe(OnBelt(-100, -6), 0.45, spin: -30);
        Floe(OnBelt(160, 0), 0.5, spin: 10);
        Floe(OnBelt(115, 8), 0.4, spin: 40);

        // Hummocks of pressed-up ice keep the lower half from being round at any height.
        Dot(() => Boulder(Crevasse.Lighter(0.45)), (-30, -14, 0.45), (150, -10, 0.42), (-140, -4, 0.4), (60, -45, 0.4));
    }

    /// <summary>The point of the sea belt that many degrees along it towards +x, and across it towards the viewer.</summary>
    private static Xyz OnBelt(double along, double across)
    {
        var (a, c) = (double.DegreesToRadians(along), double.DegreesToRadians(across));
        return (Crown * Math.Cos(a) + (Xyz)(1, 0, 0) * Math.Sin(a)) * Math.Cos(c) + Across * Math.Sin(c);
    }

    /// <summary>The ship stands level on a swell of the sea melted into the globe, with its wake painted and heaped behind it.</summary>
    private void Steam(Xyz outward, double size)
    {
        var foot = outward * Water;
        Shape Placed(Shape shape) => shape.Scaled(size).At(foot);
        sea!.Join(Placed(Ellipsoid(0.8, 0.2, 0.42).At(0, -0.2, 0)), 0.15);

        // Two trails of foam fan out behind the stern along the curve of the sea, widening as they go.
        var wake = Group(Trail(1), Trail(-1));
        sea.Paint(wake.Grown(0.06) + Placed(Ellipsoid(0.4, 0.1, 0.26).At(0.6, 0, 0)), Foam);
        Add(wake, Foam.Matt);
        Add(Placed(Ellipsoid(0.16, 0.05, 0.2).At(-0.62, 0.01, 0)), Foam.Matt);
        Place(Placed, Steamship);
    }

    /// <summary>A cord of foam laid on the sea, swell and all, from under the stern out to one side.</summary>
    private Shape Trail(int side) => Tube([.. Enumerable.Range(0, 6).Select(i =>
    {
        var outward = OnBelt(27 + 7 * i, side * (2 + 2.2 * i) - 3);
        return (sea!.Shape.Hit(outward * 2, -outward).Position, 0.06 - 0.006 * i);
    })]);

    /// <summary>A flat slab of ice lying on the sea.</summary>
    private void Floe(Xyz outward, double size, double spin)
    {
        var slab = Floe(-0.12, 0.05);
        Add(slab.Scaled(size).Turned(0, spin, 0).Aimed(outward).At(outward * Water), White.Satin).Faceted(0.12);
    }

    /// <summary>A floe thick enough to stand level on the curve of the sea, with a walrus lying on it.</summary>
    private void Berg(Xyz outward, double size, double spin)
    {
        // Tilted halfway to the sea, so that it neither stands on a pillar nor lies on its side.
        var (foot, lean) = (outward * Water, (Xyz)((outward.Vector + Vector3.UnitY) / 2));
        Place(shape => shape.Scaled(size).Turned(0, spin, 0).Aimed(lean).At(foot), () =>
        {
            Add(Floe(-0.35, 0.08), White.Satin).Faceted(0.12).Paint(Band(-0.05, 0), Crevasse.Lighter(0.3));
            Place(shape => shape.Scaled(0.9).At(0, 0.06, 0), Walrus);
        });
    }

    private static Shape Floe(double bottom, double top) => Hull(
        (-0.5, bottom, -0.3), (0.4, bottom, -0.45), (0.55, bottom, 0.2), (0.05, bottom, 0.5), (-0.45, bottom, 0.35),
        (-0.45, top, -0.25), (0.36, top, -0.4), (0.5, top, 0.18), (0.05, top, 0.45), (-0.4, top, 0.3));

    private void Steamship()
    {
        // Described along z, bow forward, then swung round to sail towards -x.
        Place(shape => shape.Turned(0, -90, 0), () =>
        {
            var hull = Loft(0.55, (-0.62, 0.19, -0.16, 0.2), (-0.35, 0.24, -0.2, 0.2), (0.25, 0.24, -0.2, 0.2), (0.52, 0.15, -0.14, 0.24), (0.68, 0.02, -0.04, 0.3));
            Add(hull, Red.Darker(0.08).Satin).Paint(Below(-0.06), Ink).Paint(Band(0.14, 0.2), White)
                .Paint(Group(5, i => Cylinder((1, 0.07, -0.3 + 0.15 * i), (-1, 0.07, -0.3 + 0.15 * i), 0.03)), Navy.Glossy);
            Add(Box((-0.17, 0.18, -0.45), (0.17, 0.4, 0.18), 0.02), White.Satin).Paint(Band(0.26, 0.32) & InFrontOf(-0.4), Navy.Glossy);
            Add(Box((-0.13, 0.38, -0.05), (0.13, 0.56, 0.16), 0.02), White.Satin).Paint(Band(0.45, 0.51) & InFrontOf(0.02), Navy.Glossy);
            foreach (var z in (double[])[-0.32, -0.12])
                Add(Limb((0, 0.36, z), (0, 0.78, z - 0.04), 0.085, 0.075), Yellow.Satin).Paint(Above(0.66), Ink).Paint(Band(0.56, 0.62), Red);
            Add(Prism(5, (0, 0.54, 0.08), (0, 0.98, 0.08), 0.02, 0.014), Charcoal);
            Add(Sheet(0.03, (0, 0.92, 0.1), (0, 0.8, 0.1), (0, 0.86, 0.32)), Red);
            Add(Blend(0.06, Sphere(0.09).At(0, 0.88, -0.36), Sphere(0.12).At(0, 1.02, -0.46), Sphere(0.15).At(0, 1.2, -0.6)), Grey.Lighter(0.45).Matt);
        });
    }

    /// <summary>A crag of dark rock dusted with snow, and a striped lighthouse on its top.</summary>
    private void Cliff()
    {
        var crag = Blend(0.04,
            Hull((-0.45, -0.2, -0.3), (0.4, -0.2, -0.4), (0.5, -0.2, 0.3), (-0.35, -0.2, 0.45), (-0.32, 0.3, -0.22), (0.28, 0.38, -0.25),
                (0.34, 0.3, 0.26), (-0.28, 0.26, 0.3), (0.02, 0.5, 0.02), (-0.48, 0.05, 0.1), (0.5, 0.1, -0.05)),
            Hull((-0.2, 0.2, -0.2), (0.22, 0.25, -0.18), (0.2, 0.2, 0.2), (-0.18, 0.22, 0.18), (-0.12, 0.5, -0.08), (0.1, 0.52, 0.1), (0.02, 0.52, -0.1)),
            Hull((0.2, -0.2, 0.1), (0.55, -0.2, 0.35), (0.3, -0.2, 0.5), (0.38, 0.18, 0.32)));
        Add(crag.Scaled(1, 1.55, 1), Rock.Matt).Faceted(0.1).Mosaic().Paint(Above(0.66).Rough(0.05, 0.12), White.Matt).Paint(Patches(0.18, 0.4, seed: 2) & Below(0.6), Rock.Lighter(0.2).Matt);
        Place(shape => shape.At(0, 0.3, 0), () =>
        {
            Add(Prism(8, (0, 0.45, 0), (0, 1.1, 0), 0.17, 0.11), White.Matt).Paint(Band(0.6, 0.74) + Band(0.88, 1.0), Red);
            Add(Prism(8, (0, 1.08, 0), (0, 1.12, 0), 0.18, 0.18), Charcoal);
            Add(Prism(8, (0, 1.12, 0), (0, 1.26, 0), 0.11, 0.11), Yellow.Glossy).Glowing();
            Add(Prism(8, (0, 1.26, 0), (0, 1.38, 0), 0.15, 0.02, tip: 0.05), Red);
            Add(Box((-0.06, 0.48, 0.1), (0.06, 0.66, 0.18)), Cocoa);
        });
    }

    private void Glacier()
    {
        var ice = Hull(
            (-0.6, -0.22, -0.3), (-0.35, -0.22, 0.45), (0.35, -0.22, 0.5), (0.62, -0.22, -0.05), (0.15, -0.22, -0.55),
            (-0.45, 0.45, 0.05), (0.05, 0.6, 0.32), (0.4, 0.5, -0.05), (-0.15, 0.7, -0.3), (0.1, 1.05, 0.02), (-0.12, 0.95, 0.1));
        Add(ice, Slate.Lighter(0.25).Matt)
            .Paint(Above(0.62).Rough(0.1, 0.15), White)
            .Paint(Stripes((1, 0.2, 0), 0.035, 0.2).Rough(0.04, 0.1) & Band(0, 0.55), Crevasse.Glossy);
    }

    private void Walrus()
    {
        var flippers = Limb((0.18, 0.05, 0.2), (0.34, -0.06, 0.32), 0.08, 0.06).Mirrored();
        var body = Add(Blend(0.1, Limb((0, 0.18, -0.3), (0, 0.4, 0.12), 0.32, 0.24), Sphere(0.2).At(0, 0.62, 0.22), flippers), Brown.Mixed(Tan, 0.3).Matt)
            .Paint(Ellipsoid(0.16, 0.12, 0.12).At(0, 0.56, 0.38), Tan.Lighter(0.15));
        body.Paint(Sphere(0.035).At(body.Shape.Front(0.09, 0.7)).Mirrored(), Ink);
        Add(Limb((0.06, 0.52, 0.36), (0.07, 0.22, 0.42), 0.035, 0.015).Mirrored(), Cream);
        Button(body, body.Shape.Front(0, 0.6), 0.05, Brown.Darker(0.2));
    }
}
