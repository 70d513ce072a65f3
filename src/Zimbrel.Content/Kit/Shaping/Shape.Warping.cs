namespace Zimbrel.Content.Kit;

public sealed partial class Shape
{
    /// <summary>Curls the y axis into an arc of that radius, both ends towards +x (or -x, if it is negative): a banana, a horn.</summary>
    public Shape Bent(double radius)
    {
        if (radius < 0)
            return Scaled(-1, 1, 1).Bent(-radius).Scaled(-1, 1, 1);

        var r = (float)radius;
        var bounds = new Bounds(Curl(Bounds.Center), Vector3.Zero);
        const int Steps = 32;
        for (var i = 0; i <= Steps; i++)
        {
            var y = float.Lerp(min.Y, max.Y, (float)i / Steps);
            bounds = bounds.Including(Curl(min with { Y = y })).Including(Curl(max with { Y = y }));
        }

        return Warped(
            p => new Vector3(r - new Vector2(r - p.X, p.Y).Length(), MathF.Atan2(p.Y, r - p.X) * r, p.Z),
            bounds.Grown(new Vector3(r * 0.02f)));

        Vector3 Curl(Vector3 p) => new(r - (r - p.X) * MathF.Cos(p.Y / r), (r - p.X) * MathF.Sin(p.Y / r), p.Z);
    }

    /// <summary>Wrings the shape about the y axis.</summary>
    public Shape Twisted(double degreesPerUnit)
    {
        var rate = (float)degreesPerUnit * Scalar.DegreesToRadians;
        var reach = Vector3.Max(Vector3.Abs(min), Vector3.Abs(max));
        var radius = new Vector2(reach.X, reach.Z).Length();
        return Warped(
            p =>
            {
                var (sin, cos) = MathF.SinCos(p.Y * rate);
                return new Vector3(p.X * cos - p.Z * sin, p.Y, p.X * sin + p.Z * cos);
            },
            Bounds.FromMinMax(new Vector3(-radius, min.Y, -radius), new Vector3(radius, max.Y, radius)));
    }

    /// <summary>Scales x and z about the y axis, from 1 at the shape's bottom to these factors at its top.</summary>
    public Shape Tapered(double x, double z)
    {
        var top = new Xyz(x, 1, z).Vector;
        return Warped(
            p => p / Vector3.Lerp(Vector3.One, top, Scalar.InverseLerp(min.Y, max.Y, p.Y)),
            Bounds.Including(Bounds.Transformed(Matrix4x4.CreateScale(top))));
    }

    /// <summary>Slides the shape along x and z by these amounts for each unit of height.</summary>
    public Shape Leaning(double x, double z) => Placed(Matrix4x4.Identity with { M21 = (float)x, M23 = (float)z });

    /// <summary>Lumps of that height and about that far apart: rock, wool, crust. On a paint region it makes a ragged border.</summary>
    public Shape Rough(double height, double spacing, int seed = 0)
    {
        var (depth, frequency) = ((float)height, 1 / (float)spacing);
        return Reshaped(
            p => Distance(p) + depth * Noise.At(p * frequency, seed),
            Bounds.Grown(new Vector3(depth)),
            MathF.Min(Grain, (float)spacing / 2));
    }

    private Shape Warped(Func<Vector3, Vector3> toSource, Bounds bounds) => new(p => Distance(toSource(p)), bounds, Grain)
    {
        Limbs = Array.ConvertAll(Limbs, limb => (limb.Bone, limb.Shape.Warped(toSource, bounds))),
    };
}
