/*
 * Builds one figure in Dress: the helm hides the face, so the skull is only painted dark and gets
 * no features. The tabard is paint on the torso, while the armour, weapons and shield are added
 * parts. Dagger is split out but relies on Body and Build, so it must run after Stand. GreatHelm
 * and KiteShield return independent Gear, and their gold trim is painted through masks that have
 * to match the shapes beneath.
 */
namespace Zimbrel.Content.Models;

/// <summary>A stout little knight in a flat-topped great helm, with a kite shield and a broadsword.</summary>
internal sealed class KnightKato() : Toon("Toons2/Knight Kato v1.5")
{
    private static readonly Coat Plate = Steel.Satin;
    private static readonly Coat Tabard = 0xC8322F;

    protected override void Dress()
    {
        var build = Usual with { BellyWidth = 0.42, ChestWidth = 0.36, ArmRadius = 0.125, LegRadius = 0.16 };
        Stand(build, Peach, top: Plate, trousers: Steel.Darker(0.3).Satin, shoes: Plate, gloves: Plate);
        // A height of -9 is far below the head, so the mask takes in the whole skull.
        Body.Skull.Paint(Above(-9), Ink);
        Wear(GreatHelm());

        // Red goes on first, then the two white bars of the cross, both 0.12 wide. Each mask
        // repeats Box(0.5, 9, 9) to stay within the tabard, and the gap between 0.05 and -0.05
        // leaves the flanks as plate.
        Body.Torso.Paint(Above(Body.Waist - 0.3) & (InFrontOf(0.05) + Behind(-0.05)) & Box(0.5, 9, 9), Tabard)
            .Paint(Above(Body.Waist - 0.3) & Box(0.5, 9, 9) & Box(0.12, 9, 9), White)
            .Paint(Above(Body.Waist - 0.3) & Box(0.5, 9, 9) & Band(Breast - 0.06, Breast + 0.06), White);
        Collar(Plate, 0.1);
        Pauldron(Plate, Gold, 1.7).Mirrored();
        Cuffs(Plate, Gold, flare: 1.4);
        Belt(Leather, Gold);
        KneeGuards(Plate);
        Boots(Plate, Gold);
        Wield(Props.Sword(1.55, Gold));
        Guard(KiteShield());
        Dagger();
    }

    /// <summary>A sheathed dagger strapped down the outside of the right greave, so the legs are told apart.</summary>
    private void Dagger()
    {
        var (r, ankle, knee) = (Build.LegRadius, Body.Foot.Position, Body.Shin.Position);
        // Both ends lie 0.16 * 1.05 = 0.168 out from the leg's axis. Sheath, guard and grip are
        // all measured from these points, so moving them moves the whole dagger.
        var (low, high) = (ankle + (r * 1.05, r * 0.4, -r * 0.1), knee + (r * 1.05, r * 0.1, -r * 0.1));
        Add(Limb(low, high, 0.06, 0.085).On(Body.Shin), Leather.Darker(0.2).Satin).Paint(Below(low.Y + 0.06), Gold);
        Add(Box(0.22, 0.05, 0.07, 0.02).At(high + (0, 0.03, 0)).On(Body.Shin), Gold);
        Add(Limb(high + (0, 0.05, 0), high + (0, 0.22, 0), 0.035).On(Body.Shin), Leather).Paint(Above(high.Y + 0.19), Gold);
    }

    private static Gear GreatHelm()
    {
        // Within flattens the round can at z 1.04 to make the face plate. The nose piece is joined
        // afterwards, as the cut would otherwise take off its front.
        var can = Cylinder(1.12, 2.1, 0.3).At(0, 0.05, 0).Join(Sphere(1.12).Scaled(1, 0.35, 1).At(0, 1.1, 0), 0.2).Within(Behind(1.04), 0.1)
            .Join(Box(0.22, 0.9, 0.3, 0.08).At(0, -0.52, 1.02), 0.05)
            .Join(Limb((0, 0.5, 0), (0, -0.5, 0), 0.18).At(1.12, 0.2, 0.1), 0.05);
        // The face plate stands clear of the head, with dark inlays just proud of it: a thin cut or paint on the flat plate meshes into a ragged blot.
        var slit = Box(1.5, 0.2, 0.1, 0.03).At(0, 0.22, 1.04);
        // Four breathing holes on one side only; they run to z 1.08, which is 0.04 proud of the
        // plate.
        var holes = Group(
            from x in new[] { -0.62, -0.36 }
            from y in new[] { -0.5, -0.22 }
            select Cylinder((x, y, 0.99), (x, y, 1.08), 0.085, 0.02));
        var plume = Blend(0.08, Tube(((0.3, 1.2, 0.1), 0.2), ((0.45, 1.9, -0.2), 0.34), ((0.7, 1.85, -0.9), 0.3), ((0.95, 1.1, -1.35), 0.08)));
        // Minus binds before &, so the gold strip down the front breaks between 0.05 and 0.4,
        // leaving room for the eye slit at 0.12 to 0.32.
        return new Gear(can, Plate, (Band(-0.95, -0.75) + Band(0.95, 1.6), Gold), (Box(0.16, 4, 4) & InFrontOf(0) - Band(0.05, 0.4), Gold))
            .With(slit + holes, Ink.Matt)
            .With(plume, Tabard, (Stripes((0, 0, 1), 0.12, 0.35), White))
            .Placed(shape => shape.At(0, 0.02, 0));
    }

    private static Gear KiteShield()
    {
        var plate = SmoothExtrude(0.12, 0.05, (0, 0.62), (0.48, 0.5), (0.46, 0.05), (0.2, -0.55), (0, -0.82), (-0.2, -0.55), (-0.46, 0.05),
            (-0.48, 0.5));
        var chevron = Extrude(1, 0, (0, 0.25), (0.6, -0.2), (0.6, -0.42), (0, 0.03), (-0.6, -0.42), (-0.6, -0.2));
        // The border is one scaled outline less a smaller one: at half-width 0.48 it runs from
        // 0.384 to 0.413. The inner copy is deeper, 4 against 3, so it cuts right through, and it
        // also clips the chevron inside the border.
        return new Gear(plate, Tabard, (plate.Scaled(0.86, 0.88, 3) - plate.Scaled(0.8, 0.82, 4), Gold), (chevron & plate.Scaled(0.8, 0.82, 4), White))
            .With(Sphere(0.09).At(0, 0.3, 0.06), Gold);
    }
}
