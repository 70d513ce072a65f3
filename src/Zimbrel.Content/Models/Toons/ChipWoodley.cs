/*
 * Builds one figure in Dress: Stand sets up the body, then face, hair and hat go on the head,
 * paint and parts on torso, arms and legs, and the axe is handed over at the end. Most clothing is
 * measured from Body and Build, so it follows a changed build. FellingAxe and Beanie take nothing
 * from the figure; each returns a Gear modelled upright and then tilted as a whole by Placed.
 */
namespace Zimbrel.Content.Models;

/// <summary>A bearded woodcutter in a checked shirt, braces and a knitted hat, with a felling axe.</summary>
internal sealed class ChipWoodley() : Toon("Toons5/Chip Woodley v1.2")
{
    private static readonly Coat Check = new Coat(Color.Hex(0xC7342E)).Matt;
    private static readonly Coat Ginger = 0xA8582A;
    private static readonly Coat Denim = new Coat(Color.Hex(0x3E5F92)).Matt;

    protected override double PropLean => 30;

    protected override void Dress()
    {
        var build = Usual with { BellyWidth = 0.44, ChestWidth = 0.4, ArmRadius = 0.13, LegRadius = 0.16, HandRadius = 0.15 };
        Stand(build, 0xE8B08A, top: Check, trousers: Denim, shoes: Cocoa);
        Gaze(Blue, Ginger, frown: 0.1, size: 0.16, browWidth: 0.42);
        Nose(0.19);
        Ears();
        Wear(Hairdos.Beard(0.5), Ginger.Matt);
        Wear(Hairdos.Moustache(0.05), Ginger.Matt);
        Wear(Beanie());

        // Stripes across x joined with stripes across y make the check; equal numbers on both axes
        // keep its squares even.
        var plaid = Stripes((1, 0, 0), 0.05, 0.2) + Stripes((0, 1, 0), 0.05, 0.2);
        Body.Torso.Paint(Above(Body.Waist) & plaid, Ink);
        Body.Arms.Paint(plaid, Ink);
        // Bare forearms. This must follow the plaid, which would otherwise cover them, and its
        // colour must match the skin given to Stand.
        Body.Arms.Paint(Outboard(Body.Forearm.Position.X + 0.05), 0xE8B08A);
        // The rolled sleeve shares the 0.05 offset of the bare skin's edge and hides it, so move
        // both together.
        Add(Ring(Build.ArmRadius * 1.0, 0.05).Aimed((1, 0, 0)).At(Body.Forearm.Position + (0.05, 0, 0)).On(Body.Forearm), Check).Mirrored();
        foreach (var side in new[] { 1, -1 })
            Stick(Body.Torso, Body.Wrap(Box(0.07, 2, 2).Turned(0, 0, 8 * side).At(0.16 * side, Body.Waist + 0.4, 0) & Above(Body.Waist), 0.035), Gold.Darker(0.2));
        Belt(Leather, Steel, 0.1);
        var (knee, foot) = (Body.Shin.Position, Body.Foot.Position);
        Add(Cylinder(Build.LegRadius * 1.18, 0.12, 0.04).At(foot.Toward(knee, 0.55)).On(Body.Shin), Denim.Lighter(0.25));
        Add(Cylinder(Build.LegRadius * 1.14, 0.09, 0.03).At(foot.Toward(knee, 0.25)).On(Body.Shin).Flipped(), Denim.Lighter(0.25));
        Boots(Cocoa, Sand);
        // A knife in the right boot keeps the shins from looking alike either way round.
        var outside = (Build.LegRadius * 1.05, 0, 0.02);
        // The offset is 0.16 * 1.05 = 0.168 from the shin's axis, just outside the leg, so the
        // sheath is not buried in it.
        Add(Limb(foot.Toward(knee, 0.15) + outside, foot.Toward(knee, 0.85) + outside, 0.065, 0.07).On(Body.Shin), Leather.Darker(0.2));
        Add(Limb(foot.Toward(knee, 0.85) + outside, foot.Toward(knee, 1.15) + outside, 0.045).On(Body.Shin), Cocoa).Paint(Stripes((0, 1, 0), 0.02, 0.06), Ink);
        Wield(FellingAxe());
    }

    /// <summary>One bit, pointing ahead along the arm, so that the head stays clear of his face.</summary>
    private static Gear FellingAxe()
    {
        // A wedge, 0.12 thick and 0.28 tall at the handle, 0.03 thick and 0.58 tall at x 0.46; the
        // last point, at 0.52, bows the cutting edge outward.
        var bit = Hull((0.02, 0.8, 0.06), (0.02, 1.08, 0.06), (0.02, 0.8, -0.06), (0.02, 1.08, -0.06), (0.46, 0.62, 0.015), (0.46, 1.2, 0.015),
            (0.46, 0.62, -0.015), (0.46, 1.2, -0.015), (0.52, 0.9, 0));
        return new Gear(Limb((0, -0.4, 0), (0, 1.15, 0), 0.06), Brown, (Stripes((0.4, 1, 0), 0.05, 0.11) & Below(0.45), Cocoa))
            .With(bit, Steel.Lighter(), (Beyond((0.36, 0, 0), (1, 0, 0)), Steel.Lighter(0.5)))
            .With(Box(0.2, 0.32, 0.14, 0.03).At(-0.03, 0.94, 0), Steel.Darker(0.35))
            .With(Sphere(0.09).At(0, -0.42, 0), Gold)
            .Placed(shape => shape.Turned(0, 0, -15));
    }

    private static Gear Beanie() => new Gear(Ellipsoid(1.06, 1.0, 1.06).Within(Above(0.35), 0.06), 0xE0A23A, (Stripes((1, 0, 0), 0.05, 0.16), 0xC98B28))
        .With(Cylinder(1.1, 0.32, 0.12).At(0, 0.45, 0), 0xC98B28)
        .With(Sphere(0.28).At(0, 1.18, 0), White.Matt)
        .Placed(shape => shape.Turned(-12, 0, 9).At(0, 0.05, 0));
}
