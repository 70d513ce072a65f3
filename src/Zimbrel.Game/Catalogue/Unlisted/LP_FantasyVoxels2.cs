/*
 * Supplies five character base models, without shared settings, for 18 levels made by the common
 * recipe.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_FantasyVoxels2(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_FantasyVoxels", edition: 2)
{
    /// <summary>
    /// Index 2 gives villager_A; an index outside 1 to 5 gives Princess.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Show(Model("FantasyVoxels2/Princess")),
        Show(Model("FantasyVoxels2/villager_A")),
        Show(Model("FantasyVoxels2/Healer")),
        Show(Model("FantasyVoxels2/villager_E")),
        Show(Model("FantasyVoxels2/Fighter")),
    ];
}
