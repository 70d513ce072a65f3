namespace Zimbrel.Content.Kit;

/// <summary>A weighted sum of squared distances to planes. Doubles, as it is a small difference of large terms.</summary>
internal struct Quadric
{
    private double xx, xy, xz, yy, yz, zz, x, y, z, constant, weight;

    public Quadric(Vector3 normal, Vector3 point, double weight)
    {
        double a = normal.X, b = normal.Y, c = normal.Z, d = -(a * point.X + b * point.Y + c * point.Z);
        (xx, xy, xz, yy, yz, zz) = (weight * a * a, weight * a * b, weight * a * c, weight * b * b, weight * b * c, weight * c * c);
        (x, y, z, constant, this.weight) = (weight * a * d, weight * b * d, weight * c * d, weight * d * d, weight);
    }

    public void Add(in Quadric other)
    {
        (xx, xy, xz, yy, yz, zz) = (xx + other.xx, xy + other.xy, xz + other.xz, yy + other.yy, yz + other.yz, zz + other.zz);
        (x, y, z, constant, weight) = (x + other.x, y + other.y, z + other.z, constant + other.constant, weight + other.weight);
    }

    /// <summary>The mean squared distance from a point to the planes.</summary>
    public readonly float Error(Vector3 point)
    {
        double a = point.X, b = point.Y, c = point.Z;
        var sum = a * (a * xx + 2 * (b * xy + c * xz + x)) + b * (b * yy + 2 * (c * yz + y)) + c * (c * zz + 2 * z) + constant;
        return weight > 0 ? (float)(Math.Abs(sum) / weight) : 0;
    }
}
