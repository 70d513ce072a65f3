namespace Zimbrel.Content.Kit;

/// <summary>A point or direction as a description writes it: <c>(0, 1.2, -0.3)</c>, with no suffixes. It converts to and from a vector.</summary>
public readonly record struct Xyz(double X, double Y, double Z)
{
    public Vector3 Vector => new((float)X, (float)Y, (float)Z);

    /// <summary>The same point on the other side of the body.</summary>
    public Xyz Mirrored => this with { X = -X };

    public static implicit operator Xyz((double X, double Y, double Z) point) => new(point.X, point.Y, point.Z);

    public static implicit operator Xyz(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static implicit operator Vector3(Xyz point) => point.Vector;

    public static Xyz operator +(Xyz a, Xyz b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Xyz operator -(Xyz a, Xyz b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Xyz operator -(Xyz a) => a * -1;

    public static Xyz operator *(Xyz a, double factor) => new(a.X * factor, a.Y * factor, a.Z * factor);

    /// <summary>The point that lies a share of the way to another.</summary>
    public Xyz Toward(Xyz other, double share) => this + (other - this) * share;
}
