/*
 * Describe seats the toy through Seat, then hangs the face and ears on the head centre and on
 * points found on the head's surface, so they follow the sizes given to Seat. The tail has fixed
 * coordinates behind the body and does not follow them.
 */
namespace Zimbrel.Content.Models;

/// <summary>A pink felt piggy with a button snout, floppy ears, a patchwork square on one leg and a curly tail.</summary>
internal sealed class PlushPig() : CuddlyToy("CuddlyToys1/PIG")
{
    private static readonly Coat Felt = new Coat(Color.Hex(0xF4A3B5)).Matt;

    protected override void Describe()
    {
        // A negative spread swings the right arm inward: at -14 degrees the hand's sideways offset
        // from the shoulder falls from 0.18 to about 0.09.
        var toy = Seat(Felt, Felt.Darker(0.2), headRadius: 0.48, belly: 0.5, spread: -14);
        var centre = toy.HeadCentre;
        Seam(toy.Body, Felt.Darker(0.12), within: Above(0.3));
        Seam(toy.Head, Felt.Darker(0.12), within: Above(centre.Y + 0.14));

        // The snout is a felt drum with two stitched nostrils.
        var front = toy.Head.Shape.Front(0, centre.Y - 0.08);
        var snout = Stick(toy.Head, Cylinder(0.17, 0.16, 0.05).Turned(90, 0, 0).At(front.Position + (0, 0, 0.02)), Felt.Lighter(0.15));
        snout.Paint(Group(2, i => Ellipsoid(0.03, 0.05, 1).At(0.06 * (2 * i - 1), 0, 0)).At(front.Position), Thread).Paint(Ring(0.15, 0.012).Turned(90, 0, 0).At(front.Position + (0, 0, 0.11)) & Stripes((1, 1, 0), 0.02, 0.06), Thread);
        ButtonEye(toy.Head, toy.Head.Shape.Front(0.2, centre.Y + 0.14), 0.07, Ink);
        ButtonEye(toy.Head, toy.Head.Shape.Front(-0.2, centre.Y + 0.14), 0.07, Ink);
        Stick(toy.Head, toy.Head.Shape.Line(0.014, (-0.1, centre.Y - 0.3), (0, centre.Y - 0.34), (0.1, centre.Y - 0.3)), Thread);

        var ear = Ellipsoid(0.2, 0.24, 0.05).Turned(-40, 0, 0).Turned(0, 0, -30);
        Add(ear.At(centre + (0.3, 0.36, 0.06)), Felt).Mirrored();
        Patch(toy.Body, toy.Body.Shape.Front(-0.22, 0.66), 0.3, -8, Yellow, check: Orange);
        // Steps of 1.3 radians take the eight points nearly one and a half times round a centre
        // that climbs from 0.4 to 0.47.
        var coil = Enumerable.Range(0, 8).Select(i => (new Xyz(0.08 * Math.Sin(i * 1.3), 0.4 + 0.1 * Math.Cos(i * 1.3) + 0.01 * i, -0.44 - 0.03 * i), 0.035));
        Add(Tube([((0, 0.42, -0.34), 0.04), .. coil]), Felt.Darker(0.1));
    }
}
