/*
 * Supplies five base models for 18 levels, each model going through configure_Zevodur and none
 * adding settings of its own.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_BoxMonsters8(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_BoxMonsters", edition: 8)
{
    /// <summary>
    /// Index 4 reads element 3, Khnum; an index with no element gets Horus.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        configure_Zevodur(Model("BoxMonsters8/Zevodur Horus")),
        configure_Zevodur(Model("BoxMonsters8/Zevodur Sobek")),
        configure_Zevodur(Model("BoxMonsters8/Zevodur Bastet")),
        configure_Zevodur(Model("BoxMonsters8/Zevodur Khnum")),
        configure_Zevodur(Model("BoxMonsters8/Zevodur Anubis")),
    ];
}
