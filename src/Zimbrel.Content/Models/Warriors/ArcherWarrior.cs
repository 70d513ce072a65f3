namespace Zimbrel.Content.Models;

/// <summary>A hooded ranger with a longbow as tall as her, and a quiver of arrows on her back.</summary>
internal sealed class ArcherWarrior() : Champion("GameWarriors2/ArcherWarriorCustom")
{
    private static readonly Coat Rust = new Coat(Color.Hex(0x9C3B22)).Matt;
    private static readonly Coat Moss = new Coat(Color.Hex(0x6E7B3A)).Matt;
    private static readonly Coat Flax = 0xE9CF7A;

    protected override void Dress()
    {
        // Between the bow and the body, so that neither swings far out as she turns.
        Pivot = (-0.1, 0, 0.08);
        var build = Usual with { TorsoLength = 1, ChestWidth = 0.38, BellyWidth = 0.28, ArmRadius = 0.11, LegRadius = 0.15 };
        Stand(build, 0xF0C09A, top: Moss, trousers: Sand.Darker(0.2), shoes: Cocoa);
        Gaze(Blue, Flax.Darker(0.25), frown: 0.3, size: 0.2, browWidth: 0.34);
        Nose(0.1);
        Smirk();
        Wear(Hairdos.Crop.Join(Hairdos.Fringe, 0.05), Flax);
        Wear(Hairdos.Plait((0.6, -0.5, 0.35), (0.75, -1.6, 0.55), 0.17), Flax);
        Wear(Hairdos.PlaitTie((0.6, -0.5, 0.35), (0.75, -1.6, 0.55), 0.17), Rust);
        Wear(Hood(), Rust);

        Body.Torso.Paint(Band(Body.Waist, Breast + 0.2) & InFrontOf(0.08), Leather).Paint(Stripes((0, 1, 0), 0.02, 0.14) & InFrontOf(0.2), Sand);
        Collar(Rust, 0.1);
        Cuffs(Leather, Sand, flare: 1.3);
        Skirt(Moss, Rust, hem: 1.0, radius: 0.45, pleats: 5);
        Belt(Leather, Gold);
        Boots(Cocoa, Leather);
        Cape(Rust, Rust.Darker(0.25), hem: 0.95);
        Sling(Props.Quiver(Leather, White).Placed(shape => shape.Scaled(1.1)), -20, 0.1);
        Hang(Props.Pouch(Tan), -70);
        // Gripped above its middle, so that the upper horn stays clear of her face.
        Wield(Props.Bow(Brown).Placed(shape => shape.Scaled(1.25, 1.25, 1.1).At(0, -0.26, 0).Turned(-4, 0, -6)), Side.Left);
    }

    /// <summary>A hood that frames the face and ends in a point at the nape.</summary>
    private static Shape Hood()
    {
        var cowl = Sphere(1.2).At(0, 0.08, -0.05).Join(Limb((0, 0.5, -0.6), (0.1, 0.2, -1.5), 0.5, 0.06), 0.3);
        var opening = Ellipsoid(0.88, 1.05, 1).At(0, -0.15, 0.75);
        return cowl.Shell(0.12).Carve(opening, 0.08).Carve(Sphere(1.05).At(0, 0.05, -0.03)) & Above(-0.75);
    }
}
