/*
 * Builds every pack, whatever its id or mode, as one kind with 18 levels that get the shared base
 * configuration and nothing more.
 */
namespace Zimbrel.Game.Levels;

public abstract partial class LevelPack
{
    private static LevelPack Create(LevelPackId id, LevelPackMode.Mode mode) => new RecipeOnlyPack(id, mode);

    private sealed class RecipeOnlyPack : LevelPack
    {
        public RecipeOnlyPack(LevelPackId id, LevelPackMode.Mode mode) : base(id, mode) => (levelPackName, numberOfLevels) = ("LP_Variety", 18);

        protected override void ConfigureLevel(Level level) => ConfigureBaseLevel(level);
    }
}
