/*
 * Supplies five base models, with no shared settings and no rows, for the common recipe to turn
 * into 18 levels.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_BoxMonsters5(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_BoxMonsters", edition: 5)
{
    /// <summary>
    /// Looked up by index minus one, so 3 gives Fish; an index past 5 gives Angler.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        configure_Zevodur(Model("BoxMonsters5/Zevodur Angler")),
        configure_Zevodur(Model("BoxMonsters5/Zevodur Shark")),
        configure_Zevodur(Model("BoxMonsters5/Zevodur Fish")),
        configure_Zevodur(Model("BoxMonsters5/Zevodur Amphimon")),
        configure_Zevodur(Model("BoxMonsters5/Zevodur Prawn")),
    ];
}
