namespace Zimbrel.Content.Models;

/// <summary>A dapper skeleton in a bowler hat and a bow tie, bones showing everywhere, a red rose in his teeth and a cane in hand.</summary>
internal sealed class SkellyMel() : Toon("Toons6/Skelly Mel v1.2")
{
    private static readonly Coat Ivory = new Coat(Color.Hex(0xF1EBDC)).Satin;
    private static readonly Coat Hollow = new Coat(Color.Hex(0x2A2430)).Matt;

    protected override void Dress()
    {
        var build = Usual with
        {
            Head = (0.5, 0.52, 0.5),
            BellyWidth = 0.2,
            ChestWidth = 0.3,
            Depth = 0.75,
            ArmRadius = 0.065,
            LegRadius = 0.08,
            HandRadius = 0.11,
            FootLength = 0.4,
        };
        Stand(build, Ivory, top: Hollow, trousers: Hollow, shoes: Ivory, gloves: Ivory);
        var sockets = Group(Sphere(0.26).At(0.36, 0.05, 0.95), Sphere(0.24).At(-0.36, 0.02, 0.95), Ellipsoid(0.08, 0.12, 0.3).At(0, -0.25, 1));
        Body.Skull.Join(Body.OnHead(Ellipsoid(0.7, 0.45, 0.55).At(0, -0.45, 0.35)), 0.15).Carve(Body.OnHead(sockets), 0.04, lining: Hollow);
        foreach (var x in new[] { 0.36, -0.36 })
            Stick(Body.Skull, Sphere(0.06).At(Body.Skull.Shape.Hit(Body.HeadCentre + (x * Build.Head.X, 0.04 * Build.Head.Y, 1.5 * Build.Head.Z), (0, 0, -1)).Position), Red.Glossy);
        Body.Skull.Paint(Body.OnHead(Box(0.9, 0.035, 2).At(0, -0.62, 0.8) + Group(6, i => Box(0.03, 0.22, 2).At(-0.3 + 0.12 * i, -0.62, 0.8))), Hollow);
        Wear(Bowler());

        var ribs = Group(4, i => Ring(Build.ChestWidth * (0.92 - 0.07 * i), 0.035).Scaled(1, 1, Build.Depth).At(0, Breast + 0.12 - 0.13 * i, 0));
        Add((ribs + Limb((0, Body.Waist - 0.05, -0.25), (0, Neck, -0.2), 0.065)).On(Body.Chest), Ivory);
        Add(Ellipsoid(Build.BellyWidth * 1.15, 0.12, Build.BellyWidth * 0.9).At(0, Body.Waist - 0.12, 0).On(Body.Hips), Ivory);
        Body.Arms.Paint(Above(-9), Ivory);
        Body.Legs.Paint(Above(-9), Ivory);
        foreach (var joint in new[] { Body.Forearm, Body.Shin })
            Add(Sphere(Build.LegRadius * 1.35).At(joint.Position).On(joint), Ivory).Mirrored();
        Add(Ellipsoid(0.14, 0.08, 0.05).At(0.12, Neck - 0.08, 0.14).Mirrored().Join(Sphere(0.05).At(0, Neck - 0.08, 0.17), 0.02).On(Body.Chest), Red.Satin);
        var (knee, foot) = (Body.Shin.Position, Body.Foot.Position);
        // Striped stockings, one up over the knee and one rolled down: the legs can't be told apart otherwise.
        var (top, sock, stripes) = (knee.Toward(Body.Thigh.Position, 0.5), Build.LegRadius * 1.5, Stripes((0, 1, 0), 0.03, 0.09));
        Add(Limb(foot + (0, 0.06, 0), knee, sock).On(Body.Shin) + Limb(knee, top, sock).On(Body.Thigh), Hollow).Paint(stripes, Red.Darker(0.3));
        Add(Limb(foot + (0, 0.06, 0), foot.Toward(knee, 0.6), sock).On(Body.Shin).Flipped(), Hollow).Paint(stripes, Red.Darker(0.3));
        Add(Ring(sock, 0.04).At(foot.Toward(knee, 0.6)).On(Body.Shin).Flipped(), Hollow);
        Fit(Rose(), shape => Body.OnHead(shape.Scaled(2).Turned(0, 0, -90).At(-0.35, -0.6, 1.0)));
        Wield(Cane());
    }

    /// <summary>A walking cane down to the ground: his thin legs alone look much the same turned.</summary>
    private static Gear Cane() => new Gear(
            Tube(0.045, (0, -1.15, 0), (0, 0.05, 0), (0.02, 0.18, 0), (0.12, 0.24, 0), (0.22, 0.18, 0), (0.24, 0.08, 0)),
            Ink.Glossy,
            (Below(-1.07), Gold))
        .With(Sphere(0.06).At(0.24, 0.08, 0), Gold.Glossy)
        .Placed(shape => shape.Turned(0, 90, 0));
    // The crown is as wide as the skull where the brim cuts it, so that no bone shows between them on the low side.
    private static Gear Bowler() => new Gear(Ellipsoid(1.0, 0.84, 1.02).Within(Above(0), 0.05).At(0, 0.1, 0), Ink.Satin, (Band(0.1, 0.3), Red.Darker(0.3)))
        .With(Ellipsoid(1.36, 0.1, 1.4).At(0, 0.12, 0), Ink.Satin)
        .Placed(shape => shape.Turned(-10, 0, 16).At(0.2, 0.6, -0.05));

    private static Gear Rose() => new Gear(Tube(0.025, (0, -0.15, 0), (0.02, 0.3, 0), (-0.02, 0.55, 0)), Forest)
        .With(Ellipsoid(0.1, 0.03, 0.05).Turned(0, 0, 35).At(0.08, 0.25, 0), Green)
        .With(Blend(0.03, 5, i => Ellipsoid(0.09, 0.12, 0.05).At(0, 0, 0.07).Turned(-20, 72 * i, 0)).At(-0.02, 0.66, 0).Join(Sphere(0.09).At(-0.02, 0.66, 0), 0.03), Red.Satin)
        .Placed(shape => shape.Turned(0, 40, 0));
}
