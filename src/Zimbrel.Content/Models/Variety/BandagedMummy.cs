/*
 * Builds a mummy on a biped skeleton and gives it two looping actions. Describe makes a body
 * wholly of linen, winds each part in cloth, then calls Head, whose flesh has to be painted after
 * the winding to cover its seams. Gold trim and loose ribbons are attached to bones, so they
 * follow the poses. Haunt and Shamble set those poses from the loop's time t.
 */
namespace Zimbrel.Content.Models;

/// <summary>A small king who is coming unwound, with odd eyes peering out of his bandages.</summary>
internal sealed class BandagedMummy() : Model("vA/Mummy")
{
    private static readonly Coat Linen = Cream.Mixed(White, 0.4).Matt;
    private static readonly Coat Seam = Tan.Mixed(Grey, 0.4).Matt;
    private static readonly Coat Flesh = Teal.Mixed(Charcoal, 0.75);

    protected override void Describe()
    {
        var build = BipedBuild.Toon with { LegLength = 0.85, TorsoLength = 0.85, ArmLength = 0.62, ArmRadius = 0.125 };
        // Each coat is Linen, so the seams and bulges from Wind are what tell the parts apart.
        var body = new Biped(this, build, Linen, Linen, Linen, Linen);
        // The direction runs across the turns, not along them: mostly X for the outstretched arms,
        // mostly Y for torso and legs. The differing slants keep the wrapping uneven.
        Wind(body.Torso, (0.3, 1, 0.1));
        Wind(body.Arms, (1, 0.3, 0.2));
        Wind(body.Hands, (1, 0, -0.4));
        Wind(body.Legs, (-0.35, 1, 0.2));
        Wind(body.Shoes, (0.2, 0.6, 1));
        Wind(body.Skull, (-0.22, 1, 0.1));
        Head(body);

        Add(Ring(0.34, 0.065).Scaled(1, 1, 0.84).At(0, body.Waist - 0.02, 0).On(body.Hips), Gold);
        // Tilted before it is placed, so it pivots on its top edge, and the hem 0.3 below swings
        // forward by about 0.04.
        var apron = Extrude(0.08, 0.03, (-0.11, 0), (0.11, 0), (0.19, -0.3), (-0.19, -0.3)).Turned(-8, 0, 0).At(0, body.Waist, 0.32);
        Add(apron.On(body.Hips), Gold).Paint(Stripes((0, 1, 0), 0.05, 0.11), Teal);
        var collar = Lathe((0.5, -0.17), (0.48, -0.07), (0.22, 0.06)).Scaled(1, 1, 0.8).At(body.Head.Position);
        Add(collar.On(body.Chest), Gold).Paint(Band(body.Head.Position.Y - 0.05, body.Head.Position.Y), Teal.Glossy);

        // The loose ends are described hanging from arms that are held out, which is how he walks.
        Add(Ribbon(0.55).At(body.Forearm.Position + (0.14, -0.06, 0)).On(body.Forearm), Linen);
        Add(Ribbon(0.36).At(body.Forearm.Position + (0.05, -0.06, 0)).On(body.Forearm).Flipped(), Linen);
        Add(Ribbon(0.45).Turned(62, 0, 0).At(body.Shin.Position + (0.03, -0.12, -0.12)).On(body.Shin), Linen);

        Loop("Action_01", 2.4, Haunt);
        Loop("Action_02", 1.8, Shamble);
    }

    /// <summary>Turns of cloth that bulge, so that they show in one plain material too.</summary>
    private static void Wind(Part part, Xyz direction)
    {
        const float Width = 0.18f, Bulge = 0.028f;
        // Scaling by pi / Width gives one bulge for each 0.18 along the direction: nothing at 0,
        // the full 0.028 at 0.09, nothing again at 0.18. The seams repeat at the same Width, so
        // both must change together.
        var (bare, across) = (part.Shape, direction.Vector.Normalized() * (MathF.PI / Width));
        // Without Abs every other turn would sink under the bare surface and vanish. The bounds
        // grow by Bulge so that they still enclose the raised cloth.
        var wound = new Shape(p => bare.Distance(p) - Bulge * MathF.Abs(MathF.Sin(Vector3.Dot(p, across))), bare.Grown(Bulge).Bounds, Width / 4);
        part.Join(wound).Paint(Stripes(direction, 0.03, Width), Seam);
    }

    /// <summary>
    /// Hangs down from the origin, so At sets the point where it is tied on. For a length of 0.55
    /// it bends at 0.19 and 0.39 down, and the last scaling halves its depth and its sway.
    /// </summary>
    private static Shape Ribbon(double length) =>
        Tube(0.075, default, (0, -length * 0.35, 0.1), (0.02, -length * 0.7, -0.1), (0.05, -length, 0.06)).Scaled(1, 1, 0.5);

    private static void Shamble(Pose pose, double t)
    {
        // One step value drives the legs in opposition and sways the body with them. Only the
        // right leg's second angle varies, from 8 upwards, while the left keeps 6 and a twist of
        // 15, which makes the walk a limp.
        var step = Wave(t, 1, -0.2);
        pose.Leg(Side.Right, 22 * step, 8 + 18 * Math.Max(0, Wave(t, 1, -0.45)), 5).Leg(Side.Left, -22 * step, 6, 7, twist: 15);
        pose.Arm(Side.Right, 96 + 8 * Wave(t), 0, 12, across: 62).Arm(Side.Left, 80 - 8 * Wave(t), 0, 16, across: 55);
        pose.Tumble(0, 0, 4 * step).Bend(4, 6 * step, -7 * step).Look(-3, 0, 9 * step).Grounded();
    }

    private static void Haunt(Pose pose, double t)
    {
        // A single weight blends crouching into rearing up: from 0 to 1 the right arm goes from 70
        // to 125, the left from 65 to 110, the bend from 12 to -8 and the crouch from 0.3 to 0.12.
        // The faster waves add a tremble.
        var rear = Hold(t, 0.25, 0.7);
        pose.Arm(Side.Right, 70 + 55 * rear + 8 * Wave(t, 4), 20, 35, across: 35).Arm(Side.Left, 65 + 45 * rear - 8 * Wave(t, 4), 20, 45, across: 30);
        pose.Bend(12 - 20 * rear, 12 * Wave(t)).Look(8 * rear, 10 * Wave(t, 3)).Crouch(0.3 - 0.18 * rear, 10);
    }

    private void Head(Biped body)
    {
        // Front takes heights in the model's own space, hence the offsets from y, whereas shapes
        // passed through OnHead are placed relative to the head.
        var y = body.HeadCentre.Y;
        body.Skull.Paint(body.OnHead(Ellipsoid(0.9, 0.32, 0.9).Turned(0, 0, 8).At(0, 0.03, 0.7)), Flesh);
        body.Skull.Paint(body.OnHead(Ellipsoid(0.3, 0.15, 0.5).Turned(0, 0, -10).At(0.05, -0.55, 0.8)), Flesh.Darker(0.4));
        Eye(body.Skull, body.Skull.Shape.Front(0.19, y + 0.04), 0.125, Yellow);
        Eye(body.Skull, body.Skull.Shape.Front(-0.2, y - 0.01), 0.075, Yellow);
        Stick(body.Skull, Box(0.07, 0.07, 0.05, 0.015).At(body.Skull.Shape.Front(0.06, y - 0.245)), White);
        // Turned after At, so the loop swings about the head's centre and sits askew, instead of
        // tilting on the spot.
        Add(body.OnHead(Ring(0.74, 0.12).Scaled(1, 1.3, 1).At(0, 0.7, 0).Turned(-8, 0, -32)), Linen.Darker(0.05));
        var knot = Sphere(0.17) + Limb(default, (0.35, 0.45, 0), 0.07, 0.15) + Limb(default, (0.55, -0.05, -0.1), 0.07, 0.14);
        Add(body.OnHead(knot.At(0.9, 0.62, -0.1)), Linen);
    }
}
