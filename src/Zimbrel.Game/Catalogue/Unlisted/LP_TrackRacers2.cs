/*
 * Lays out a pack of five levels as data, one row for each, with a single ship model per row and a
 * vibrating end animation shared through one plan. Each row turns its ship by 270 degrees, shifts
 * it towards negative x, and then tunes the zoom and margins for that ship.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;
using static Zimbrel.Game.Levels.Level.EndAnimationType;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_TrackRacers2(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_TrackRacers", edition: 2)
{
    protected override LevelPlan Shared => Nothing.End(Vibrate);

    /// <summary>
    /// Only the first two rows name a colour scheme, 8 and 6, and a row passes only the margins it
    /// needs.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Show(Model("TrackRacers2/Ship05Color01").Turned(270).With(offset: (-0.21, 0, 0))).Scheme(8).With(zoom: 0.418, marginH: -0.02, marginV: -0.16),
        Show(Model("TrackRacers2/Ship02Color02").Turned(270).With(offset: (-0.12, 0, 0))).Scheme(6).With(zoom: 0.268, marginH: -0.09, marginV: -0.18),
        Show(Model("TrackRacers2/Ship10Color02").Turned(270).With(offset: (-0.15, 0, 0))).With(zoom: 0.294, marginH: -0.21),
        Show(Model("TrackRacers2/Ship07Color02").Turned(270).With(offset: (-0.15, 0, 0))).With(zoom: 0.438, marginH: -0.12, marginV: -0.27),
        Show(Model("TrackRacers2/Ship09Color01").Turned(270).With(offset: (-0.17, 0, 0))).With(zoom: 0.336, marginV: -0.45),
    ];
}
