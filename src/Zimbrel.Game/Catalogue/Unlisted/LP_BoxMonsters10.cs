/*
 * Supplies five base models, each passed through configure_Zevodur, for the common recipe to make
 * 18 levels from.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_BoxMonsters10(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_BoxMonsters", edition: 10)
{
    /// <summary>
    /// Position is the base index, counted from 1; an index of 6 falls back to the Ghoul.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        configure_Zevodur(Model("BoxMonsters10/Zevodur Ghoul")),
        configure_Zevodur(Model("BoxMonsters10/Zevodur Hellhound")),
        configure_Zevodur(Model("BoxMonsters10/Zevodur Demon")),
        configure_Zevodur(Model("BoxMonsters10/Zevodur Chopper")),
        configure_Zevodur(Model("BoxMonsters10/Zevodur Nightingale")),
    ];
}
