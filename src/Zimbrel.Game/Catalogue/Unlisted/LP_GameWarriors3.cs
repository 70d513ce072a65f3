/*
 * Supplies five posed warriors as base models for 18 levels made by the common recipe. Animation
 * names come from the static import of AnimationType.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;
using static Zimbrel.Game.Levels.FrozenAnimation.AnimationType;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_GameWarriors3(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_GameWarriors", edition: 3)
{
    /// <summary>
    /// Centring is set on indexes 2 and 4 only, because the pack shares no setting. A new entry
    /// must therefore bring its own centring, zoom and margins.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Show(Model("GameWarriors3/HammerWarriorCustom").Pose(Hammer_Idle, "Idle", 0)).With(zoom: 0.494, marginH: -0.48),
        Show(Model("GameWarriors3/KarateWarriorCustom").Pose(Karate_Run, "Run", 0.553)).Centred().With(zoom: 0.408, marginH: -0.1),
        Show(Model("GameWarriors3/CrossbowWarriorCustom").Pose(Crossbow_Idle, "Idle", 0.84).Settle(0.52).With(modelRotation: (0, -38.37, 0)))
            .With(zoom: 0.66, marginH: -0.27),
        Show(Model("GameWarriors3/HeavyCustom").Pose(Heavy_WalkBackward, "WalkBackward", 0.887).With(modelRotation: (0, -30.5, 0))
            .ByEye(offset: (0, 0, 0.02)))
            .Centred().With(zoom: 0.48, marginH: -0.11),
        Show(Model("GameWarriors3/SwordsmanWarriorCustom").Pose(Swordsman_Idle, "Idle", 0)).With(zoom: 0.4, marginH: -0.21),
    ];
}
