/*
 * Writes five arcade levels straight from a table of rows, so neither base models nor the common
 * recipe take part.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_Arcade1(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_Arcade", levels: 5)
{
    /// <summary>
    /// The discard arm takes level 1 and any number outside 2 to 5, so a row is always found and
    /// ConfigureLevel never turns to the recipe.
    /// </summary>
    protected override LevelPlan Row(int number) => number switch
    {
        2 => ShowRotated(Model("Arcade1/DriverRacerScreen").With(offset: (-0.48, 0, 0))).With(zoom: 0.14, marginV: 0.02),
        3 => Show(Model("Arcade1/GunCadeZapScreen")).With(zoom: 0.302, marginH: -0.03, marginV: -0.14),
        4 => ShowRotated(Model("Arcade1/TableTopNeutronis")).With(zoom: 0.144, marginV: 0.12),
        5 => Show(Model("Arcade1/WideStandardOrangesScreen")).With(zoom: 0.03, marginH: 0.11),
        _ => Show(Model("Arcade1/ArcadeStandardPoliceScreen")).With(zoom: 0.03, marginH: -0.12, marginV: 0.15),
    };
}
