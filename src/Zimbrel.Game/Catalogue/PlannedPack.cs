using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Catalogue;

/// <summary>A pack written as tables: five base models, and a row for each level that the common recipe is not to make from them.</summary>
public abstract class PlannedPack : LevelPack
{
    protected PlannedPack(LevelPackId id, LevelPackMode.Mode mode, string nameKey, int edition = 1, int levels = 18)
        : base(id, mode) => (levelPackName, levelPackNameEdition, numberOfLevels) = (nameKey, edition, levels);

    /// <summary>Written before each base model and each row.</summary>
    protected virtual LevelPlan Shared => Vocabulary.Nothing;

    /// <summary>Empty for a pack that has a row for every number.</summary>
    protected virtual LevelPlan[] Bases => [];

    protected virtual bool SilhouettesEndSideOn => false;

    protected static LevelPlan ShowRotated(ModelPlan model) => new(level => ConfigureLevelBase_DefaultRotated(level, model.AddTo(level)));

    /// <summary>Null leaves the level to the common recipe.</summary>
    protected virtual LevelPlan? Row(int number) => null;

    protected LevelPlan Base(int index) => Bases.ElementAtOrDefault(index - 1) ?? Bases[0];

    protected sealed override void ConfigureLevel(Level level)
    {
        if (Row(level.LevelNumber) is { } row)
            Write(row, level);
        else
            ConfigureBaseLevel(level);
    }

    /// <summary>A pack without base models of its own falls back on the shared ones.</summary>
    protected sealed override void ConfigureLevelBase(Level level, int index)
    {
        if (Bases.Length == 0)
            base.ConfigureLevelBase(level, index);
        else
            Write(Base(index), level);
    }

    protected override void ConfigureSilhouette(Level level, bool merge)
    {
        base.ConfigureSilhouette(level, merge);
        if (SilhouettesEndSideOn)
            SetEndSilhouetteSideView(level);
    }

    private void Write(LevelPlan plan, Level level)
    {
        Shared.ApplyTo(level);
        plan.ApplyTo(level);
    }
}
