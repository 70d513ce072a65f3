/*
 * Supplies five base models for an 18-level pack in which no level has a row of its own.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_BoxMonsters3(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_BoxMonsters", edition: 3)
{
    /// <summary>
    /// Index 2 adds its own zoom to what configure_Zevodur returns; an index outside 1 to 5 gets
    /// Kaktos.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        configure_Zevodur(Model("BoxMonsters3/Zevodur Kaktos")),
        configure_Zevodur(Model("BoxMonsters3/Zevodur Beezee")).With(zoom: 0.333),
        configure_Zevodur(Model("BoxMonsters3/Zevodur Ketchup")),
        configure_Zevodur(Model("BoxMonsters3/Zevodur Shadow")),
        configure_Zevodur(Model("BoxMonsters3/Zevodur Woody")),
    ];
}
