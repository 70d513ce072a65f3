/*
 * Grows a Quadruped from the Boar proportions, then adds its tail, mane, face and tusks, and last
 * a toadstool. The mane is planted on the finished skull and body surfaces, so changes to the
 * build carry through to it. The toadstool hangs from Root and not from a bone of the boar, so the
 * boar's bones can move without dragging it along.
 */
namespace Zimbrel.Content.Models;

/// <summary>A shaggy dark boar with a long bristling mane and big curved tusks, beside a red toadstool.</summary>
internal sealed class CuteBoarMane() : CuteQuadruped("CuteAnimals6/BoarA")
{
    private static readonly Coat Hide = 0x5B4036;
    private static readonly Coat Bristles = 0x2F2220;

    private static readonly QuadrupedBuild Boar = new()
    {
        Height = 0.72,
        Length = 0.48,
        Chest = 0.5,
        Rump = 0.38,
        LegRadius = 0.115,
        Neck = (0, 0.26, 0.38),
        NeckRadius = 0.36,
        Head = (0.44, 0.42, 0.44),
        Muzzle = (0.24, 0.2, 0.34),
        MuzzleOffset = (0, -0.2, 0.34),
    };

    protected override void Describe()
    {
        Pivot = (0, 0, 0.2);
        var boar = new Quadruped(this, Boar, Hide, feet: Bristles, muzzle: Hide.Lighter(0.2));
        boar.Body.Fade(Below(0.45), Hide.Lighter(0.15), 0.25);
        Hooves(boar, Charcoal);
        boar.AddTail(Hide, ((0, 0, 0), 0.045), ((0, -0.16, -0.08), 0.04), ((0.02, -0.3, -0.06), 0.035));
        Add(Tress((0.02, -0.28, -0.06), (0.03, -0.36, -0.07), (0.05, -0.48, -0.04), 0.07).At(boar.Tail.Position).On(boar.Tail), Bristles);

        // The mane runs from the brow to the rump, tallest over the shoulders.
        for (var i = 0; i < 10; i++)
        {
            var z = 0.64 - 0.13 * i;
            var shape = boar.Body.Shape;
            var spine = (i < 2 ? boar.Skull.Shape : shape).Top(0, z).Position;
            // Dividing by 11 keeps both ends above zero: the first and last tufts are about 0.18
            // long, and the middle two (i of 4 and 5) about 0.42.
            var length = 0.34 * Math.Sin(Math.PI * (i + 1) / 11) + 0.08;
            var tuft = Limb(spine + (0, -0.04, 0), spine + (i % 2 == 0 ? 0.05 : -0.05, length, -length * 0.6), 0.1, 0.02);
            // Each tuft goes to the bone it grows over, two on the head, four on the chest and
            // four on the hips, so the mane bends with the body.
            Add(tuft.On(i < 2 ? boar.Head : i < 6 ? boar.Chest : boar.Hips), Bristles);
        }

        Face(boar, round: 34, up: 16, radius: 0.12, iris: Orange);
        Brows(boar.Skull, 0.2, boar.HeadCentre.Y + 0.3, 0.16, Bristles, frown: 0.5);
        Snout(boar, 0.2, 0xD98A8A);
        boar.Ears(0.3, 0.22, droop: 40, Hide, Blush, point: 0.7);
        var tusk = Tube(((0.16, -0.12, 0.14), 0.08), ((0.36, -0.06, 0.22), 0.07), ((0.46, 0.16, 0.22), 0.05), ((0.38, 0.38, 0.14), 0.02));
        Add(tusk.At(boar.MuzzleCentre).On(boar.Head), Cream.Satin).Mirrored();

        // The toadstool stands on the ground on the left, beside a forefoot.
        var foot = boar.MuzzleCentre with { X = -0.5, Y = 0, Z = boar.MuzzleCentre.Z - 0.1 };
        // The stalk ends at 0.34 and the cap starts at 0.32, so they overlap and leave no gap.
        var stalk = Limb(foot, foot + (0.02, 0.34, 0), 0.09, 0.07);
        Add(stalk.On(Root), Cream).Paint(Band(0.26, 0.3), White);
        var top = foot + (0.02, 0.32, 0);
        // The cut comes before At, while the ellipsoid is still centred on the origin, so Above(0)
        // keeps its upper half.
        var cap = Ellipsoid(0.26, 0.16, 0.26).Within(Above(0), 0.02).At(top);
        // Top drops each spot onto the cap's curved surface. Steps of 1.1 radians leave a narrower
        // gap of about 0.78 between the last spot and the first.
        Add(cap.On(Root), Red.Satin).Paint(Group(Enumerable.Range(0, 6).Select(i => Sphere(0.045).At(cap.Top(top.X + 0.16 * Math.Cos(i * 1.1), top.Z + 0.16 * Math.Sin(i * 1.1)).Position))), White);
        QuadrupedClips();
    }
}
