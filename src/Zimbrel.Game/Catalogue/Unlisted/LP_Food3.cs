/*
 * Supplies five food base models for 18 levels; the third base puts two models in one level.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_Food3(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_Food", edition: 3)
{
    /// <summary>
    /// Centring is written before the entry's own zoom and margins.
    /// </summary>
    protected override LevelPlan Shared => Nothing.Centred();

    /// <summary>
    /// Settings inside Show or Group shape a model, while With after the closing bracket sets the
    /// level's zoom and margins.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Show(Model("Food3/grape.FBX").ByEye(modelRotation: (-6, 25, -8))).With(zoom: 0.5, marginH: -0.21),
        Show(Model("Food3/Milk.FBX").With(modelRotation: (0, -99.2, 0))).Scheme(11).With(zoom: -0.136, marginH: 0.14),
        Group(
            Model("Food3/candy.FBX").With(offset: (0, 0.1, 0)).ByEye(modelRotation: (-5, 20, 10)),
            Model("Food3/kiwi.FBX").With(offset: (0, -0.05, 0)).ByEye(modelRotation: (-10, -20, -6)))
            .With(zoom: 0.066, marginH: -0.36),
        Show(Model("Food3/apple.FBX").ByEye(modelRotation: (-8, 20, -6))).With(zoom: 0.93),
        Show(Model("Food3/HamEgg.FBX").With(deformation: (1, 1.49, 1))).Scheme(9).With(zoom: 0.08),
    ];
}
