namespace Zimbrel.Content.Models;

/// <summary>A pale one-humped camel with a red bridle, a saddle on its hump and bulging saddlebags.</summary>
internal sealed class CuteCamelOneHump() : CuteCamel("CuteAnimals8/Camel_A")
{
    protected override void Describe()
    {
        Pivot = (0, 0, 0.1);
        var camel = Grow(Camel with { Neck = (0, 0.76, 0.56) }, Sandy.Lighter(0.25), Sandy.Darker(0.1));
        Hump(camel, -0.02, 0.4, 0, Sandy.Lighter(0.25), girth: 1.4);

        var (head, muzzle) = (camel.HeadCentre, camel.MuzzleCentre);
        var strap = Box(1, 1, 0.05).Turned(12, 0, 0).At(muzzle + (0, 0, -0.02)) + Box(1, 0.05, 1).Turned(10, 0, 0).At(muzzle + (0, 0.06, 0));
        camel.Skull.Paint(strap, Red.Satin);
        Stick(camel.Skull, Group(3, i => Sphere(0.04).At(0.2, head.Y - 0.22 - 0.05 * i, muzzle.Z - 0.12)).Mirrored(), Gold);

        var top = camel.Body.Shape.Top(0, -0.02).Position;
        var saddle = camel.Body.Shape.Grown(0.045).Within(Above(top.Y - 0.22) & Sphere(0.6).At(top), 0.03);
        Add(saddle.Join(Limb(top + (0, -0.06, 0.2), top + (0, 0.1, 0.24), 0.045), 0.03).On(camel.Chest), Red.Satin).Paint(Band(top.Y - 0.22, top.Y - 0.16), Gold);
        var side = camel.Body.Shape.Side(Camel.Height + 0.05, -0.02).Position;
        Add(Box(0.16, 0.3, 0.3, 0.07).At(side + (0.05, 0, 0)).On(camel.Chest), Teal.Matt).Paint(Band(side.Y + 0.06, side.Y + 0.1), Yellow).Mirrored();
        Add(Limb(side + (0.02, 0.12, 0), top + (0.2, -0.2, 0), 0.03).On(camel.Chest), Cocoa).Mirrored();
        QuadrupedClips();
    }
}
