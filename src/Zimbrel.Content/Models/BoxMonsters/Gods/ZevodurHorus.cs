namespace Zimbrel.Content.Models;

/// <summary>
/// The falcon god: a falcon's round head on a neck, with a hooked beak and the dark mark under each eye, a deep
/// feathered breast, wings folded down the back, feathered arms with talons, and a red sun on his head and a spear.
/// </summary>
internal sealed class ZevodurHorus() : BeastGod("BoxMonsters8/Zevodur Horus")
{
    private static readonly Coat Plumage = 0x7A5232;
    private static readonly Coat Down = 0xF1E4C4;
    private static readonly Coat Quill = 0x4E3220;
    private static readonly Coat Beak = 0x3C4150;
    private static readonly Coat Cere = 0xF2C230;

    protected override void Describe()
    {
        TriangleBudget = 14_000;

        // A deep breast pushed forward over a narrow waist, and a round head on a neck that leans ahead.
        var form = Blend(
            0.12,
            Ellipsoid(0.4, 0.3, 0.36).At(0, 0.78, 0.06),
            Ellipsoid(0.3, 0.18, 0.28).At(0, 0.52, 0),
            Limb((-0.36, 0.88, -0.02), (0.36, 0.88, -0.02), 0.13),
            Limb((0, 0.9, 0), (0, 1.1, 0.08), 0.16, 0.14),
            Ellipsoid(0.3, 0.2, 0.29).At(0, 1.22, 0.08));
        var god = Incarnate((0.84, 0.9, 0.8), form, Plumage.Satin);
        Body.Paint(Ellipsoid(0.3, 0.28, 0.3).At(0, 0.78, 0.3) + Ellipsoid(0.2, 0.12, 0.2).At(0, 1.13, 0.26), Down.Satin)
            .Paint(Stripes((0, 1, 0), 0.014, 0.06) & Ellipsoid(0.26, 0.22, 0.3).At(0, 0.78, 0.34), Plumage.Lighter(0.2).Satin);
        Face();

        // Wings folded down the back, their dark tips crossing over a fanned tail.
        var wing = Ellipsoid(0.2, 0.36, 0.07).Turned(-16, 0, -14).At(0.17, 0.68, -0.33);
        Wear(wing, Plumage.Darker(0.12)).Paint(Stripes((0, 0.6, 1), 0.035, 0.11), Quill).Paint(Below(0.52), Quill).Mirrored();
        Wear(Group(5, i => Ellipsoid(0.07, 0.24, 0.05).Turned(-55, 0, (i - 2) * 15).At(0.08 * (i - 2), 0.46, -0.44)), Quill).Paint(Below(0.36), Down);

        Collar(0.9, 0.16);
        Kilt(0.5);

        // Feathered arms: a fringe of flight feathers down the back of each forearm, and talons for hands.
        Monster.Arms.Paint(Stripes((0, 1, 0), 0.03, 0.09), Plumage.Darker(0.18).Satin);
        var (elbow, wrist) = (god.Forearm.Position, god.Hand.Position);
        Add(Group(3, i => Ellipsoid(0.05, 0.13, 0.035).Turned(20, 0, 0).At(elbow.Toward(wrist, 0.2 + 0.3 * i) + (0, -0.04, -0.12))).On(god.Forearm), Quill).Mirrored();
        Armbands();
        Hands(0.04, 0.07, Ink.Satin);
        Monster.Arms.Paint(Outboard(god.Grip.X - 0.1), Cere.Satin);
        Monster.Legs.Paint(Above(0.16), Down.Satin).Paint(Stripes((0, 1, 0), 0.02, 0.07) & Above(0.16), Plumage.Lighter(0.2));
        Feet(Cere.Satin, Ink.Satin, 0.3, spur: true);

        var crown = Wobbly("Sun", (0, 1.4, 0.02), 2);
        Add(Cylinder(0.14, 0.08, 0.03).At(0, 1.42, 0.02).On(crown), Gold.Satin);
        Sun(crown, (0, 1.62, 0), 0.26, Red.Mixed(Orange, 0.3).Glossy);

        Add(Held(Limb((0, -0.5, 0), (0, 1.0, 0), 0.035)), Gold.Satin);
        Add(Held(Blend(0.02, Prism(4, (0, 0.98, 0), (0, 1.3, 0), 0.11, 0.005).Scaled(1, 1, 0.45), Cylinder((0, 0.94, 0), (0, 1.0, 0), 0.05, 0.01))), Steel.Glossy);
    }

    /// <summary>Big gold-ringed eyes under a stern brow, the falcon's dark mark falling from each, and a hooked beak.</summary>
    private void Face()
    {
        Stare(0.15, 1.24, 0.09, Gold, lids: Plumage.Darker(0.3), open: 0.3, frown: 0.45);
        var marks = Body.Shape.Line(0.03, (0.19, 1.2), (0.2, 1.12), (0.24, 1.05)) + Body.Shape.Line(0.03, (-0.19, 1.2), (-0.2, 1.12), (-0.24, 1.05));
        Body.Paint(marks, Quill);
        var tip = Body.Shape.Front(0, 1.2).Position;
        var beak = Tube((tip + (0, 0.02, -0.1), 0.085), (tip + (0, 0.01, 0.08), 0.065), (tip + (0, -0.04, 0.15), 0.04), (tip + (0, -0.11, 0.14), 0.012));
        Wear(beak, Beak.Glossy).Paint(Beyond(tip + (0, 0, 0.02), (0, 0, -1)), Cere.Satin);
    }
}
