/*
 * Builds the penguin in one pass of Describe. Hatch runs first because Body, Wear and Tail read
 * the Monster it sets, and the Mold calls come before Stare and the beak, which look up their
 * places on Body.Shape.
 */
namespace Zimbrel.Content.Models;

/// <summary>A round penguin on ice skates, in a bobble hat and a matching scarf.</summary>
internal sealed class ZevodurPenguin() : ForestZevodur("BoxMonsters9/Zevodur Penguin")
{
    protected override void Describe()
    {
        Coat back = 0x232838;
        var bird = Hatch((1.1, 0.98, 0.94), back.Satin, limbs: back.Satin, corner: 0.36);
        Mold(Ellipsoid(0.66, 0.62, 0.56).At(0, 0.9, 0.02), 0.1);
        Mold(Ellipsoid(0.44, 0.42, 0.3).At(0.04, 0.8, 0.3), 0.12);
        Body.Paint(Ellipsoid(0.46, 0.5, 0.4).At(0, 0.82, 0.34), White);
        bird.Legs.Paint(Below(0.2), Orange);
        Stare(0.2, 1.14, 0.12, Sky.Darker(0.3));
        Cheeks(Body, 0.36, 1.0, 0.07, Pink);
        Wear(Cone((0, 0, 0), (0, -0.04, 0.34), 0.16, 0.02).Scaled(1, 0.7, 1).At(Body.Shape.Front(0, 0.98).Position - (0, 0, 0.06)), Orange.Satin);

        var flipper = Ellipsoid(0.34, 0.08, 0.22).At(bird.Forearm.Position + (0.1, 0, 0));
        Add(flipper.On(bird.Forearm), back.Satin).Paint(Beyond(bird.Forearm.Position, (0, -1, 0.2)), back.Lighter(0.2).Satin).Mirrored();

        // The hat sits askew and flops its bobble over to the right, so the head turns one way only.
        var brim = Beyond((0, 1.3, 0), (0.3, 1, -0.2));
        // The hat is the body's own shape grown by 0.05 and cut off at the tilted brim plane, so
        // it follows the head. At z = 0 its edge lies at y = 1.15 for x = 0.5 and at 1.45 for x =
        // -0.5.
        var hat = Wear(Body.Shape.Grown(0.05).Within(brim, 0.03).Join(Tube(((0.04, 1.5, 0), 0.24), ((0.24, 1.7, -0.02), 0.14), ((0.48, 1.66, 0), 0.09), ((0.56, 1.52, 0.02), 0.06)), 0.1), Red.Matt);
        hat.Paint(Stripes((0.3, 1, -0.2), 0.05, 0.16), White.Matt);
        // Sharing brim with the hat keeps this band on its edge; 0.08 against 0.05 makes it stand
        // out by 0.03.
        Wrap(brim.Shell(0.1), White.Matt, 0.08);
        Wear(Sphere(0.14).At(0.58, 1.44, 0.02), White.Matt);
        var tail = Tail(0.4);
        Add(Prism(3, (0, 0.48, -0.36), (0.06, 0.18, -0.7), 0.2, 0.04).On(tail), back.Satin);
        Scarf(0.6, 0.72, Green, White);

        var blade = Box(0.06, 0.1, 0.6, 0.02).At(0.33, -0.02, 0.1) + Limb((0.33, -0.06, 0.4), (0.33, 0.02, 0.46), 0.03);
        Add(blade.On(bird.Foot), Steel.Glossy).Mirrored();
    }
}
