/*
 * Describe leaves the shared anatomy to Seat, which adds the body and head and returns their parts
 * and measurements. The rest is placed from those, as offsets from HeadCentre or as points found
 * on a shape's surface. Seat therefore has to run first, and a change of head size moves the face,
 * eyes and ears along with it.
 */
namespace Zimbrel.Content.Models;

/// <summary>A brown plush monkey waving one long arm, with a tan felt face and ears, a heart patch on its knee and a curly tail.</summary>
internal sealed class PlushMonkey() : CuddlyToy("CuddlyToys1/MONKEY")
{
    private static readonly Coat Fur = new Coat(Color.Hex(0x7A4A2C)).Matt;
    private static readonly Coat Felt = new Coat(Color.Hex(0xE9C39A)).Matt;

    protected override void Describe()
    {
        // At 110 degrees the right hand's offset from the shoulder turns from (0.18, -0.34) to
        // about (0.26, 0.29) in x and y, so the hand ends above the shoulder.
        var toy = Seat(Fur, Felt, headRadius: 0.44, belly: 0.42, spread: 110);
        var centre = toy.HeadCentre;
        Seam(toy.Body, Fur.Darker(0.2), within: Above(0.3));
        Seam(toy.Head, Fur.Darker(0.2), within: Above(centre.Y + 0.16));
        toy.Body.Paint(Ellipsoid(0.3, 0.36, 0.3).At(0, 0.66, 0.26), Felt);

        var face = Add(Ellipsoid(0.34, 0.26, 0.2).At(centre + (0, -0.12, 0.3)), Felt);
        face.Paint(Ellipsoid(0.14, 0.16, 0.3).At(centre + (0.12, 0.08, 0.3)).Mirrored(), Felt);
        ButtonEye(toy.Head, toy.Head.Shape.Front(0.15, centre.Y + 0.12), 0.075, Ink);
        ButtonEye(toy.Head, toy.Head.Shape.Front(-0.15, centre.Y + 0.12), 0.075, Ink);
        Stick(face, face.Shape.Line(0.014, (-0.14, centre.Y - 0.14), (0, centre.Y - 0.22), (0.14, centre.Y - 0.14)), Thread);
        Stick(face, Group(2, i => Ellipsoid(0.025, 0.02, 0.02).At(0.05 * (2 * i - 1), 0, 0)).At(face.Shape.Front(0, centre.Y - 0.04)), Thread);
        var ear = Ellipsoid(0.16, 0.17, 0.06).Turned(0, 70, 0);
        Add(ear.At(centre + (0.46, 0.02, 0)), Fur).Paint(Ellipsoid(0.1, 0.11, 0.06).Turned(0, 70, 0).At(centre + (0.5, 0.02, 0.02)), Felt).Mirrored();

        var heart = Ellipsoid(0.07, 0.09, 0.02).Turned(0, 0, 30).At(0.045, 0, 0).Mirrored(0.02).Join(Cone((0, 0, 0), (0, -0.13, 0), 0.085).Scaled(1, 1, 0.22), 0.02);
        var knee = toy.Body.Shape.Top(-0.3, 0.46);
        Stick(toy.Body, heart.Turned(-90, 0, 0).Scaled(1.3).At(knee.Position + (0, 0.01, 0)), Red.Matt);
        // Each step adds 0.9 radians, so the last point, at 6.3, has gone about one full turn
        // while rising 0.21 and moving 0.56 back.
        var curl = Enumerable.Range(0, 8).Select(i => (new Xyz(0.3 + 0.14 * Math.Sin(i * 0.9), 0.22 + 0.03 * i + 0.12 * (1 - Math.Cos(i * 0.9)), -0.4 - 0.08 * i), 0.06));
        Add(Tube([((0, 0.34, -0.32), 0.07), .. curl]), Fur);
    }
}
