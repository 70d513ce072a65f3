/*
 * Builds one figure in Dress, where the order of painting matters: bright bands go over the coat,
 * and the dark front closure is then drawn across them. Pocket, tools, air bottle and extinguisher
 * are added as separate parts after the paint. FireHelmet and Extinguisher return Gear made in
 * their own frames, tilted or turned only once all their pieces are in place.
 */
namespace Zimbrel.Content.Models;

/// <summary>A firefighter in a crested red helmet and a banded turnout coat, with an extinguisher in hand.</summary>
internal sealed class FrankyFire() : Toon("Toons5/Franky Fire v1.3")
{
    private static readonly Coat Coat = new Coat(Color.Hex(0x3A3F47)).Matt;
    /// <summary>
    /// Shares its name with the Band(low, high) shape method. C# tells them apart because only a
    /// method can be called, so Paint(Band(0.32, 0.4), Band) takes a shape and then this coat.
    /// </summary>
    private static readonly Coat Band = new Coat(Color.Hex(0xD9F04A)).Satin;
    private static readonly Coat Helmet = new Coat(Color.Hex(0xD8262A)).Glossy;

    protected override void Dress()
    {
        var build = Usual with { BellyWidth = 0.44, ChestWidth = 0.38, ArmRadius = 0.13, LegRadius = 0.16 };
        Stand(build, 0xF1C09B, top: Coat, trousers: Coat, shoes: Ink.Satin, gloves: Tan);
        Gaze(Green, Brown, frown: 0.25, size: 0.17, browWidth: 0.4);
        Nose(0.15);
        Ears();
        Laugh(0.45);
        Body.Skull.Paint(Body.OnHead(Sphere(0.12).At(-0.45, -0.35, 0.85) + Sphere(0.1).At(0.5, 0.2, 0.8)), 0x6B6258);
        Wear(Hairdos.Fringe, Brown);
        Wear(FireHelmet());

        var bands = Band(Body.Waist + 0.04, Body.Waist + 0.12) + Band(Breast + 0.02, Breast + 0.1);
        Body.Torso.Paint(bands, Band);
        // Minus binds tighter than &, so this keeps what lies outboard of hand - 0.2 but not of
        // hand - 0.12: a cuff stripe 0.08 wide, the same as the torso bands.
        Body.Arms.Paint(Outboard(Body.Hand.Position.X - 0.2) & Outboard(0) - Outboard(Body.Hand.Position.X - 0.12), Band);
        Body.Legs.Paint(Band(0.32, 0.4), Band);
        Body.Torso.Paint(Box(0.05, 9, 9) & InFrontOf(0), Ink);
        Collar(Coat, 0.1);
        Belt(Ink, Steel, 0.1);
        Boots(Ink.Satin, Band);
        // The depth is 0.16 + 0.03 = 0.19, which sets the pocket on the front of the leg; Flipped
        // puts it on one leg only.
        Add(Box(0.16, 0.26, 0.08, 0.03).At(Body.Shin.Position.X, Body.Shin.Position.Y + 0.1, Build.LegRadius + 0.03).On(Body.Thigh).Flipped(), Coat.Lighter(0.15));
        Hang(new Gear(Limb((0, 0, 0), (0, -0.5, 0), 0.035), Steel).With(Box(0.1, 0.2, 0.06, 0.02).At(0, -0.55, 0), Red), 100, 0.05);
        Sling(new Gear(Limb((0, -0.3, 0), (0, 0.3, 0), 0.14), Steel.Glossy, (Band(-0.1, 0.05), Red))
            .With(Cylinder(0.05, 0.1).At(0, 0.38, 0), Ink), lean: 16, standOff: 0.14);
        Wield(Extinguisher());
    }

    private static Gear FireHelmet()
    {
        var dome = Ellipsoid(1.12, 1.05, 1.15).Within(Above(0.15), 0.05).At(0, 0.1, 0);
        var brim = Ellipsoid(1.45, 0.1, 1.55).At(0, 0.3, -0.3).Within(Behind(0.6), 0.05).Join(Ellipsoid(1.2, 0.08, 1.2).At(0, 0.3, 0), 0.1);
        // The bar is trimmed to a sphere of 1.2 grown by 0.12, so its top curves with the dome
        // instead of ending square.
        var crest = Box(0.16, 0.3, 1.8, 0.07).At(0, 1.05, -0.1).Within(Sphere(1.2).At(0, 0.12, 0).Grown(0.12), 0.04);
        var shield = SmoothExtrude(0.1, 0.03, (0, 0.42), (0.32, 0.28), (0.3, -0.1), (0, -0.3), (-0.3, -0.1), (-0.32, 0.28)).Turned(-20, 0, 0).At(0, 0.7, 1.08);
        // The star is 1 deep, far thicker than the shield, so it still meets the whole of the
        // leaning face and is painted complete.
        return new Gear(dome + brim + crest, Helmet)
            .With(shield, Gold.Glossy, (Extrude(1, 0, StarCorners(5, 0.15, 0.07)).At(0, 0.68, 1), Helmet))
            .Placed(shape => shape.Turned(-6, 0, 11).At(0, 0.45, -0.02));
    }

    /// <summary>
    /// The hose's last point is also the nozzle's first, (0.2, -0.45, 0.14); change both or they
    /// come apart.
    /// </summary>
    private static Gear Extinguisher() => new Gear(Limb((0, -0.55, 0), (0, 0.05, 0), 0.15), Red.Glossy, (Band(-0.35, -0.15), White))
        .With(Cylinder(0.06, 0.14).At(0, 0.12, 0) + Box(0.3, 0.05, 0.06, 0.02).At(0.06, 0.22, 0), Ink.Satin)
        .With(Tube(0.035, (0.05, 0.2, 0), (0.22, 0.15, 0), (0.24, -0.2, 0.05), (0.2, -0.45, 0.14)), Ink.Satin)
        .With(Cone((0.2, -0.45, 0.14), (0.17, -0.6, 0.2), 0.05, 0.07), Ink.Satin)
        .Placed(shape => shape.Turned(0, 80, 0).At(0, -0.1, 0));
}
