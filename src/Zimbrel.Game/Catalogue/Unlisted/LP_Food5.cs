/*
 * Supplies five food base models for 18 levels, with garlic and onion sharing the third base.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_Food5(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_Food", edition: 5)
{
    /// <summary>
    /// Applies to the group as well as to the single models.
    /// </summary>
    protected override LevelPlan Shared => Nothing.Centred();

    /// <summary>
    /// The garlic's offset moves it relative to the onion, which has none; the zoom of 0.261
    /// belongs to the level that holds both.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Show(Model("Food5/ham.FBX").ByEye(modelRotation: (10, -20, -15))).With(zoom: 0.5, marginH: -0.14),
        Show(Model("Food5/egg.FBX").With(modelRotation: (-10, 0, -10))).With(zoom: 0.5),
        Group(
            Model("Food5/garlic.FBX").With(offset: (0, 0.1, 0)).ByEye(modelRotation: (10, 40, -15)),
            Model("Food5/onion.FBX").ByEye(modelRotation: (-10, -20, -15)))
            .With(zoom: 0.261, marginH: -0.36),
        Show(Model("Food5/pumpkin.FBX").With(deformation: (1, 1.58, 1)).ByEye(modelRotation: (12, -10, -8))).With(zoom: 0.777),
        Show(Model("Food5/yogurt.FBX")).With(zoom: 0.226, marginH: -0.2, marginV: 0.3),
    ];
}
