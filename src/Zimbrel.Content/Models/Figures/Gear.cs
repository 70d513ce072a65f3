namespace Zimbrel.Content.Models;

/// <summary>A prop or a hat of several painted solids, made once at the origin and then fitted wherever a figure wants it.</summary>
internal sealed class Gear
{
    private readonly List<(Shape Shape, Coat Coat, (Shape Region, Coat Coat)[] Paints)> pieces = [];

    public Gear(Shape shape, Coat coat, params (Shape Region, Coat Coat)[] paints) => With(shape, coat, paints);

    public IReadOnlyList<(Shape Shape, Coat Coat, (Shape Region, Coat Coat)[] Paints)> Pieces => pieces;

    public Gear With(Shape shape, Coat coat, params (Shape Region, Coat Coat)[] paints)
    {
        pieces.Add((shape, coat, paints));
        return this;
    }

    /// <summary>Adds every piece to a model, paint and all, placed where it is wanted.</summary>
    public void FitTo(Model model, Func<Shape, Shape> place)
    {
        foreach (var (shape, coat, paints) in pieces)
        {
            var part = model.Add(place(shape), coat);
            foreach (var (region, paint) in paints)
                part.Paint(place(region), paint);
        }
    }

    /// <summary>Moves, turns or scales all that it has so far.</summary>
    public Gear Placed(Func<Shape, Shape> place)
    {
        for (var i = 0; i < pieces.Count; i++)
            pieces[i] = (place(pieces[i].Shape), pieces[i].Coat, Array.ConvertAll(pieces[i].Paints, paint => (place(paint.Region), paint.Coat)));
        return this;
    }
}
