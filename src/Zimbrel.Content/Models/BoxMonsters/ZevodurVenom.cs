namespace Zimbrel.Content.Models;

/// <summary>A scorpion in purple armour: plated back, pincers for hands, and its sting arched over its head with a drop of venom.</summary>
internal sealed class ZevodurVenom() : MouldedZevodur("BoxMonsters4/Zevodur Venom")
{
    private static readonly Coat Shell = 0x4E2C74;
    private static readonly Coat Poison = 0x8FE04A;

    protected override void Describe()
    {
        Xyz frame = (1.4, 0.98, 1.04);
        var middle = Middle(frame, 0.13);
        var plates = Group(4, i => Ellipsoid(0.62 - 0.04 * i, 0.15, 0.36).Turned(-40 - 14 * i, 0, 0).At(0, 1.22 - 0.2 * i, -0.22 - 0.1 * i));
        // A flat, broad shell, wider than tall, whose face juts out under a plated brow.
        var shell = Ellipsoid(0.74, 0.5, 0.56).At(middle).Join(Box(1.1, 0.5, 0.5, 0.2).At(middle + (0, -0.08, 0.3)), 0.2);
        var body = shell.Join(plates, 0.05);
        var scorpion = Hatch(frame, body, hide: Shell.Satin, limbs: Shell.Darker(0.15).Satin, claws: Poison.Darker(0.3), limb: 0.13);
        Body.Paint(plates.Grown(0.01) - InFrontOf(0.2), Shell.Lighter(0.15)).Paint(plates.Shell(0.05), Shell.Darker(0.4));
        Body.Paint(Ellipsoid(0.5, 0.3, 0.3).At(0, 0.6, 0.5), Shell.Lighter(0.25));
        Stare(0.28, 1.12, 0.15, Poison, lids: Shell.Darker(0.35), open: 0.3, frown: 0.5);
        scorpion.Maw(y: 0.84, width: 0.56, height: 0.2, teeth: 4);

        var grip = scorpion.Grip;
        var upper = Tube(((grip + (0.12, 0.06, 0)), 0.14), ((grip + (0.34, 0.14, 0)), 0.1), ((grip + (0.56, 0.08, 0)), 0.05), ((grip + (0.64, -0.02, 0)), 0.02));
        var lower = Tube(((grip + (0.14, -0.06, 0)), 0.11), ((grip + (0.34, -0.13, 0)), 0.07), ((grip + (0.5, -0.08, 0)), 0.02));
        Add(Blend(0.04, Ellipsoid(0.2, 0.17, 0.17).At(grip + (0.1, 0, 0)), upper, lower).On(scorpion.Hand), Shell.Satin).Paint(Outboard(grip.X + 0.42), Poison.Darker(0.3)).Mirrored();

        Xyz[] joints = [(0.12, 0.72, -0.56), (0.18, 0.93, -0.88), (0.22, 1.3, -0.98), (0.24, 1.72, -0.86), (0.26, 2.0, -0.56), (0.26, 2.14, -0.2), (0.24, 2.06, 0.1)];
        var tail = Tail(0.72);
        var sting = Tube([.. joints.Select((at, i) => (at, 0.2 - 0.014 * i))]);
        var rings = Group(joints.Skip(1).Select((at, i) => Sphere(0.24 - 0.014 * i).At(at)));
        Add(sting.Join(rings.Within(sting.Grown(0.04)), 0.04).On(tail), Shell.Satin).Paint(rings.Shell(0.03).On(tail), Shell.Darker(0.4));
        Add(Cone((0.24, 2.06, 0.1), (0.2, 1.84, 0.4), 0.12, 0.015).On(tail), Poison.Darker(0.35).Glossy);
        // The drop swells from the tip itself, so it clings there instead of hanging in the air.
        Add(Blend(0.03, Ellipsoid(0.06, 0.075, 0.06).At(0.2, 1.77, 0.415), Cone((0.205, 1.87, 0.385), (0.2, 1.78, 0.41), 0.02, 0.045)).On(tail), Poison.Glossy);
    }
}
