using Zimbrel.Game.Levels;
using static Zimbrel.Game.Levels.Level;
using static Zimbrel.Game.Levels.LevelMaterial;

namespace Zimbrel.Game.Catalogue;

/// <summary>A row of a pack's table: what to write on a level. Each word gives a new plan, and what no word names is left alone.</summary>
public sealed class LevelPlan
{
    private readonly Action<Level> write;

    internal LevelPlan(Action<Level> write) => this.write = write;

    public LevelPlan Material(MaterialType type) => Then(level => level.ForcedMaterial.objectMaterialType = type);

    public LevelPlan SliceMaterial(MaterialType type) => Then(level => level.ForcedMaterial.sliceMaterialType = type);

    public LevelPlan Scheme(int colorSchemeId) => Then(level => level.ColorSchemeId = colorSchemeId);

    public LevelPlan Light(double intensity) => Then(level => level.lightIntensity = (float)intensity);

    /// <summary>Centred sideways as well as vertically.</summary>
    public LevelPlan Centred() => Then(level => level.centeringInformation.CenterHorizontally = true);

    public LevelPlan NotCentredVertically() => Then(level => level.centeringInformation.CenterVertically = false);

    /// <summary>The won model moves to the middle of the view.</summary>
    public LevelPlan Recentred() => Then(level => level.endRecenterType = EndRecenterType.Recenter);

    public LevelPlan NotRecentred() => Then(level => level.endRecenterType = EndRecenterType.NoRecenter);

    public LevelPlan End(EndAnimationType animation) => Then(level => level.endAnimation = animation);

    /// <summary>The won model drives, spinning the parts whose names hold the keyword.</summary>
    public LevelPlan Drives(string axis, string keyword, float turnsPerSecond = 1) =>
        End(EndAnimationType.Drive).Then(level => level.endAnimationRotateElements.Add(new RotateElements(axis, keyword, turnsPerSecond)));

    /// <summary>Heights, as shares of the model's, at which a cut would make a bad slice.</summary>
    public LevelPlan AvoidCuts(params (double At, double Shift, double Within)[] cuts) =>
        Then(level => level.forbiddenSlices.AddRange(cuts.Select(cut => new ForbiddenSlice((float)cut.At, (float)cut.Shift, (float)cut.Within))));

    /// <summary>Framing that is settled: the zoom of the level's icon, and the margins of the fit to the camera.</summary>
    public LevelPlan With(double? zoom = null, double? marginH = null, double? marginV = null) => Then(level =>
    {
        var fit = level.centeringInformation;
        level.snapshotZoom = (float?)zoom ?? level.snapshotZoom;
        fit.FitterHorizontalMargins = (float?)marginH ?? fit.FitterHorizontalMargins;
        fit.FitterVerticalMargins = (float?)marginV ?? fit.FitterVerticalMargins;
    });

    /// <summary>Framing that follows the models: look at the level and change it freely.</summary>
    public LevelPlan ByEye(double? zoom = null, double? marginH = null, double? marginV = null) => With(zoom, marginH, marginV);

    internal void ApplyTo(Level level) => write(level);

    private LevelPlan Then(Action<Level> next) => new(write + next);
}
