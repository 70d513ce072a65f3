/*
 * Supplies five spaceships as base models for 18 levels, all sharing one end animation.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;
using static Zimbrel.Game.Levels.Level.EndAnimationType;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_Spaceships1(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_Spaceships")
{
    /// <summary>
    /// Fly comes from the static import of EndAnimationType and is written before the ship's own
    /// settings.
    /// </summary>
    protected override LevelPlan Shared => Nothing.End(Fly);

    /// <summary>
    /// Each ship is turned by 270 and then given its own offset along the first axis. The Tanker
    /// has no deformation and the Rocker alone is centred, so copy the entry nearest in kind when
    /// adding one.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Show(Model("Spaceships1/BlueBull").Turned(270).With(deformation: (1, 2.27, 2.27), offset: (-0.49, 0, 0)))
            .With(zoom: 0.331, marginH: -0.24, marginV: -0.24),
        Show(Model("Spaceships1/IceBlades").Turned(270).With(deformation: (1, 2.96, 1.7), offset: (0.73, 0, 0)))
            .Scheme(9).With(zoom: 0.388, marginH: -0.26),
        Show(Model("Spaceships1/PrototypeZero").Turned(270).With(deformation: (1, 2.27, 2.27), offset: (-0.6, 0, 0)))
            .Scheme(10).With(zoom: 0.469, marginH: -0.24, marginV: -0.24),
        Show(Model("Spaceships1/Tanker").Turned(270).With(offset: (1.09, 0, 0))).Scheme(9).With(zoom: 0.216, marginH: -0.48),
        Show(Model("Spaceships1/Rocker").Turned(270).With(deformation: (1, 2.03, 1), offset: (-0.85, 0, 0)))
            .Centred().With(zoom: 0.257, marginH: -0.43),
    ];
}
