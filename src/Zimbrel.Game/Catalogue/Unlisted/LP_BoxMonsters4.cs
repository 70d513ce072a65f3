/*
 * Supplies five base models for 18 levels, all left to the common recipe because Row is not
 * overridden.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_BoxMonsters4(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_BoxMonsters", edition: 4)
{
    /// <summary>
    /// Reordering entries changes which model an index gets: 1 is Venom, 5 is Lava.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        configure_Zevodur(Model("BoxMonsters4/Zevodur Venom")),
        configure_Zevodur(Model("BoxMonsters4/Zevodur Tiger")),
        configure_Zevodur(Model("BoxMonsters4/Zevodur Snowman")),
        configure_Zevodur(Model("BoxMonsters4/Zevodur Flora")),
        configure_Zevodur(Model("BoxMonsters4/Zevodur Lava")),
    ];
}
