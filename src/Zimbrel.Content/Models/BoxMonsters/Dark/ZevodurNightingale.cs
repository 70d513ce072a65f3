namespace Zimbrel.Content.Models;

/// <summary>A plump little night bird singing with its beak wide open and its tail cocked, in a long nightcap.</summary>
internal sealed class ZevodurNightingale() : DarkZevodur("BoxMonsters10/Zevodur Nightingale")
{
    protected override void Describe()
    {
        Coat feathers = 0x8A5A3C;
        var bird = Hatch((1.1, 0.96, 0.94), feathers.Satin, limbs: Sand.Darker(0.2), claws: Charcoal, limb: 0.12, corner: 0.36);
        Mold(Ellipsoid(0.64, 0.6, 0.56).At(0, 0.9, 0.02), 0.1);
        Body.Paint(Ellipsoid(0.44, 0.44, 0.4).At(0, 0.78, 0.36), Cream);
        Stare(0.22, 1.14, 0.13, Cocoa);

        // The beak gapes up in song.
        var lip = Body.Shape.Front(0, 1.0).Position;
        Wear(Cone(lip - (0, -0.02, 0.05), lip + (0, 0.16, 0.3), 0.12, 0.02), Gold.Satin);
        Wear(Cone(lip - (0, 0.05, 0.05), lip + (0, -0.14, 0.22), 0.1, 0.02), Gold.Darker(0.1).Satin);
        Wear(Ellipsoid(0.08, 0.03, 0.1).At(lip + (0, -0.01, 0.05)), Red.Darker(0.3));

        var wing = Ellipsoid(0.1, 0.36, 0.32).Turned(-25, 0, 8).At(0.58, 0.88, -0.14);
        Wear(wing, feathers.Darker(0.18)).Paint(Stripes((0, 0.4, 1), 0.035, 0.11), feathers.Darker(0.4)).Mirrored();
        var tail = Tail(0.6);
        Add(Group(3, i => Ellipsoid(0.08, 0.36, 0.05).Turned(-40 + 10 * i, 0, (i - 1) * 14).At(0.08 * (i - 1), 0.86, -0.68)).On(tail), feathers.Darker(0.25));

        var cap = Body.Shape.Grown(0.05).Within(Beyond((0, 1.3, 0), (-0.25, 1, -0.1)), 0.03)
            .Join(Tube(((-0.04, 1.5, 0), 0.22), ((-0.24, 1.74, -0.04), 0.13), ((-0.5, 1.78, -0.04), 0.08), ((-0.66, 1.58, 0), 0.05)), 0.1);
        var stars = Group(cap.Scatter(9, Above(1.36), 3).Select(spot => Extrude(0.2, 0, StarCorners(5, 0.075, 0.032)).At(spot)));
        Wear(cap, Navy.Matt).Paint(stars, Yellow.Matt);
        Wrap(Beyond((0, 1.3, 0), (-0.25, 1, -0.1)).Shell(0.1), Cream.Matt, 0.08);
        Wear(Sphere(0.12).At(-0.68, 1.48, 0.02), Yellow.Matt);
        bird.Legs.Paint(Below(0.2), Sand.Darker(0.35));
    }
}
