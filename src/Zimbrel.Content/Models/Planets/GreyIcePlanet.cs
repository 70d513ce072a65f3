namespace Zimbrel.Content.Models;

/// <summary>A cracked world of grey pack ice, where an icebreaker lies frozen in beside a glacier, watched by a walrus.</summary>
internal sealed class GreyIcePlanet() : Planet("TinyPlanets_v4/ice_gray")
{
    private static readonly Coat Pack = 0xB7C0C9;
    private static readonly Coat Slate = 0x7D8894;
    private static readonly Coat Crevasse = 0x8FC6E6;

    protected override Part Ground()
    {
        var leads = Stripes((0.7, 1, 0.3), 0.05, 0.7).Rough(0.15, 0.4, seed: 2) + Stripes((-0.5, 0.4, 1), 0.04, 0.9).Rough(0.15, 0.4, seed: 5);
        var pools = Sphere(0.42).At(Globe(60, -30)) + Sphere(0.36).At(Globe(-150, -10)) + Sphere(0.3).At(Globe(-40, -60));
        return Add(Sphere(0.97).Rough(0.07, 0.45, seed: 7), Pack.Satin).Faceted(0.2).Detail(0.7)
            .Paint(Patches(0.45, 0.4, seed: 3), Pack.Lighter(0.3).Matt)
            .Paint(Below(-0.5).Rough(0.12, 0.3), Slate.Matt)
            .Paint(leads, Slate.Mixed(Crevasse, 0.35).Glossy)
            .Paint(pools, Navy.Mixed(Slate, 0.5).Glossy);
    }

    /// <summary>A glacier behind, the icebreaker in front, a walrus and a beacon, all on the side that faces up.</summary>
    protected override void Landmarks()
    {
        Plant(Glacier, 170, 58, 1.35, spin: 10, width: 0.6);
        Plant(Icebreaker, 15, 52, 1.15, spin: 115, width: 0.55);
        Plant(Walrus, -70, 45, 0.9, spin: 15, width: 0.4);
        Plant(Beacon, 95, 48, 1.05, spin: -20, width: 0.3);
        Dot(() => Boulder(Pack.Lighter(0.2)), (-150, 25, 0.4), (140, -10, 0.35), (-20, -15, 0.3));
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

    private void Icebreaker()
    {
        var hull = Loft(0.6, (-0.55, 0.18, -0.05, 0.32), (-0.2, 0.24, -0.1, 0.3), (0.3, 0.22, -0.1, 0.32), (0.66, 0.02, 0.1, 0.46));
        Add(hull, Red.Darker(0.1).Satin).Paint(Below(0.02), Ink).Paint(Band(0.24, 0.3), White);
        Add(Block((-0.45, 0.28, -0.17), (0.05, 0.55, 0.17)), White.Satin).Paint(Band(0.4, 0.46), Navy.Glossy);
        Add(Block((-0.38, 0.55, -0.12), (-0.05, 0.72, 0.12)), White.Satin).Paint(Band(0.62, 0.68), Navy.Glossy);
        Add(Prism(8, (-0.22, 0.7, 0), (-0.24, 0.98, 0), 0.08, 0.07), Yellow).Paint(Above(0.9), Ink);
        Add(Prism(5, (-0.15, 0.72, 0), (-0.15, 1.1, 0), 0.02, 0.015), Charcoal);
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

    private void Beacon()
    {
        Add(Prism(8, (0, -0.12, 0), (0, 0.8, 0), 0.22, 0.14), White.Matt).Paint(Band(0.15, 0.32) + Band(0.5, 0.66), Red);
        Add(Prism(8, (0, 0.8, 0), (0, 0.98, 0), 0.16, 0.16), Yellow.Glossy).Glowing();
        Add(Prism(8, (0, 0.98, 0), (0, 1.1, 0), 0.19, 0.02, tip: 0.08), Red);
        Add(Block((-0.07, -0.05, 0.13), (0.07, 0.2, 0.23)), Cocoa);
    }
}
