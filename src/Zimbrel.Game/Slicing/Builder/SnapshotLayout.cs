using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Slicing;

/// <summary>Where the pictures of the models go on a square canvas: one fills it, two lie on a diagonal, three in a triangle.</summary>
/// <param name="AllRotated">Every model is long and low, so the pictures are stacked closer.</param>
public readonly record struct SnapshotLayout(int CanvasSide, int Count, LevelPackMode.Mode Mode, bool AllRotated)
{
    /// <summary>Of one model's picture. Silhouettes are smaller, since they would melt together where they overlap.</summary>
    public int Side => Count == 1 ? CanvasSide : (int)(CanvasSide / (Mode != LevelPackMode.Mode.Silhouettes ? 1.5 : Count == 2 ? 1.7 : 1.9));

    /// <summary>The bottom left pixel of a model's picture.</summary>
    public (int X, int Y) CornerOf(int model)
    {
        var free = CanvasSide - Side;
        return (Count, SlotOf(model), AllRotated) switch
        {
            (1, _, _) => (0, 0),
            (2, 0, true) => (Share(0.1), CanvasSide - Share(0.9)),
            (2, 0, false) => (0, free),
            (2, _, true) => (CanvasSide - Share(1.1), 0),
            (2, _, false) => (free, 0),
            (_, 0, true) => (0, CanvasSide - Share(0.8)),
            (_, 0, false) => (free / 2, free),
            (_, 2, true) => (0, 0),
            (_, 2, false) => (free, 0),
            (_, _, true) => (free, free / 2),
            (_, _, false) => (0, 0),
        };
    }

    private int SlotOf(int model) => (Mode, Count) switch
    {
        (LevelPackMode.Mode.Silhouettes, 2 or 3) => Count - 1 - model,
        (LevelPackMode.Mode.BrainTeasers, 3) => (Count - model) % Count,
        _ => model,
    };

    private int Share(double share) => (int)(share * Side);
}
