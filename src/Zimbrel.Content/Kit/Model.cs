namespace Zimbrel.Content.Kit;

/// <summary>
/// The description of a model. Every subclass is found by itself and shelved under "LP/" and each of its names.
/// Describe it a few units tall, standing on y = 0 and facing +z; +x is then its right.
/// </summary>
/// <param name="names">Such as "Variety1/BEAR". Several names make variants of one description.</param>
public abstract partial class Model(params string[] names)
{
    public const int MaxTriangles = 25_000;

    /// <summary>
    /// What a model is thinned to unless it asks for more. More shows no difference at the window's size, and a software
    /// renderer keeps a level of three models at 60 frames a second only with about this many.
    /// </summary>
    public const int UsualTriangles = 7_500;

    /// <summary>The name of the object that carries the parts tied to no piece of their own.</summary>
    internal const string SkinName = "Body";

    private readonly List<Part> parts = [];

    internal IReadOnlyList<string> Names => names;

    /// <summary>Which of the names is being made, counted from 0.</summary>
    protected int Variant { get; private set; }

    /// <summary>The point of the description that becomes the model's origin. Levels that do not centre a model turn it about this.</summary>
    protected Xyz Pivot { get; set; }

    /// <summary>Euler angles by which the finished model is turned about its pivot, for levels that expect it lying another way.</summary>
    protected Xyz Lie { get; set; }

    /// <summary>How many of the finished model's units one unit of the description makes. A level's offset is in those.</summary>
    protected double Units { get; set; } = 1;

    /// <summary>When set, the whole model is built of cubes of this side, on a grid with a corner at the origin.</summary>
    protected double VoxelSize { get; set; }

    /// <summary>When set, every part added from then on is <see cref="Part.Faceted"/> to this size.</summary>
    protected double FacetSize { get; set; }

    /// <summary>The model is thinned until it has no more triangles than this, which is at most <see cref="MaxTriangles"/>.</summary>
    protected int TriangleBudget { get; set; } = UsualTriangles;

    /// <summary>Adds a solid. Parts may overlap freely.</summary>
    public Part Add(Shape shape, Coat coat)
    {
        parts.Add(new Part(shape, coat).Faceted(FacetSize));
        return parts[^1];
    }

    /// <summary>Declares a named direct child, pivoted on a point, for parts to be put <see cref="Part.In"/>.</summary>
    /// <param name="axes">Euler angles of its own axes in the finished model, where its level turns it about another axis than the model's.</param>
    protected static Piece Piece(string name, Xyz pivot, Xyz axes = default) => new(name, pivot, Rotations.Euler(axes));

    /// <summary>Moves every part that <paramref name="describe"/> adds, paint and all, so a prop can be described at the origin.</summary>
    protected void Place(Func<Shape, Shape> move, Action describe)
    {
        var first = parts.Count;
        describe();
        var placed = parts[first..].SelectMany(part => part.Images()).Select(part => part.Image(move)).ToList();
        parts.RemoveRange(first, parts.Count - first);
        parts.AddRange(placed);
    }

    protected abstract void Describe();
}
