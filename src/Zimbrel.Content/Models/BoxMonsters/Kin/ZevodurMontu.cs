namespace Zimbrel.Content.Models;

/// <summary>The two-headed one: a cheerful big head with a horn and a grumpy small one with a feeler, on one body.</summary>
internal sealed class ZevodurMontu() : ShapedZevodur("BoxMonsters7/Zevodur Montu")
{
    protected override void Describe()
    {
        Coat hide = 0xF28A2E;
        Hatch((1.4, 0.82, 1.02), hide: hide, limbs: hide.Darker(0.12), claws: Cream, corner: 0.42);
        Mold(Ellipsoid(0.47, 0.44, 0.46).At(0.34, 1.26, 0.02), 0.14);
        Mold(Ellipsoid(0.5, 0.3, 0.3).At(0, 0.66, 0.36), 0.12);
        Mold(Ellipsoid(0.37, 0.34, 0.4).At(-0.42, 1.16, 0.04), 0.14);
        Body.Paint(Ellipsoid(0.48, 0.32, 0.3).At(0, 0.66, 0.6), Cream);
        Body.Paint(Stripes((0, 1, 0), 0.07, 0.2) & Behind(-0.1) & Below(1.05), hide.Darker(0.14));

        // The big head smiles wide; the small one scowls and sticks its tongue out.
        Eye(Body, Body.Shape.Front(0.2, 1.32), 0.13, Teal);
        Eye(Body, Body.Shape.Front(0.52, 1.32), 0.13, Teal);
        Gape(0.36, 1.1, 0.44, 0.17, teeth: 2);
        Eye(Body, Body.Shape.Front(-0.34, 1.2), 0.1, Purple);
        Eye(Body, Body.Shape.Front(-0.56, 1.19), 0.1, Purple);
        Brows(Body, -0.45, 1.33, 0.36, Cocoa, frown: 0);
        var pout = Body.Shape.Front(-0.45, 1.03).Position;
        Stick(Body, Ellipsoid(0.1, 0.07, 0.1).At(pout + (0, -0.04, 0.02)), Pink.Mixed(Red, 0.3).Satin);
        Stick(Body, Limb(pout + (-0.08, 0.03, -0.02), pout + (0.08, 0.03, -0.02), 0.025), Cocoa);

        Wear(Tube(((0.48, 1.55, 0), 0.13), ((0.6, 1.85, -0.02), 0.1), ((0.56, 2.1, 0), 0.06), ((0.44, 2.3, 0.02), 0.02)), Cream.Satin).Fade(Above(1.85), Cocoa, 0.2);
        Wear(Tube(0.035, (-0.45, 1.45, 0), (-0.5, 1.8, 0), (-0.64, 2.02, 0.05)), hide.Darker(0.2));
        Wear(Sphere(0.09).At(-0.66, 2.04, 0.05), Yellow.Glossy);

        var tail = Tail(0.6);
        Add(Tube(((0, 0.62, -0.45), 0.12), ((0.15, 0.5, -0.75), 0.08), ((0.35, 0.58, -0.85), 0.05)).On(tail), hide.Darker(0.12));
        Add(Prism(3, (0.35, 0.58, -0.86), (0.5, 0.66, -0.92), 0.1, 0.02).On(tail), Cream.Satin);
    }
}
