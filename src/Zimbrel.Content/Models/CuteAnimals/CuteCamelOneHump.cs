namespace Zimbrel.Content.Models;

/// <summary>
/// A pale one-humped camel in a red bridle with tassels, a fringed blanket draped over its hump, and two saddlebags slung
/// from a strap across its back.
/// </summary>
internal sealed class CuteCamelOneHump() : CuteCamel("CuteAnimals8/Camel_A")
{
    private const double Hem = 0.3;

    protected override void Describe()
    {
        Pivot = (0, 0, 0.1);
        var camel = Grow(Camel with { Neck = (0, 0.76, 0.56) }, Sandy.Lighter(0.25), Sandy.Darker(0.1));
        Hump(camel, -0.02, 0.4, 0, Sandy.Lighter(0.25), girth: 1.4);
        Bridle(camel);
        var top = camel.Body.Shape.Top(0, -0.02).Position;
        Blanket(camel, top);
        Bags(camel, top);
        QuadrupedClips();
    }

    private void Bridle(Quadruped camel)
    {
        var muzzle = camel.MuzzleCentre;
        var strap = Box(1, 1, 0.05).Turned(12, 0, 0).At(muzzle + (0, 0, -0.02)) + Box(1, 0.05, 1).Turned(10, 0, 0).At(muzzle + (0, 0.06, 0));
        camel.Skull.Paint(strap, Red.Satin);

        // A tassel hangs from a gold stud where the straps cross on each cheek.
        var stud = camel.Skull.Shape.Side(muzzle.Y + 0.06, muzzle.Z - 0.03);
        Add(Sphere(0.045).At(stud.Position).On(camel.Head), Gold).Mirrored();
        var cord = stud.Position + (0.03, -0.04, 0);
        var tassel = Limb(cord, cord + (0.02, -0.06, 0), 0.018, 0.03).Join(Cone(cord + (0.02, -0.06, 0), cord + (0.03, -0.2, 0), 0.035, 0.06), 0.02);
        Add(tassel.On(camel.Head), Red.Matt).Paint(Band(cord.Y - 0.08, cord.Y - 0.06), Gold).Paint(Stripes((1, 0, 0.3), 0.012, 0.03) & Below(cord.Y - 0.12), Red.Darker(0.2)).Mirrored();
    }

    /// <summary>A cloth that follows the hump and falls down both flanks, banded at its hem and fringed below it.</summary>
    private void Blanket(Quadruped camel, Xyz top)
    {
        var hem = top.Y - 0.4 - Hem;
        var (front, back) = (0.22, -0.3);
        var cloth = camel.Body.Shape.Grown(0.05).Shell(0.05).Within(Box((-1, hem, back), (1, 3, front), 0.06), 0.02);
        Add(cloth.On(camel.Chest), Red.Matt)
            .Paint(Band(hem, hem + 0.07), Gold.Matt)
            .Paint(Band(hem + 0.13, hem + 0.17), Teal.Matt)
            .Paint(Stripes((0, 0, 1), 0.04, 0.16) & Band(hem + 0.07, hem + 0.13), Teal.Matt)
            .Paint(Box((-1, hem, front - 0.04), (1, 3, front)) + Box((-1, hem, back), (1, 3, back + 0.04)), Gold.Matt);

        var fringe = Group(9, i =>
        {
            var z = double.Lerp(back + 0.04, front - 0.04, i / 8.0);
            var at = camel.Body.Shape.Side(hem + 0.03, z).Position + (0.06, 0, 0);
            return Limb(at, at + (0.015, -0.1, 0), 0.018, 0.026);
        });
        Add(fringe.On(camel.Chest), Gold.Matt).Mirrored();
    }

    /// <summary>A strap over the blanket just before the hump, with a bulging bag on each end of it.</summary>
    private void Bags(Quadruped camel, Xyz top)
    {
        const double At = 0.14;
        var side = camel.Body.Shape.Side(top.Y - 0.4 - Hem - 0.12, At).Position;
        var strap = camel.Body.Shape.Grown(0.1).Shell(0.03).Within(Box((-1, side.Y + 0.08, At - 0.045), (1, 3, At + 0.045)));
        Add(strap.On(camel.Chest), Cocoa.Satin).Paint(Band(side.Y + 0.2, side.Y + 0.26) & Outboard(0.2), Gold);

        var bag = Box(0.16, 0.28, 0.3, 0.07).Join(Ellipsoid(0.09, 0.1, 0.15).At(0.03, -0.05, 0), 0.05).At(side + (0.09, 0, 0));
        Add(bag.On(camel.Chest), Teal.Matt)
            .Paint(Box((0, side.Y + 0.02, -1), (1, side.Y + 0.16, 1)), Teal.Darker(0.2).Matt)
            .Paint(Band(side.Y + 0.02, side.Y + 0.04), Yellow)
            .Mirrored();
        Add(Box(0.03, 0.06, 0.05, 0.01).At(side + (0.18, 0.0, 0)).On(camel.Chest), Gold).Mirrored();
    }
}
