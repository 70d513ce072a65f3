/*
 * Builds a tortoise by setting a large shell over a small Quadruped, then adding a face and a
 * strawberry in front of the muzzle. The shell's pieces are all placed from one middle point and
 * follow the chest, while the berry's pieces are placed from one berry point and follow the head.
 */
namespace Zimbrel.Content.Models;

/// <summary>A high-domed tortoise stretching its neck up for a strawberry, its shell plated in tiles.</summary>
internal sealed class CuteTortoise() : CuteQuadruped("CuteAnimals6/Turtle")
{
    private static readonly Coat Skin = 0x9CC46A;
    private static readonly Coat Shell = 0x7A5532;

    private static readonly QuadrupedBuild Tortoise = new()
    {
        Height = 0.36,
        Length = 0.44,
        Chest = 0.22,
        Rump = 0.22,
        LegRadius = 0.12,
        Neck = (0, 0.9, 0.4),
        NeckRadius = 0.13,
        Head = (0.25, 0.23, 0.27),
        Muzzle = (0.15, 0.1, 0.14),
        MuzzleOffset = (0, -0.06, 0.18),
    };

    protected override void Describe()
    {
        Pivot = (0, 0, 0.2);
        var turtle = new Quadruped(this, Tortoise, Skin, feet: Skin);
        OnEachFoot(turtle, Ellipsoid(1.2, 0.5, 1.3).At(0, 0.5, 0.2), Skin.Darker(0.1));
        turtle.AddTail(Skin, ((0, 0, 0), 0.07), ((0, -0.08, -0.16), 0.02));

        // The shell is a tall dome over a flat rim, tiled with a ring of plates round a top plate.
        Xyz middle = (0, 0.48, -0.02);
        // The cut is made before the move, so its height counts from the dome's own centre: -0.02
        // here ends up at y = 0.46.
        var dome = Ellipsoid(0.62, 0.66, 0.64).Within(Above(-0.02), 0.04).At(middle);
        var rim = Ellipsoid(0.68, 0.1, 0.7).At(middle + (0, 0.02, 0));
        // Seven steps of 0.9 radians make 6.3, almost exactly a full circle, so the ring closes
        // evenly.
        var plates = Group(7, i => Sphere(0.28).At(0.5 * Math.Sin(i * 0.9), 0.36, 0.52 * Math.Cos(i * 0.9))).At(middle) + Sphere(0.3).At(middle + (0, 0.66, 0));
        // Just the thin skins of the plate spheres are painted, which draws seams where they cross
        // the dome. The rim is grown by 0.01 so that its region takes in the rim's own surface.
        Add(dome.Join(rim, 0.06).On(turtle.Chest), Shell.Satin).Paint(rim.Grown(0.01) & Below(middle.Y + 0.1), 0xD9B26A)
            .Paint(plates.Shell(0.035), Shell.Darker(0.35)).Paint(Sphere(0.14).At(middle + (0, 0.66, 0)), 0xA0733E);
        Add(Ellipsoid(0.6, 0.08, 0.64).At(middle + (0, -0.06, 0)).On(turtle.Chest), 0xE9D48E);

        Face(turtle, round: 40, up: 14, radius: 0.09, iris: Brown);
        Smile(turtle.Skull, turtle.MuzzleCentre.Y - 0.02, 0.18, 0.25);
        var berry = turtle.MuzzleCentre + (0.02, -0.08, 0.18);
        // The half turn comes after the taper and puts the narrow end at the bottom.
        Add(Ellipsoid(0.09, 0.11, 0.09).Tapered(0.6, 0.6).Turned(180, 0, 0).At(berry + (0, -0.06, 0)).On(turtle.Head), Red.Satin)
            .Paint(Group(6, i => Sphere(0.012).At(berry + (0.07 * Math.Sin(i), -0.04 - 0.02 * (i % 3), 0.07 * Math.Cos(i)))), Yellow);
        Add(Group(4, i => Ellipsoid(0.06, 0.015, 0.03).At(0.04, 0, 0).Turned(0, 90 * i, 20)).At(berry + (0, 0.04, 0)).On(turtle.Head), Green);
        QuadrupedClips();
    }
}
