/*
 * Supplies five toy models, without adjustments of their own, as the bases of an 18-level pack.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_CuddlyToys1(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_CuddlyToys")
{
    /// <summary>
    /// Centring is written here once, ahead of each base model, so the entries need not repeat it.
    /// </summary>
    protected override LevelPlan Shared => Nothing.Centred();

    protected override LevelPlan[] Bases =>
    [
        Show(Model("CuddlyToys1/RABBIT")),
        Show(Model("CuddlyToys1/MONKEY")),
        Show(Model("CuddlyToys1/PENGUIN")),
        Show(Model("CuddlyToys1/PIG")),
        Show(Model("CuddlyToys1/SHEEP")),
    ];
}
