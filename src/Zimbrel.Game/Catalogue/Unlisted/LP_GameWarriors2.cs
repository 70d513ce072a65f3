/*
 * Supplies five warriors, each frozen in a pose, as base models for 18 levels. The static import
 * of AnimationType lets the table name animations such as Archer_Idle directly.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;
using static Zimbrel.Game.Levels.FrozenAnimation.AnimationType;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_GameWarriors2(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_GameWarriors", edition: 2)
{
    /// <summary>
    /// Nothing is shared here, so centring is asked for entry by entry: indexes 1 and 2 have it,
    /// the rest do not. Calls inside Show act on the model, those after it on the level.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Show(Model("GameWarriors2/2Handed WarriorCustom").Pose(Handed_Idle, "Idle", 0.433).With(modelRotation: (0, 11.89, 0))
            .ByEye(offset: (0, 0, 0.02)))
            .Centred().With(zoom: 0.52, marginH: -0.37, marginV: 0.15),
        Show(Model("GameWarriors2/FemaleCustom").Pose(Female_Punch, "Punch", 0.644).Settle(4.6)
            .With(modelRotation: (0, -32.58, 6.61), offset: (0.06, 0, -0.06)))
            .Centred().With(zoom: 0.56, marginH: -0.27),
        Show(Model("GameWarriors2/ArcherWarriorCustom").Pose(Archer_Idle, "Idle", 0.417).With(modelRotation: (0, -34.2, 0)))
            .With(zoom: 0.52, marginH: -0.78, marginV: 0.39),
        Show(Model("GameWarriors2/BruteWarriorCustom").Pose(Brute_Idle, "Idle", 0.479).ByEye(offset: (0, 0, 0.02))).With(zoom: 0.333, marginH: -0.45),
        Show(Model("GameWarriors2/MageWarriorCustom").Pose(Mage_Attack1, "Attack1", 0.315).ByEye(modelRotation: (0, -25, 0)))
            .With(zoom: 0.274, marginH: -0.09),
    ];
}
