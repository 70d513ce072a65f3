/*
 * Supplies five character base models for an 18-level pack with no rows of its own.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_FantasyVoxels3(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_FantasyVoxels", edition: 3)
{
    /// <summary>
    /// Index 3 alone names a scheme; the others add nothing to what Show writes.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Show(Model("FantasyVoxels3/Mage")),
        Show(Model("FantasyVoxels3/CutterShirt_miharu")),
        Show(Model("FantasyVoxels3/villager_D")).Scheme(11),
        Show(Model("FantasyVoxels3/Blazer_chinatsu")),
        Show(Model("FantasyVoxels3/Thief")),
    ];
}
