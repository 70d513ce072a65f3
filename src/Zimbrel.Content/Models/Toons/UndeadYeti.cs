/*
 * Builds a furry giant whose coat is broken by a bare belly, a wound, a sewn patch and an exposed
 * spine. Dress calls Stand, then Head for what sits on the skull, and then works on the torso,
 * limbs and feet. The shapes of the belly, patch and bare back serve twice, once to paint the
 * torso and once to keep fur away, so moving one shifts both. Stitches draws a sewn seam on any
 * part it is given.
 */
namespace Zimbrel.Content.Models;

/// <summary>A shaggy giant back from the grave, stitched together again, with one eye, a broken horn, bones showing and a bone for a club.</summary>
internal sealed class UndeadYeti() : Toon("Toons1/Undead Yeti Strong")
{
    private static readonly Coat Pelt = new Coat(Color.Hex(0xF0F9FF)).Matt;
    private static readonly Coat Hide = 0x6FB5A8;

    protected override void Dress()
    {
        var build = Usual with
        {
            TorsoLength = 1.05,
            ArmLength = 0.75,
            Head = (0.52, 0.48, 0.5),
            ChestWidth = 0.58,
            BellyWidth = 0.5,
            ArmRadius = 0.2,
            LegRadius = 0.23,
            HandRadius = 0.23,
            FootLength = 0.62,
        };
        Stand(build, Pelt, top: Pelt, trousers: Pelt, shoes: Hide, gloves: Hide);
        Head();

        var belly = Ellipsoid(0.36, 0.42, 0.4).At(0, 1.22, 0.35);
        var wound = Ellipsoid(0.17, 0.2, 0.3).At(-0.17, 1.36, 0.42);
        var patch = Box(0.36, 0.34, 0.4, 0.05).Turned(0, 0, 20).At(Body.Torso.Shape.Back(0.22, 1.2));

        // Where the fur has rotted off the back, the spine shows.
        var bare = Ellipsoid(0.2, 0.36, 0.4).At(Body.Torso.Shape.Back(-0.1, 1.5).Position);
        // Later paint covers earlier paint, so the wound shows on top of the belly, and the dashed
        // outline of the patch goes on last.
        Body.Torso.Paint(belly, Hide).Paint(wound, 0x4A2E55).Paint(patch, Purple).Paint(patch.Shell(0.06) & Stripes((1, 1, 0), 0.03, 0.09), Ink);
        Stick(Body.Torso, Group(3, i => Body.Torso.Shape.Line(0.028, (-0.3, 1.45 - 0.1 * i), (-0.05, 1.48 - 0.1 * i))), Cream);
        Stitches(Body.Torso, (0.05, 0.98), (0.27, 1.2));
        // The cut-outs are grown before they are taken away from the fur, which leaves a margin so
        // that tufts rooted at the edge don't hang over the bare places.
        Fur(Body.Torso, Above(0.85) - belly.Grown(0.14) - patch.Grown(0.16) - bare.Grown(0.1), 20, 0.12, Pelt);
        Fur(Body.Legs, Band(0.4, 0.62), 8, 0.1, Pelt).Mirrored();
        var (elbow, wrist) = (Body.Forearm.Position, Body.Hand.Position);
        Add(Limb((0.08, -0.25, 0), (0.25, 0.06, 0), 0.13, 0.035).Around(7, 0.04).Aimed((1, 0, 0)).At(wrist - (0.1, 0, 0)).On(Body.Forearm), Pelt).Mirrored();
        Add(Limb((-0.25, 0.1, 0), (0, 0.27, 0), 0.13, 0.035).Repeated(2, (-0.2, 0.02, 0), 0.04).At(elbow).On(Body.UpperArm), Pelt).Mirrored();
        // The claws splay: their roots are 0.13 apart (0.13, 0.26, 0.39) but their tips 0.15 apart
        // (0.11, 0.26, 0.41).
        Stick(Body.Shoes, Group(3, i => Limb((0.13 + 0.13 * i, 0.09, 0.36), (0.11 + 0.15 * i, 0.05, 0.52), 0.065, 0.025)), Cream).Mirrored();

        Body.Torso.Paint(bare, Hide.Darker(0.35));
        // The four bones sit at heights 1.3, 1.45, 1.6 and 1.75, within the bare patch, which is
        // centred on 1.5 and reaches 0.36 up and down.
        Stick(Body.Torso, Group(4, i => Ellipsoid(0.16, 0.07, 0.12).StandingOn(Body.Torso.Shape.Back(-0.1, 1.3 + 0.15 * i))), Cream.Satin);
        Wield(Props.BoneClub(0.72));
    }

    private void Head()
    {
        var head = Body.Skull.Paint(Body.OnHead(Ellipsoid(0.82, 0.66, 0.9).At(0, -0.1, 0.6)), Hide);
        Eye(head, head.Shape.Front(0.18, FaceLevel(0.12)), 0.125, Yellow);
        // The cross in place of the second eye spans -0.04 to 0.26, so its middle, 0.11, is about
        // level with the real eye at 0.12.
        var (low, high) = (FaceLevel(-0.04), FaceLevel(0.26));
        Stick(head, head.Shape.Line(0.022, (-0.27, low), (-0.12, high)) + head.Shape.Line(0.022, (-0.27, high), (-0.12, low)), Ink);
        Brows(head, 0.2, FaceLevel(0.5), 0.3, Pelt, frown: 0.5);
        Wear(Ellipsoid(0.17, 0.11, 0.12).At(0, -0.12, 0.98), Navy.Satin);

        // Wear takes shapes in head coordinates, but Paint needs them passed through Body.OnHead.
        // The one maw shape hollows the jaw and colours both jaw and skull, so the opening lines
        // up.
        var maw = Ellipsoid(0.56, 0.2, 0.5).At(0, -0.4, 0.86);
        Wear(Ellipsoid(0.76, 0.4, 0.62).At(0, -0.66, 0.52).Carve(maw, 0.06), Hide).Paint(Body.OnHead(maw.Grown(0.03)), 0x4A2E55);
        head.Paint(Body.OnHead(maw), 0x4A2E55);
        Wear(Limb((0.42, -0.58, 0.92), (0.52, -0.16, 1.02), 0.12, 0.04).Mirrored()
            + Box(0.17, 0.22, 0.1, 0.04).At(-0.12, -0.52, 1.04).Repeated(2, (0.22, -0.02, 0)), Cream);

        var horn = Tube(((0.65, 0.55, 0), 0.26), ((1.2, 0.8, 0), 0.22), ((1.3, 1.3, 0.1), 0.14), ((1.05, 1.65, 0.15), 0.04));
        // The flipped horn is kept only on the inner, lower side of a slanting plane, which leaves
        // a stump: its root at (-0.65, 0.55) stays, while the point at (-1.3, 1.3) falls away.
        Wear(horn + horn.Flipped().Within(Beyond((-1.2, 0.95, 0), (0.7, -1, 0)), 0.03), Navy.Lighter(0.25).Satin);
        Wear(Blend(0.06, 3, i => Limb((0.2 - 0.22 * i, 0.8, 0.2), (0.15 - 0.4 * i, 1.4 - 0.1 * i, 0.3), 0.26, 0.05)), Pelt);
        Wear(Hairdos.Mane(50, -10, 0.24).Join(Hairdos.Mane(0, -55, 0.22).Turned(0, 12, 0), 0.06), Pelt);
        Wear(Blend(0.06, 3, i => Limb((0.75, 0.1 - 0.3 * i, 0.1), (1.28 - 0.07 * i, -0.15 - 0.35 * i, 0.15), 0.25, 0.05)), Pelt).Mirrored();
    }

    /// <summary>
    /// The cross threads always slope down towards +x, so they suit a seam that rises that way. On
    /// a seam falling at the same slope they would lie along it and vanish.
    /// </summary>
    private void Stitches(Part on, (double X, double Y) from, (double X, double Y) to)
    {
        var crossings = Group(3, i =>
        {
            // Crossings come at 0.25, 0.5 and 0.75 of the seam, leaving its ends free. From (0.05,
            // 0.98) to (0.27, 1.2), the middle one is centred on (0.16, 1.09).
            var (x, y) = (double.Lerp(from.X, to.X, 0.25 * (i + 1)), double.Lerp(from.Y, to.Y, 0.25 * (i + 1)));
            return on.Shape.Line(0.014, (x - 0.04, y + 0.04), (x + 0.04, y - 0.04));
        });
        Stick(on, on.Shape.Line(0.014, from, to) + crossings, Ink);
    }
}
