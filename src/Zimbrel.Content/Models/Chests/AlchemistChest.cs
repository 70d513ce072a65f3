/*
 * Builds the chest on two bones and animates it. Coffer, Potions, Book and Oddments are placed on
 * Root and stay still, while Cover is placed on a hinge bone that the opening animation turns.
 * Each method works in simple coordinates of its own, and the Place call around it moves the
 * result and ties it to its bone. The Lid name and the Rim height link the pieces, so the hinge,
 * the lid and the coffer's top stay together.
 */
namespace Zimbrel.Content.Models;

/// <summary>A star-painted chest whose lid lifts on glowing potions and a spell book.</summary>
internal sealed class AlchemistChest() : Model("vA/Chest_10")
{
    /// <summary>
    /// Names the hinge bone; the animation finds it by this same name.
    /// </summary>
    private const string Lid = nameof(Lid);
    private const double Rim = 0.95;
    /// <summary>
    /// Degrees of the full swing. The animation covers 30% of it, -28.5, by t = 0.3, holds until
    /// 0.45 and adds the rest by 0.8; the closing pulse takes back at most 5%, or 4.75 degrees.
    /// </summary>
    private const double WideOpen = -95;

    private static readonly Coat Plum = Purple.Mixed(Navy, 0.35).Satin;

    protected override void Describe()
    {
        Lie = (0, 30, 0);
        Place(shape => shape.On(Root), () =>
        {
            Coffer();
            Potions();
        });
        var hinge = Bone(Lid, Root, (0, Rim, -0.55));
        // The lid is lifted to the rim but stays centred over the chest; the hinge at the back
        // edge only gives the axis it turns about.
        Place(shape => shape.At(0, Rim, 0).On(hinge), Cover);
        Place(book => book.On(Root), Book);
        Place(side => side.On(Root), Oddments);

        // The lid creaks up, pauses and flies open; levels freeze it just as it lifts.
        Once("OpenAnimation_Chest_5", 2, (pose, t) => pose.Turn(Lid, WideOpen * (0.3 * Ramp(t, 0, 0.3) + 0.7 * Ramp(t, 0.45, 0.8) - 0.05 * Pulse(t, 0.8, 1))));
    }

    private void Coffer()
    {
        var box = Box((-0.85, 0.05, -0.55), (0.85, Rim, 0.55), 0.05).Tapered(1.06, 1.06);
        // The cut leaves walls 0.08 thick and a floor up to 0.3, and runs above the rim to open
        // the top. Of the gold marks, the last is a sphere less a smaller, shifted one, which
        // leaves a crescent.
        Add(box.Carve(Box((-0.77, 0.3, -0.47), (0.77, 2, 0.47))), Plum)
            .Paint(Group(
                Extrude(1.4, 0, StarCorners(5, 0.13, 0.055)).At(-0.45, 0.55, 0),
                Extrude(1.4, 0, StarCorners(5, 0.09, 0.04)).At(0.5, 0.35, 0),
                Sphere(0.14).At(0.3, 0.68, 0.6).Carve(Sphere(0.12).At(0.36, 0.72, 0.7))), Gold);
        // Growing the box and keeping only two bands gives trims that stand 0.035 proud and follow
        // its taper.
        Add(box.Grown(0.035).Within(Band(0.0, 0.13) + Band(Rim - 0.1, Rim), 0.01), Gold.Darker(0.1));
        Add(Box(0.22, 0.26, 0.08, 0.04).At(0, Rim - 0.12, 0.6), Gold).Paint(Cylinder((0, 0.82, 0), (0, 0.82, 1), 0.035), Ink);
    }

    /// <summary>A ring handle on the right only, and a tall flask and a candle beside the chest on the left.</summary>
    private void Oddments()
    {
        Add(Ring(0.14, 0.035).Turned(0, 0, 90).At(0.95, 0.55, 0) + Sphere(0.06).At(0.92, 0.7, 0), Gold);
        Add(SmoothLathe((0, 0), (0.2, 0.02), (0.24, 0.2), (0.09, 0.45), (0.08, 0.85), (0, 0.86)).At(-1.12, 0, 0.2), Teal.Glossy).Glowing();
        Add(Cylinder(0.09, 0.1, 0.02).At(-1.12, 0.9, 0.2), Tan.Matt);
        Add(Cylinder(0.08, 0.42, 0.02).At(-1.05, 0.21, -0.35), Cream.Satin);
        Add(Ellipsoid(0.04, 0.09, 0.04).At(-1.05, 0.52, -0.35), Yellow.Glossy).Glowing().Detail(0.6);
    }

    private void Potions()
    {
        (double X, double Z, double Height, Coat Glow)[] bottles = [(-0.45, 0.1, 0.85, Lime), (-0.02, -0.12, 1.0, Pink), (0.42, 0.12, 0.75, Sky)];
        foreach (var (x, z, height, glow) in bottles)
        {
            // The profile is 0.56 tall before scaling, so a flask ends up 0.7 of its listed
            // height: 1.0 gives 0.7, with its top at 1.2. The cork below repeats this sum, so
            // change both together.
            var flask = SmoothLathe((0.0, 0), (0.2, 0.02), (0.22, 0.18), (0.08, 0.4), (0.07, 0.55), (0, 0.56)).Scaled(1, height / 0.8, 1).At(x, 0.5, z);
            Add(flask, glow.Glossy).Glowing();
            Add(Cylinder(0.07, 0.1, 0.02).At(x, 0.5 + 0.56 * height / 0.8 + 0.02, z), Tan.Matt);
        }
    }

    private void Cover()
    {
        // The cylinder is cut to its upper half first and then flattened to 0.55, giving a low
        // arch about 0.32 high.
        var lid = Cylinder((-0.88, 0, 0), (0.88, 0, 0), 0.58, 0.04).Within(Above(0.02)).Scaled(1, 0.55, 1);
        Add(lid, Plum).Paint(Extrude(3, 0, StarCorners(6, 0.16, 0.07)).Turned(0, 90, 0).At(0, 0.25, 0.2), Gold);
        Add(lid.Grown(0.035).Within(Box(0.12, 2, 2).At(0.5, 0, 0).Mirrored(), 0.01), Gold.Darker(0.1));
    }

    private void Book()
    {
        Place(book => book.Turned(0, 25, 0).At(0.75, 0, 0.85), () =>
        {
            // The cut is shifted and longer than the cover, so it breaks out at +x and +z, leaving
            // two boards 0.02 thick joined by a spine at -x. The pages fill the space between
            // them.
            Add(Box(0.5, 0.12, 0.64, 0.02).At(0, 0.06, 0).Carve(Box(0.46, 0.08, 0.7).At(0.04, 0.06, 0.04)), Red.Mixed(Cocoa, 0.3).Satin)
                .Paint(Extrude(0.3, 0, StarCorners(4, 0.14, 0.05)).Turned(90, 0, 0).At(0, 0.12, 0), Gold);
            Add(Box(0.46, 0.08, 0.6).At(0.01, 0.06, 0.01), Cream.Matt);
        });
    }
}
