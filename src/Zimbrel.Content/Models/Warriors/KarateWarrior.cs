/*
 * Builds the karate fighter by painting the gi onto the body and adding the loose parts, such as
 * trouser flares, belt and knot, as shapes of their own. Positions come from Body, so they follow
 * the build given to Stand.
 */
namespace Zimbrel.Content.Models;

/// <summary>A barefoot karate fighter in a white gi trimmed in blue, with a black belt, his hair tied up in a knot,
/// a pine board ready in his fist for the chop.</summary>
internal sealed class KarateWarrior() : Champion("GameWarriors3/KarateWarriorCustom")
{
    private static readonly Coat Gi = new Coat(Color.Hex(0xF6F4EE)).Matt;
    private static readonly Coat Skin = 0xE9B48C;

    protected override void Dress()
    {
        var build = Usual with { ChestWidth = 0.44, BellyWidth = 0.3, ArmRadius = 0.14, LegRadius = 0.17 };
        Stand(build, Skin, top: Gi, trousers: Gi, shoes: Skin);
        Gaze(Brown, Ink, frown: 0.8, size: 0.16, browWidth: 0.4);
        Nose(0.14);
        Smirk();
        Wear(Hairdos.Crop.Join(Hairdos.Fringe, 0.05), Ink);
        Wear(Sphere(0.32).At(0, 1.02, -0.35) + Limb((0, 1.1, -0.4), (0.1, 1.35, -0.6), 0.2, 0.08), Ink);
        Wear(Ring(0.2, 0.07).Turned(-35, 0, 0).At(0, 0.92, -0.28), White);

        // A triangle with its point 0.03 off the middle, for a neckline that crosses over.
        var opening = Extrude(9, 0, (-0.2, Neck + 0.1), (0.2, Neck + 0.1), (0.03, Breast - 0.2)).At(0, 0, 0) & InFrontOf(0.05);
        // The wider navy shape goes on first and the skin over it, which leaves a trim 0.07 wide.
        // Swapped, the navy would hide the skin.
        Body.Torso.Paint(opening.Grown(0.07), Navy.Satin).Paint(opening, Skin);
        Cuffs(Gi, Navy.Satin, flare: 1.5);
        Body.Legs.Paint(Below(Body.Foot.Position.Y + 0.12), Skin);
        // The flare ends 0.12 above the foot, the same height below which the legs were just
        // painted as skin.
        Add(Cone(Body.Foot.Position + (0, 0.3, 0), Body.Foot.Position + (0, 0.12, 0), Build.LegRadius * 0.95, Build.LegRadius * 1.35).On(Body.Shin), Gi).Mirrored();
        Add(Body.Wrap(Band(Body.Waist + 0.02, Body.Waist + 0.14), 0.05), Ink);
        var knot = Body.Torso.Shape.Front(0.12, Body.Waist + 0.08).Raised(0.04).Position;
        // The ends drop 0.45 and 0.4 below the knot, so the gold tips are about 0.09 and 0.04
        // long.
        Add(Sphere(0.07).At(knot) + Tube(0.04, knot, knot + (0.06, -0.25, 0.05), knot + (0.1, -0.45, 0.04)) + Tube(0.04, knot, knot + (-0.08, -0.22, 0.05), knot + (-0.06, -0.4, 0.06)), Ink)
            .Paint(Below(knot.Y - 0.36), Gold);

        // Gear is gripped at the origin, so this shift puts the board from -0.07 to 0.39 in z and
        // the fist near one edge.
        var board = Box(0.8, 0.1, 0.46, 0.015).At(0, 0.05, 0.16);
        Wield(new Gear(board, Tan.Mixed(Sand, 0.4).Matt, (Stripes((0, 0, 1), 0.012, 0.07), Tan.Darker(0.15).Matt)), Side.Left);
    }
}
