/*
 * Builds the pig in one run of Describe: Hatch makes the body from trunk and belly, and later
 * calls paint it or attach parts to it. Hatch must therefore come before the first use of Body.
 * The hat is shaped upright around the origin and placed by Tilted, while the pan and egg are
 * placed by Held.
 */
namespace Zimbrel.Content.Models;

/// <summary>A tusked pig who fancies himself a chef.</summary>
internal sealed class ZevodurSwine() : MouldedZevodur("BoxMonsters1/Zevodur Swine")
{
    protected override void Describe()
    {
        // A cook who tastes as he goes: his belly pushes out the apron.
        Xyz frame = (1.48, 1.05, 1.14);
        var belly = Ellipsoid(0.6, 0.34, 0.3).At(-0.04, 0.58, 0.4);
        var pig = Hatch(frame, Box(frame.X, frame.Y, frame.Z, frame.Y * 0.28).At(Middle(frame)).Join(belly, 0.2), hide: Pink, limbs: Pink.Darker(0.08));
        Tips(Cocoa.Lighter(0.1).Satin);
        Body.Paint(Patches(0.5, 0.3, seed: 3) & Behind(0.2), Pink.Mixed(Brown, 0.45));
        Cheeks(Body, 0.52, 0.9, 0.11, Red.Lighter(0.35));
        Stare(0.33, 1.14, 0.135, Blue);
        Brows(Body, 0.33, 1.3, 0.24, Cocoa, frown: 0.3);
        pig.Maw(y: 0.76, width: 0.7, height: 0.19, teeth: 0);
        Snout(0.93, (0.52, 0.28, 0.24), Pink.Mixed(Red, 0.3).Satin);
        Wear(Tube(((0.27, 0.67, 0.52), 0.065), ((0.36, 0.74, 0.66), 0.06), ((0.39, 0.92, 0.7), 0.02)), White.Satin).Mirrored();
        var ear = Tube(((0, 0, 0), 0.19), ((0, 0.2, 0.06), 0.16), ((0, 0.24, 0.26), 0.1), ((0, 0.12, 0.4), 0.03)).Scaled(1.15, 0.9, 0.8);
        Wear(ear.Turned(0, 35, -28).At(0.58, 1.34, 0.14), Pink.Mixed(Red, 0.15)).Mirrored();

        // Nine boxes 40 degrees apart pass right through the middle, so they give 18 stripes, 20
        // degrees apart.
        Wrap(Below(0.54), White.Matt, 0.045).Paint(Box(0.11, 2, 3).Around(9), Teal.Matt);
        Wear(Limb((0, 0.52, -0.6), (0.22, 0.54, -0.66), 0.04, 0.1).Mirrored(), Teal.Matt);
        // Eight steps of 1.2 radians make about one and a half turns. The curl starts at height
        // 0.92 - 0.12 = 0.8, which matches the height given to Tail.
        var curl = Enumerable.Range(0, 9).Select(i => new Xyz(0.12 * Math.Sin(i * 1.2), 0.92 - 0.12 * Math.Cos(i * 1.2), -0.53 - 0.05 * i));
        Add(Tube(0.052, [.. curl]).On(Tail(0.8)), Pink.Mixed(Red, 0.15));

        var hat = Wobbly("Hat", (0, 1.38, 0));
        var puff = Ellipsoid(0.24, 0.2, 0.24).At(0.3, 0.58, 0).Around(6, 0.03).Join(Ellipsoid(0.36, 0.24, 0.36).At(0, 0.68, 0), 0.04);
        Add(Tilted(Cylinder(0.35, 0.56, 0.04).At(0, 0.22, 0).Join(puff, 0.04)), White.Matt).Paint(Tilted(Band(0.13, 0.23)), Teal.Matt);

        // The pan's face looks up while the arm hangs, so the egg sits in it.
        Add(Held(Limb((0, -0.16, 0), (0, 0.42, 0), 0.05, 0.04)), Cocoa.Satin);
        // Carving from x = -0.02 leaves a floor 0.04 thick and a rim 0.05 wide.
        var pan = Cylinder((0.02, 0.66, 0), (-0.08, 0.66, 0), 0.27, 0.03).Carve(Cylinder((-0.02, 0.66, 0), (-0.2, 0.66, 0), 0.22, 0.02), 0.02);
        Add(Held(pan.Join(Limb((0, 0.34, 0), (-0.02, 0.42, 0), 0.045), 0.03)), Charcoal.Satin);
        Add(Held(Ellipsoid(0.035, 0.17, 0.15).At(-0.03, 0.66, 0.02)), White.Satin);
        Add(Held(Ellipsoid(0.05, 0.065, 0.065).At(-0.05, 0.68, 0.03)), Yellow.Mixed(Orange, 0.3).Glossy);

        // Turning comes before moving, or the hat would swing about the model's origin.
        Shape Tilted(Shape shape) => shape.Turned(-6, 0, 10).At(-0.04, 1.38, -0.06).On(hat);
    }
}
