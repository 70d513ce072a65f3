namespace Zimbrel.Content.Models;

internal abstract partial class Figure
{
    protected void Belt(Coat strap, Coat? buckle = null, double width = 0.12)
    {
        var band = Cylinder(Body.Torso.Shape.Side(Body.Waist, 0).Position.X + 0.055, width, 0.045).Scaled(1, 1, Build.Depth + 0.05);
        var belt = Add(band.At(0, Body.Waist, 0).Following(Body.Torso.Shape), strap);
        if (buckle is not { } metal)
            return;

        var front = belt.Shape.Front(0, Body.Waist).Position;
        Stick(belt, Box(width * 1.6, width * 1.35, 0.07, 0.03).At(front), metal);
        Stick(belt, Box(width * 0.9, width * 0.65, 0.085, 0.015).At(front), strap);
    }

    /// <summary>A strap across the chest, from one shoulder to the other hip.</summary>
    protected Part Baldric(Coat coat, Side shoulder, double width = 0.1) =>
        Add(Body.Torso.Shape.Grown(0.04).Within(Box(4, width, 4).Turned(0, 0, 44 * (int)shoulder).At(0, Breast - 0.05, 0), 0.04), coat);

    protected Part Collar(Coat coat, double thickness = 0.08) =>
        Add(Ring(Build.ChestWidth * 0.45 + thickness * 0.8, thickness).Turned(10, 0, 0).At(0, Neck - 0.04, 0).On(Body.Chest), coat);

    /// <summary>Boot legs up to just under the knee, with a turned top.</summary>
    protected void Boots(Coat coat, Coat turnUp)
    {
        var (r, top) = (Build.LegRadius, Body.Foot.Position.Toward(Body.Shin.Position, 0.8));
        var shaft = Limb(Body.Foot.Position + (0, r * 0.3, 0), top - (0, r * 0.5, 0), r * 0.84, r * 1.02)
            + Cylinder(r * 1.18, r * 0.62, r * 0.3).At(top);
        Add(shaft.On(Body.Shin), coat).Paint(Above(top.Y - r * 0.33), turnUp).Mirrored();
    }

    /// <summary>Bracers, or with a <paramref name="flare"/> of 2 or so the bells of wide sleeves.</summary>
    protected Part Cuffs(Coat coat, Coat trim, double flare = 1.2)
    {
        var (r, wrist) = (Build.ArmRadius, Body.Hand.Position - (0.07, 0, 0));
        var cuff = Cone(Body.Forearm.Position + (0.06, 0, 0), wrist, r - 0.02, r * flare - 0.03).Grown(0.03);
        return Add(cuff.On(Body.Forearm), coat).Paint(Outboard(wrist.X - 0.035), trim).Mirrored();
    }

    /// <summary>Shows the arms' skin beyond short sleeves.</summary>
    protected void BareArms(double sleeve = 0.6) =>
        Body.Arms.Paint(Outboard(Body.UpperArm.Position.Toward(Body.Forearm.Position, sleeve).X), complexion);

    /// <summary>A pleated skirt or robe from the waist down to the height of its hem, which swings with the thighs.</summary>
    protected Part Skirt(Coat coat, Coat trim, double hem, double radius, int pleats = 9)
    {
        var depth = (1 + Build.Depth) / 2;
        var cone = Cone((0, hem + 0.04, 0), (0, Body.Waist - 0.02, 0), radius - 0.04, Build.BellyWidth * 0.93 - 0.04).Grown(0.04);
        var cloth = Pleated(cone, pleats, Body.Waist, hem, 0.025).Scaled(1, 1, depth);
        var lining = Cylinder(radius - 0.09, 0.1).Scaled(1, 1, depth).At(0, hem, 0);
        return Add(cloth.Following(SkirtFlesh()), coat).Paint(Below(hem + 0.08), trim).Paint(lining, coat.Darker(0.45));
    }

    /// <summary>A cape from the shoulders down to the height of its hem, blown a little to one side.</summary>
    protected Part Cape(Coat coat, Coat trim, double hem)
    {
        var (drop, width) = (Neck - 0.06 - hem, Build.ChestWidth);
        var bell = Lathe((width * 1.5, -drop - 1), (width * 1.3, -drop), (width * 0.98, -0.3), (width * 0.7, -0.08), (width * 0.3, 0));
        var cloth = Pleated(bell, 11, -0.3, -drop, 0.04).Shell(0.085).Within(Behind(-width * 0.36), 0.03).Within(Band(-drop, 0.1), 0.03);
        return Add(cloth.Leaning(0.1, 0.1).At(0, Neck - 0.06, -0.02).On(Body.Chest), coat).Paint(Below(hem + 0.09), trim);
    }

    /// <summary>Overlapping plates on the right shoulder. Mirror the part for a pair.</summary>
    protected Part Pauldron(Coat plate, Coat trim, double size = 1.9)
    {
        var (r, joint) = (Build.ArmRadius * size, Body.UpperArm.Position);
        var rim = joint.X + r * 0.55;
        var dome = Ellipsoid(r * 1.05, r, r).At(joint + (0, r * 0.12, 0)).Within(Beyond((rim, 0, 0), (-1, 0, 0)), 0.02);
        var lame = Cone(joint + (0, r * 0.1, 0), joint + (r * 1.05, r * 0.1, 0), r * 0.55, r * 0.74).Grown(0.02);
        return Add((dome + lame).On(Body.UpperArm), plate).Paint(Box(0.07, 4, 4).At(rim - 0.025, joint.Y, 0), trim);
    }

    protected void KneeGuards(Coat coat) =>
        Add(Ellipsoid(0.85, 0.9, 0.6).Scaled(Build.LegRadius).At(Body.Shin.Position + (0, 0.02, Build.LegRadius * 0.62)).On(Body.Shin), coat)
            .Mirrored();

    /// <summary>Pins a shape that was made facing +z to the front of a part.</summary>
    protected Part Badge(Part on, Shape shape, Coat coat, double x = 0) => Stick(on, shape.At(on.Shape.Front(x, Breast)), coat);

    /// <summary>Tufts of fur that hang from a part, within a region.</summary>
    protected Part Fur(Part on, Shape region, int count, double size, Coat coat) => Stick(
        on,
        Blend(
            size / 3,
            from spot in @on.Shape.Scatter(count, region)
            select Limb(spot.Raised(-0.45 * size).Position, spot.Raised(0.6 * size).Position - (0, 1.5 * size, 0), size, 0.25 * size)),
        coat);

    /// <summary>Folds around the y axis that deepen from nothing at one height to their full depth at another.</summary>
    private static Shape Pleated(Shape shape, int count, double from, double to, double depth) => new(
        p => shape.Distance(p) + (float)depth * Scalar.InverseLerp((float)from, (float)to, p.Y) * MathF.Cos(count * MathF.Atan2(p.X, p.Z)),
        shape.Bounds.Grown(new Vector3((float)depth)),
        shape.Grain);

    /// <summary>Flesh that gives each side of a skirt to its thigh, by way of the hips at the waist and the middle so that it cannot tear.</summary>
    private Shape SkirtFlesh()
    {
        const float Softness = 0.1f;
        var (waist, all) = ((float)Body.Waist, new Bounds(default, new Vector3(8)));
        var thigh = new Shape(p => Softness - MathF.Min(p.X * 1.3f, (waist - p.Y) * 0.55f), all, Softness).On(Body.Thigh);
        return new Shape(_ => 0, all, Softness).On(Body.Hips) + thigh.Mirrored();
    }
}
