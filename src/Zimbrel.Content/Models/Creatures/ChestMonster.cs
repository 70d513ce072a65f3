namespace Zimbrel.Content.Models;

/// <summary>A chest that is alive: a lid for a jaw, a ring of fangs, a long tongue and stubby legs to chase you with.</summary>
internal sealed class ChestMonster() : Model("vA/MonsterChestMonster")
{
    private const string Lid = nameof(Lid);
    private const string Tongue = nameof(Tongue);
    private const double Rim = 0.95;

    private static readonly Coat Wood = Brown.Mixed(Red, 0.15).Satin;
    private static readonly Coat Gum = Red.Mixed(Pink, 0.35).Satin;

    protected override void Describe()
    {
        Lie = (0, -20, 0);
        var hinge = Bone(Lid, Root, (0, Rim, -0.6));
        var tongue = Bone(Tongue, Root, (0.1, Rim - 0.05, 0.1));
        Place(shape => shape.On(Root), Coffer);
        Place(shape => shape.On(hinge), Cover);
        Place(shape => shape.On(tongue), Lolling);

        Stance = pose => pose.Turn(Lid, -36).Turn(Tongue, 0, 10, 0);

        // It snaps at you, rocks back and waggles its tongue; the first moments gape widest.
        Loop("Taunting", 1.6, (pose, t) => pose
            .Turn(Lid, -38 + 14 * Ramp(t, 0.1, 0.35) - 14 * Ramp(t, 0.6, 0.9) + 4 * Wave(t, 4))
            .Turn(Tongue, 8 * Wave(t, 2), 25 * Wave(t, 2, 0.25), 0)
            .Turn(Root, 0, 0, 5 * Wave(t)));
        Loop("Idle", 2.4, (pose, t) => pose.Turn(Lid, -20 + 6 * Wave(t)).Turn(Tongue, 5 * Wave(t, 1, 0.3)));
    }

    private void Coffer()
    {
        var box = Box((-0.85, 0.2, -0.55), (0.85, Rim, 0.55), 0.06).Tapered(1.08, 1.08);
        Add(box.Carve(Box((-0.75, 0.45, -0.45), (0.75, 2, 0.45))), Wood).Paint(Stripes((0, 1, 0), 0.025, 0.2), Cocoa);
        Add(box.Grown(0.035).Within(Box(0.16, 6, 6).At(0.55, 0, 0).Mirrored() + Band(0.2, 0.3), 0.01), Gold.Darker(0.15));
        Add(Box((-0.74, 0.45, -0.44), (0.74, 0.6, 0.44)), Gum.Darker(0.35));
        Fangs(Rim, -1, 7);
        foreach (var (x, z) in new[] { (0.55, 0.45), (-0.55, 0.12), (0.55, -0.15), (-0.55, -0.45) })
            Add(Limb((x, 0.35, z), (x * 1.15, 0.08, z * 1.2), 0.13, 0.15) + Ellipsoid(0.18, 0.08, 0.22).At(x * 1.15, 0.06, z * 1.2 + 0.05), Wood.Darker(0.1));
        foreach (var (x, z) in new[] { (0.95, 0.5), (-0.9, 0.75) })
            Add(Prism(10, (x, 0, z), (x, 0.05, z), 0.12, 0.12), Yellow.Glossy);

        // A stack of coins it has spat out, leaning against one side.
        Add(Group(7, i => Prism(10, (1.08 + 0.012 * i, 0.055 * i, 0.05), (1.08 + 0.012 * i, 0.055 * i + 0.05, 0.05), 0.13, 0.13)), Yellow.Glossy);
    }

    private void Cover()
    {
        var lid = Cylinder((-0.9, Rim, 0), (0.9, Rim, 0), 0.6, 0.04).Within(Above(Rim + 0.02)).Scaled(1, 0.7, 1).At(0, Rim * 0.3, 0);
        var part = Add(lid, Wood).Paint(Stripes((1, 0, 0), 0.025, 0.3), Cocoa).Carve(Box((-0.78, Rim - 0.2, -0.48), (0.78, Rim + 0.1, 0.48)), 0, lining: Gum.Darker(0.2));
        Add(lid.Grown(0.035).Within(Box(0.16, 6, 6).At(0.55, 0, 0).Mirrored(), 0.01), Gold.Darker(0.15));
        Fangs(Rim + 0.02, 1, 6);

        // One eye bigger than the other, both goggling from the front of the lid.
        foreach (var (x, radius) in new[] { (0.32, 0.17), (-0.33, 0.12) })
        {
            Eye(part, part.Shape.Hit((x, Rim + 0.2, 1), (0, 0, -1)), radius, Yellow.Mixed(Orange, 0.4));
        }
    }

    /// <summary>A row of fangs round the front and sides of a rim, pointing up or down.</summary>
    private void Fangs(double y, int down, int count)
    {
        var fangs = Group(count, i =>
        {
            var x = -0.66 + 1.32 * i / (count - 1);
            var length = 0.16 + 0.07 * ((i * 7) % 3);
            return Cone((x, y, 0.47), (x, y - down * length, 0.47), 0.065);
        });
        Add(fangs + Group(2, i => Cone((0.74 * (2 * i - 1), y, 0.1), (0.74 * (2 * i - 1), y - down * 0.15, 0.1), 0.055)), Cream.Glossy);
    }

    private void Lolling()
    {
        var tongue = Tube(((0.1, Rim - 0.08, -0.1), 0.16), ((0.15, Rim - 0.05, 0.4), 0.17), ((0.28, Rim - 0.15, 0.75), 0.14), ((0.35, Rim - 0.5, 0.85), 0.11));
        Add(tongue.Scaled(1, 0.45, 1).At(0, Rim * 0.55, 0), Pink.Mixed(Red, 0.3).Glossy).Paint(Box(0.02, 2, 3).At(0.2, 0, 0), Red.Darker(0.1));
    }
}
