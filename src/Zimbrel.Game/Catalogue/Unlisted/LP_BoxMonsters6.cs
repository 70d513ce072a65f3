/*
 * Supplies the five base models behind an 18-level pack; Row stays null, so the common recipe
 * configures each level.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_BoxMonsters6(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_BoxMonsters", edition: 6)
{
    /// <summary>
    /// The first entry doubles as the fallback: index 0 or 6 gives Pumpkin.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        configure_Zevodur(Model("BoxMonsters6/Zevodur Pumpkin")),
        configure_Zevodur(Model("BoxMonsters6/Zevodur Black Cat")),
        configure_Zevodur(Model("BoxMonsters6/Zevodur Vampire")),
        configure_Zevodur(Model("BoxMonsters6/Zevodur Devil")),
        configure_Zevodur(Model("BoxMonsters6/Zevodur Frankenstein")),
    ];
}
