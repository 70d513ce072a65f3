/*
 * Meshes parts in two passes: Plan picks a cell size for each part and estimates its area, then
 * the private Mesh builds, colours and wraps the surface as a Solid. Between the passes all cells
 * are coarsened together if the model's total is over budget. Thin works afterwards on the
 * finished solids, to meet a triangle budget.
 */
namespace Zimbrel.Content.Kit;

/// <summary>Turns a model's parts into solids, choosing how finely to mesh each so that the whole keeps to its budgets.</summary>
/// <param name="size">The model's longest side.</param>
internal sealed class Mesher(float size)
{
    private const float CellsAcrossModel = 80;
    private const float CellsAcrossPart = 12;
    private const float CellsPerGrain = 1.8f;

    // Budgets of time, as areas in square cells: what a part may spend on its thin features, and what a model may spend.
    private const float PartCells = 5000;
    private const float ModelCells = 22000;

    // Shares of the model's size. Edges stay short even on flat faces, as occlusion and skin weights live on the vertices.
    private const float Tolerance = 0.0007f;
    private const float LongestEdge = 0.055f;

    public List<Solid> Mesh(IReadOnlyList<Part> parts)
    {
        var plans = SideBySide.Map(parts, Plan);
        // Cell count falls with the square of cell size, hence the root: 88000 planned cells give
        // a factor of 2. The inner Max keeps a small model from being refined.
        var coarsening = MathF.Sqrt(MathF.Max(1, plans.Sum(plan => plan.Area / (plan.Cell * plan.Cell)) / ModelCells));
        return [.. SideBySide.Map(plans, plan => Mesh(plan.Part, plan.Cell * coarsening))];
    }

    public void Thin(List<Solid> solids, int budget)
    {
        // Tolerance grows step by step, so thinning stops at the first level that fits the budget.
        for (var coarseness = 1f; coarseness < 100; coarseness *= 1.4f)
        {
            SideBySide.For(solids.Count, i => solids[i].Thin(coarseness, size * LongestEdge));
            if (solids.Sum(solid => solid.TriangleCount) <= budget)
                return;
        }

        throw new InvalidOperationException($"The model cannot be brought down to {budget} triangles.");
    }

    private (Part Part, float Cell, float Area) Plan(Part part)
    {
        var (shape, extent) = (part.Shape, part.Shape.Bounds.Size.MaxComponent());
        var usual = MathF.Min(size / CellsAcrossModel, extent / CellsAcrossPart);
        // Panels bring their own faces, so they count nothing towards the cell budget.
        if (shape.Panels is not null)
            return (part, usual, 0);

        var area = SurfaceNet.EstimateArea(shape, 3 * usual);
        // Fine grain shrinks the cell, but not below what PartCells allows: an area of 2 stops at
        // sqrt(2 / 5000) = 0.02. Fineness divides after that limit and can go past it.
        var cell = MathF.Min(usual, MathF.Max(shape.Grain / CellsPerGrain, MathF.Sqrt(area / PartCells))) / part.Fineness;
        return (part, MathF.Max(cell, extent / SurfaceNet.MaxCellsAcross), area);
    }

    private Solid Mesh(Part part, float cell)
    {
        var surface = part.Shape.Panels?.Invoke() ?? SurfaceNet.Mesh(part.Shape, cell);
        if (surface.Faces.Count == 0)
            throw new InvalidOperationException($"The part around {part.Shape.Bounds.Center} is empty, or too thin to mesh.");

        var isFlat = part.Shape.Panels is not null || part.FacetSize > 0;
        if (part.Shape.Panels is null && part.FacetSize > 0)
            surface = Facet(surface, part.FacetSize);
        // Each facet takes one coat from its middle, so this must come after faceting and before
        // subdividing.
        if (part.IsMosaic)
            surface.Faces = surface.Faces.ConvertAll(face => face with { Coat = part.CrispLayerAt(surface.Middle(face)) });
        if (isFlat)
            surface.Subdivide(size * LongestEdge);

        for (var i = 0; i < part.Layers.Count; i++)
        {
            // Coat 0 is the unpainted hide, so layer i wears number i + 1, and later layers paint
            // over earlier ones.
            if (part.Layers[i].Softness == 0 && !part.IsMosaic)
                Painter.Paint(surface, part.Layers[i].Region, i + 1, isFlat ? size * LongestEdge / 2 : cell);
        }

        var tolerance = isFlat ? size * Tolerance / 10 : MathF.Min(size * Tolerance, cell / 9) / part.Fineness;
        return new Solid(surface, part.CoatAt, tolerance) { Part = part, Piece = part.Piece, Smooth = isFlat ? null : (part.Shape, cell) };
    }

    private static Surface Facet(Surface surface, float facet)
    {
        const int FewestFacets = 16;
        // An equilateral triangle of side facet covers about 0.43 times its square, so this is the
        // count of such triangles that fill the area.
        var wanted = Math.Max(FewestFacets, (int)(surface.Area / (0.43f * facet * facet)));
        var simplifier = new Simplifier(surface);
        for (var tolerance = facet / 100; simplifier.Count > wanted && tolerance < facet / 4; tolerance *= 1.5f)
            simplifier.Reduce(tolerance, 2.2f * facet, wanted);
        return simplifier.Result();
    }
}
