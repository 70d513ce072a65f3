namespace Zimbrel.Content.Kit;

public sealed partial class Shape
{
    public static Shape operator +(Shape a, Shape b) => a.Join(b);

    public static Shape operator -(Shape a, Shape b) => a.Carve(b);

    public static Shape operator &(Shape a, Shape b) => a.Within(b);

    /// <param name="blend">The width of the fillet where they meet; 0 leaves a crease.</param>
    public Shape Join(Shape other, double blend = 0) => Union([this, other], (float)blend);

    /// <summary>Takes another shape away, softening the lip by <paramref name="blend"/>.</summary>
    public Shape Carve(Shape tool, double blend = 0)
    {
        var width = (float)blend;
        return Reshaped(
            point =>
            {
                var distance = Distance(point);
                var gap = tool.Gap(point);
                return gap > 0 && gap > 2 * width - distance ? distance : -SmoothMin(-distance, tool.Distance(point), width);
            },
            Bounds,
            MathF.Min(Grain, tool.Grain));
    }

    /// <summary>Keeps what is also in another shape, softening the edge by <paramref name="blend"/>.</summary>
    public Shape Within(Shape other, double blend = 0)
    {
        var (low, high, width) = (Vector3.Max(min, other.min), Vector3.Min(max, other.max), (float)blend);
        return Reshaped(
            point => -SmoothMin(-Distance(point), -other.Distance(point), width),
            Bounds.FromMinMax(low, Vector3.Max(low, high)),
            MathF.Min(Grain, other.Grain));
    }

    /// <summary>Thicker all over, with rounder edges: a coat over a body, icing on a bun. A negative amount shrinks it.</summary>
    public Shape Grown(double amount)
    {
        var by = (float)amount;
        return Reshaped(point => Distance(point) - by, Bounds.Grown(new Vector3(MathF.Max(by, 0) * 1.5f)), Grain + MathF.Max(by, 0));
    }

    /// <summary>Only a wall of that thickness, centred on the surface. As a paint region it is an outline.</summary>
    public Shape Shell(double thickness)
    {
        var half = (float)thickness / 2;
        return Reshaped(point => MathF.Abs(Distance(point)) - half, Bounds.Grown(new Vector3(half * 1.5f)), half);
    }

    internal static Shape Union(Shape[] shapes, float blend)
    {
        if (shapes.Length == 1)
            return shapes[0];

        var bounds = shapes.Select(shape => shape.Bounds).Aggregate((all, each) => all.Including(each));
        return new Shape(Nearest, bounds.Grown(new Vector3(blend / 4)), shapes.Min(shape => shape.Grain))
        {
            Limbs = [.. shapes.SelectMany(shape => shape.Limbs)],
            Panels = blend == 0 && shapes.All(shape => shape.Panels is not null) ? () => Surface.Of(shapes.Select(shape => shape.Panels!())) : null,
        };

        float Nearest(Vector3 point)
        {
            var nearest = shapes[0].Distance(point);
            for (var i = 1; i < shapes.Length; i++)
            {
                // Twice the blend, as squashed shapes understate their distance and so reach farther than their bounds say.
                var gap = shapes[i].Gap(point);
                if (gap == 0 || gap < nearest + 2 * blend)
                    nearest = SmoothMin(nearest, shapes[i].Distance(point), blend);
            }

            return nearest;
        }
    }

    private static float SmoothMin(float a, float b, float blend)
    {
        var overlap = blend - MathF.Abs(a - b);
        var least = a < b ? a : b;
        return overlap > 0 ? least - overlap * overlap / (4 * blend) : least;
    }
}
