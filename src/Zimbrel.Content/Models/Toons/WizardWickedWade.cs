/*
 * Builds a thin wizard with a forked beard, a ragged robe and a staff. Dress sets up the body with
 * Stand, does the face and beard, puts on the hat from Hat, then adds collar, skirt, cuffs and
 * belt, and finally wields the gear from Staff. Hat and Staff model their gear around their own
 * origin and use Placed at the end to tilt or turn it as a whole.
 */
namespace Zimbrel.Content.Models;

/// <summary>The wizard's wicked cousin: gaunt and green, in a spiked black and violet robe, with a crooked hat and a staff that holds a green flame.</summary>
internal sealed class WizardWickedWade() : Toon("Toons4/Wizard Wicked Wade v1.5")
{
    private static readonly Coat Robe = new Coat(Color.Hex(0x2B2236)).Satin;
    private static readonly Coat Violet = new Coat(Color.Hex(0x7B3FA8)).Satin;
    private static readonly Coat Sallow = 0xB7C98F;
    private static readonly Coat Flame = new Coat(Color.Hex(0x7CF25A)).Glossy;
    private static readonly Coat Grizzle = new Coat(Color.Hex(0x6E6A7C)).Satin;

    protected override void Dress()
    {
        var build = Usual with
        {
            Head = (0.48, 0.56, 0.5),
            TorsoLength = 0.95,
            LegLength = 0.82,
            BellyWidth = 0.3,
            ChestWidth = 0.3,
            ArmRadius = 0.09,
            LegRadius = 0.11,
            ArmLength = 0.68,
        };
        Stand(build, Sallow, top: Robe, trousers: Robe, shoes: Violet);
        Gaze(Red, Ink, frown: 0.9, size: 0.16, browWidth: 0.42);
        Stick(Body.Skull, Cone((0, 0, 0), (0, -0.08, 0.2), 0.08, 0.02).At(Body.Skull.Shape.Front(0, FaceLevel(-0.15)).Position), Sallow.Darker(0.1));
        Smile(Body.Skull, FaceLevel(-0.45), Build.Head.X * 0.5, -0.1, Ink);
        Wear(Ellipsoid(0.12, 0.28, 0.14).Turned(0, 0, -25).At(1, 0.05, 0).Mirrored(), Sallow);
        // One prong is drawn and flipped for the other. Both are blended with the part of the
        // beard below -0.5, so the fork grows out of it without a seam.
        var fork = Tube(((0.12, -0.95, 0.72), 0.2), ((0.2, -1.5, 0.85), 0.14), ((0.32, -2.05, 0.9), 0.03));
        Wear(Blend(0.1, Hairdos.Beard(0.6).Within(Below(-0.5), 0.1), fork, fork.Flipped()), Grizzle);
        Wear(Tube(((0.08, -0.4, 0.97), 0.07), ((0.35, -0.48, 0.88), 0.06), ((0.55, -0.35, 0.78), 0.02)).Mirrored(), Grizzle);
        Wear(Hat());

        // The five spikes fan out at -60, -30, 0, 30 and 60 degrees.
        var collar = Group(5, i => Cone((0, Neck - 0.02, -0.05), (0, Neck + 0.4, -0.3), 0.12, 0.01).Turned(0, -60 + 30 * i, 0).At(0, 0, -0.05));
        Add(collar.Turned(0, 180, 0).On(Body.Chest), Violet);
        // Parted at the front up to the knees, so the robe's round hem shows which way it faces.
        var slit = Box(0.36, 0.5, 0.7, 0.06).At(0, 0.15, 0.52);
        // The seven notches are 51.4 degrees apart, about a seventh of a turn, to match the seven
        // pleats. They are centred at 0.52, just outside the skirt's radius of 0.5, so they bite
        // into the hem from its edge. The slit is joined to them and cut in the same step.
        Skirt(Robe, Violet, hem: 0.12, radius: 0.5, pleats: 7)
            .Carve(Group(7, i => Prism(3, (0, 0.02, 0), (0, 0.28, 0), 0.1, 0.01).At(0.52, 0, 0).Turned(0, 51.4 * i, 0)) + slit, 0.01);
        Cuffs(Robe, Violet, flare: 2.1);
        Belt(Violet, Flame);
        Stick(Body.Torso, Box(0.12, 0.7, 0.04, 0.02).At(Body.Torso.Shape.Front(0, Body.Waist + 0.3).Position), Violet);
        Hang(Props.Flask(Flame), -45, 0.14);
        Wield(Staff());
    }

    private static Gear Hat()
    {
        var cone = Tube(((0, 0, 0), 0.9), ((0, 0.9, -0.1), 0.5), ((0.15, 1.55, -0.1), 0.3), ((0.6, 1.6, 0.1), 0.16), ((0.8, 2.2, 0.2), 0.06));
        // The notches sit at 20, 92, 164, 236 and 308 degrees, centred at 1.65, just beyond the
        // brim's 1.6, so they tear its edge and leave the middle whole.
        var brim = Cylinder(1.6, 0.1, 0.05).Carve(Group(5, i => Prism(3, (0, -1, 0), (0, 1, 0), 0.25, 0.25).At(1.65, 0, 0).Turned(0, 72 * i + 20, 0)), 0.02);
        // Above(0) trims the tube flat where it meets the brim.
        return new Gear(cone & Above(0), Robe, (Band(0.08, 0.35), Violet))
            .With(brim.Bent(-4).At(0, 0.05, 0), Robe)
            .With(Box(0.3, 0.22, 0.1, 0.03).At(0, 0.22, 0.9), Flame)
            .With(Ellipsoid(0.26, 0.32, 0.16).At(-0.15, 0.78, 0.62), Flame, (Ring(0.26, 0.05).Turned(90, 0, 0).At(-0.15, 0.78, 0.66), Violet))
            .Placed(shape => shape.Turned(-10, 0, 8).At(0, 0.58, -0.08));
    }

    /// <summary>
    /// Three prongs, 120 degrees apart, bow out to 0.14 around a flame only 0.1 wide to each side.
    /// The flame's point at 1.5 rises clear of the prongs, which close at 1.32.
    /// </summary>
    private static Gear Staff() => new Gear(
            Tube(0.05, (0, -0.85, 0), (0.03, -0.2, 0), (-0.03, 0.5, 0), (0, 0.95, 0)),
            Ink.Satin)
        .With(Group(3, i => Tube(0.03, (0, 0.92, 0), (0.14, 1.05, 0), (0.12, 1.25, 0), (0.02, 1.32, 0)).Turned(0, 120 * i, 0)), Violet)
        .With(Hull((0, 1.0, 0), (0.1, 1.12, 0), (-0.1, 1.12, 0), (0, 1.12, 0.1), (0, 1.12, -0.1), (0.02, 1.5, 0)), Flame)
        .Placed(shape => shape.Turned(0, 70, 0));
}
