/*
 * Supplies five food base models for 18 levels, with lemon and yam grouped as the third.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_Food4(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_Food", edition: 4)
{
    protected override LevelPlan Shared => Nothing.Centred();

    /// <summary>
    /// Each model in the group has its own rotation, but the zoom and margin after Group hold for
    /// the pair. Index 6 falls back to the ice cream.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Show(Model("Food4/icecream.FBX")).With(zoom: -0.178),
        Show(Model("Food4/tomato.FBX").With(deformation: (1, 1.63, 1)).ByEye(modelRotation: (14, 0, -10))).With(zoom: 0.777),
        Group(
            Model("Food4/lemon.FBX").With(modelRotation: (315.5369, 59.08213, 0.914483), offset: (0, 0.04, 0)),
            Model("Food4/yam.FBX").With(modelRotation: (341.5646, 153.0391, 245.1378)))
            .With(zoom: 0.296, marginH: -0.36),
        Show(Model("Food4/acorn.FBX")).With(zoom: 0.373),
        Show(Model("Food4/Waffle.FBX").With(modelRotation: (0, 9.8, -45))).With(zoom: 0.847, marginH: -0.15),
    ];
}
