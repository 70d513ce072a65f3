/*
 * Supplies five base models for an 18-level pack that leaves each level to the common recipe.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_BoxMonsters9(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_BoxMonsters", edition: 9)
{
    /// <summary>
    /// Keep at least one entry: Base falls back on the first, Moose, when an index is outside 1 to
    /// 5.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        configure_Zevodur(Model("BoxMonsters9/Zevodur Moose")),
        configure_Zevodur(Model("BoxMonsters9/Zevodur Fox")),
        configure_Zevodur(Model("BoxMonsters9/Zevodur Flame")),
        configure_Zevodur(Model("BoxMonsters9/Zevodur Bigfoot")),
        configure_Zevodur(Model("BoxMonsters9/Zevodur Penguin")),
    ];
}
