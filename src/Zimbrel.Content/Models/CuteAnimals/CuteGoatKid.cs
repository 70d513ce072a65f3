/*
 * Builds a goat kid on a Quadruped made from the Kid proportions. Describe paints the body and
 * legs, adds hooves and tail, then works on the head from its centre and the muzzle's. The bandana
 * comes last, grown out of the collar, before a stance with one foreleg raised is set and the
 * standard clips are registered.
 */
namespace Zimbrel.Content.Models;

/// <summary>A prancing brown goat kid with a white blaze, a wisp of beard, stubby horns and a striped bandana.</summary>
internal sealed class CuteGoatKid() : CuteQuadruped("CuteAnimals3/GoatA")
{
    private static readonly Coat Patch = 0x9A6236;

    private static readonly QuadrupedBuild Kid = new()
    {
        Height = 0.82,
        Length = 0.7,
        Chest = 0.32,
        Rump = 0.3,
        LegRadius = 0.09,
        Neck = (0, 0.6, 0.3),
        NeckRadius = 0.17,
        Head = (0.38, 0.36, 0.38),
        Muzzle = (0.18, 0.16, 0.22),
        MuzzleOffset = (0, -0.14, 0.32),
    };

    protected override void Describe()
    {
        Pivot = (0, 0, 0.2);
        var kid = new Quadruped(this, Kid, Patch, feet: White, muzzle: White);
        // The cocoa stripe is a thin limb laid along the back at height 1.14, so it colours just
        // the skin it touches.
        kid.Body.Paint(Ellipsoid(0.3, 0.22, 0.5).At(0, 0.56, 0.05).Rough(0.03, 0.12), Cream).Paint(Limb((0, 1.14, 0.35), (0, 1.14, -0.5), 0.07), Cocoa);
        kid.Legs.Paint(Below(0.36).Rough(0.03, 0.08), White);
        Hooves(kid, Charcoal);
        kid.AddTail(Cocoa, ((0, 0, 0), 0.05), ((0, 0.16, -0.08), 0.07), ((0, 0.3, -0.04), 0.02));

        var head = kid.HeadCentre;
        kid.Skull.Paint(Limb(head + (0, 0.34, 0.16), kid.MuzzleCentre + (0, 0.12, 0), 0.07, 0.06), White);
        // The wisp leans to x 0.03 at its tip and isn't mirrored, so it stays a single lock.
        Add(Tress((0, -0.1, 0.04), (0, -0.2, 0.08), (0.03, -0.34, 0.12), 0.06).At(kid.MuzzleCentre).On(kid.Head), White);
        Face(kid, round: 36, up: 12, radius: 0.12, iris: 0x7A5A2A);
        ButtonNose(kid.Skull, kid.MuzzleCentre.Y + 0.05, 0.11, Pink);
        var ear = Ellipsoid(0.22, 0.08, 0.06).At(0.17, 0, 0);
        // The carved hollow repeats the ear's turn and position exactly; change one and the other
        // must change too, or the pink slips off the ear.
        Add(ear.Turned(0, 10, 28).At(head + (0.28, 0.1, -0.06)).On(kid.Ear), Patch).Carve(Ellipsoid(0.13, 0.045, 0.04).At(0.2, 0, 0.04).Turned(0, 10, 28).At(head + (0.28, 0.1, -0.06)), 0.02, Pink).Mirrored();
        Add(Tube(((0, 0, 0), 0.065), ((0.02, 0.14, -0.06), 0.05), ((0.05, 0.2, -0.16), 0.02)).At(head + (0.12, 0.28, 0.02)).On(kid.Head), Sand.Satin).Mirrored();

        var (scarf, throat) = Collar(kid, 0.3, 0.22, Orange.Matt);
        // Scaling z by 0.4 flattens the cone into a cloth-like triangle whose point hangs 0.24
        // below the throat.
        var flap = Cone((0, 0, 0), (0, -0.24, 0.05), 0.15).Scaled(1, 1, 0.4);
        // The flap is joined to the scarf before the stripes are painted, so they run across both
        // as one cloth.
        scarf.Join(flap.At(throat), 0.03).Paint(Stripes((1, 0, 0), 0.03, 0.09), Yellow.Matt);

        // It prances, one foreleg up.
        Stance = pose => pose.TurnOne(kid.FrontLeg, Side.Right, -40).TurnOne(kid.FrontShin, Side.Right, 70).Turn(kid.Head, 0, 0, 10);
        QuadrupedClips();
    }
}
