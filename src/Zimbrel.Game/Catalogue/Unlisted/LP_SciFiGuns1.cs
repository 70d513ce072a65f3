using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_SciFiGuns1(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_SciFiGuns")
{
    protected override LevelPlan[] Bases =>
    [
        Show(Model("SciFiGuns1/Pistol31").Turned().With(offset: (0.09, 0, 0))).Centred().With(zoom: 0.075, marginH: -0.18),
        Show(Model("SciFiGuns1/Pistol28").Turned().With(offset: (0.105, 0, 0))).With(zoom: 0.07, marginH: -0.33),
        Show(Model("SciFiGuns1/Pistol30").Turned().With(offset: (0.126, 0, 0))).With(zoom: 0.07, marginH: -0.33),
        // At the side margin of -0.68 that this level was given, no blaster fits the screen once its slices spread out.
        Show(Model("SciFiGuns1/Pistol27").Turned().With(offset: (0.145, 0, 0))).With(zoom: 0.07, marginH: -0.33),
        Show(Model("SciFiGuns1/Bit Gun").Turned().With(offset: (0.28, 0, 0))).With(zoom: -0.061),
    ];
}
