/*
 * Supplies five base models to the common recipe, which handles all 18 levels since no row is
 * given.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_BoxMonsters7(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_BoxMonsters", edition: 7)
{
    /// <summary>
    /// The array is built anew on each read; its order fixes the indexes, from Himon at 1 to Moni
    /// at 5.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        configure_Zevodur(Model("BoxMonsters7/Zevodur Himon")),
        configure_Zevodur(Model("BoxMonsters7/Zevodur Montu")),
        configure_Zevodur(Model("BoxMonsters7/Zevodur Vimon")),
        configure_Zevodur(Model("BoxMonsters7/Zevodur Trimon")),
        configure_Zevodur(Model("BoxMonsters7/Zevodur Moni")),
    ];
}
