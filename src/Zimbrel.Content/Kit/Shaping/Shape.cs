namespace Zimbrel.Content.Kit;

/// <summary>A region of space, known by the distance to its surface, negative inside. Every operation gives a new shape.</summary>
public sealed partial class Shape
{
    private readonly Vector3 min;
    private readonly Vector3 max;

    /// <param name="distance">May fall short of the true distance, but should not exceed it by much.</param>
    /// <param name="bounds">Holds the whole region.</param>
    /// <param name="grain">Half the thickness of its thinnest feature, which decides how finely it is meshed.</param>
    public Shape(Func<Vector3, float> distance, Bounds bounds, double grain)
    {
        (Distance, Bounds, Grain) = (distance, bounds, (float)grain);
        (min, max) = (bounds.Min, bounds.Max);
    }

    public Func<Vector3, float> Distance { get; }

    public Bounds Bounds { get; }

    public float Grain { get; }

    /// <summary>The pieces that were tied to bones, where they now lie.</summary>
    internal (Bone Bone, Shape Shape)[] Limbs { get; private init; } = [];

    /// <summary>The exact faces of a solid of flat panels. It is lost by anything but placing and plain joining.</summary>
    internal Func<Surface>? Panels { get; init; }

    /// <summary>Ties the shape to a bone. Where shapes of neighbouring bones are joined, the skin bends smoothly.</summary>
    public Shape On(Bone bone) => new(Distance, Bounds, Grain) { Limbs = [(bone, this)], Panels = Panels };

    /// <summary>Ties the shape to the bones of another, so that it bends as that one does.</summary>
    public Shape Following(Shape flesh) => new(Distance, Bounds, Grain) { Limbs = flesh.Limbs, Panels = Panels };

    /// <summary>The distance to the bounds: never more than the true one, and far cheaper.</summary>
    internal float Gap(Vector3 point) => Vector3.MaxNative(Vector3.MaxNative(min - point, point - max), Vector3.Zero).Length();

    internal Vector3 Normal(Vector3 point, float step) => Slope(point, step, out _).Normalized();

    /// <summary>The gradient and the distance, both from four samples at the corners of a tetrahedron.</summary>
    internal Vector3 Slope(Vector3 point, float step, out float distance)
    {
        var a = Distance(point + new Vector3(step, -step, -step));
        var b = Distance(point + new Vector3(-step, -step, step));
        var c = Distance(point + new Vector3(-step, step, -step));
        var d = Distance(point + new Vector3(step));
        distance = (a + b + c + d) / 4;
        return new Vector3(a - b - c + d, c + d - a - b, b + d - a - c) / (4 * step);
    }

    private Shape Reshaped(Func<Vector3, float> distance, Bounds bounds, float grain) => new(distance, bounds, grain) { Limbs = Limbs };
}
