/*
 * Builds a pig in Describe, which turns the Piglet proportions into a Quadruped and then adds to
 * its parts step by step. The order matters: the cheeks join the skull before the eyes, snout and
 * mouth are placed on it, and the knot joins the kerchief before dots are scattered over the whole
 * cloth. Ears hangs its flaps on the ear bone of that same quadruped, and QuadrupedClips runs once
 * the model is complete.
 */
namespace Zimbrel.Content.Models;

/// <summary>A spotted piglet with a corkscrew tail and a dotted kerchief.</summary>
internal sealed class CutePig() : CuteQuadruped("CuteAnimals1/Pig")
{
    private static readonly Coat Skin = 0xF8A9B4;
    private static readonly Coat Rose = 0xEE7F96;

    private static readonly QuadrupedBuild Piglet = new()
    {
        Height = 0.74,
        Length = 0.72,
        Chest = 0.47,
        Rump = 0.5,
        LegRadius = 0.135,
        Neck = (0, 0.34, 0.5),
        NeckRadius = 0.36,
        Head = (0.53, 0.47, 0.45),
        Muzzle = (0.19, 0.14, 0.2),
        MuzzleOffset = (0, -0.06, 0.37),
    };

    protected override void Describe()
    {
        var pig = new Quadruped(this, Piglet, Skin, feet: Skin);
        var spots = Sphere(0.27).At(0.36, 1.08, -0.42) + Sphere(0.2).At(-0.46, 0.92, -0.05) + Sphere(0.12).At(0.52, 0.8, 0.02)
            + Sphere(0.15).At(-0.25, 1.08, -0.62);
        pig.Body.Join(Ellipsoid(0.56, 0.36, 0.5).At(0, 0.6, -0.02).On(pig.Chest), 0.08).Fade(Below(0.4), Skin.Lighter(), 0.3)
            .Paint(spots.Rough(0.04, 0.2), 0xA8707A);
        Hooves(pig, 0x8A5560);

        pig.Skull.Join(pig.OnHead(Sphere(0.45).At(0.5, -0.38, 0.3).Mirrored()), 0.1);
        Face(pig, round: 34, up: 18, radius: 0.125, iris: Blue);
        Snout(pig, 0.17, Rose);
        Smile(pig.Skull, pig.MuzzleCentre.Y - 0.12, 0.42, 0.22, Rose.Darker(0.4));
        Ears(pig);

        // Dividing by 6.0 keeps the steps fractional; integer division would give 0 for the first
        // six points. The Wave argument thus runs from 0 to 8 / 6, about 1.33, while x drifts 0.05
        // a step to draw the loops apart.
        var coil = Enumerable.Range(0, 9)
            .Select(i => new Xyz(0.05 * i - 0.1, 0.16 + 0.015 * i - 0.13 * Wave(i / 6.0, 1, -0.25), -0.2 - 0.02 * i - 0.12 * Wave(i / 6.0)));
        pig.AddTail(Rose, [(default, 0.055), .. coil.Select(point => (point, 0.045))]);

        var (kerchief, _) = Collar(pig, 0.38, 0.48, Teal);
        var knot = kerchief.Shape.Top(0.14, 0.27).Position;
        kerchief.Join(Sphere(0.08).At(knot) + Tress(knot, knot + (0.1, 0.1, -0.12), knot + (0.18, 0.12, -0.28), 0.075), 0.02)
            .Join(Tress(knot, knot + (-0.08, 0.1, -0.12), knot + (-0.16, 0.16, -0.24), 0.07), 0.02);
        kerchief.Paint(Group(kerchief.Shape.Scatter(36).Select(spot => Sphere(0.025).At(spot))), White);
        QuadrupedClips();
    }

    private void Ears(Quadruped pig)
    {
        var flap = SmoothExtrude(0.1, 0.05, (-0.17, -0.08), (0.17, -0.08), (0.19, 0.16), (0, 0.46), (-0.19, 0.16));
        Add(Flop(flap).On(pig.Ear), Skin).Paint(Flop(Ellipsoid(0.11, 0.2, 0.06).At(0, 0.14, 0.05)), Rose).Mirrored();

        // The quarter turn before the bend, undone after it, changes the axis the bend works
        // along. The flap and its pink lining both pass through here, so they stay aligned.
        Shape Flop(Shape shape) => shape.Turned(0, 90, 0).Bent(0.42).Turned(0, -90, 0).Turned(0, 12, -32).At(pig.Ear.Position + (0, 0.04, 0.05));
    }
}
