using static Zimbrel.Content.Motions.Postures;

namespace Zimbrel.Content.Motions;

/// <summary>Walks, runs and standing about, made from the way in which a figure carries itself. Each starts with the right foot ahead.</summary>
internal static class Gaits
{
    /// <param name="stride">How far a foot gets ahead; negative walks backwards.</param>
    /// <param name="swing">The degrees through which each arm swings.</param>
    /// <param name="roll">How far the hips sway over the foot that bears the weight.</param>
    public static Take Walk(double seconds, Posture carriage, double stride, (double Right, double Left) swing, double lift = 0.2, double roll = 0.3)
    {
        var (track, way) = (carriage.RightFoot.Place.X, Math.Sign(stride));
        var landing = Stand.Feet(Foot(track, stride, toe: -20 * way), Foot(track, -stride, toe: 25 * way)).Sink(0.05);
        var passing = Stand.Feet(Foot(track, 0), Foot(track + 0.04, -0.1 * way, lift)).Sway(roll);
        return Paces(seconds, carriage, swing, (landing, way), (passing, 0));
    }

    public static Take Run(double seconds, Posture carriage, double stride, (double Right, double Left) swing, double spring = 0.14)
    {
        var flying = Stand.Feet(Foot(0.02, stride * 0.9, 0.34), Foot(0.02, -stride * 1.15, 0.42)).Air(spring);
        var landing = Stand.Feet(Foot(0, stride * 0.5, toe: -8), Foot(0.03, -stride * 0.85, 0.55)).Sink(0.06).Air(spring * 0.2);
        var driving = Stand.Feet(Foot(0, -stride * 0.45, toe: 20), Foot(0.04, stride * 0.15, 0.48)).Sink(0.08);
        return Paces(seconds, carriage, swing, (flying, 1), (landing, 0.6), (driving, -0.5));
    }

    /// <summary>Two breaths in a stance, drifting once towards another and back.</summary>
    public static Take Idle(double seconds, Posture stance, Posture other)
    {
        var inhaling = (stance * 0.5f + other * 0.5f).Bend(-5).Sink(-0.035);
        return Take.Loop(seconds, stance, inhaling, other, inhaling);
    }

    public static Take Backwards(this Take take) => take with { Keys = [.. take.Keys.Reverse().Select(key => (1 - key.Time, key.Posture))] };

    /// <param name="pace">The legs through one pace, each with how far the right one leads.</param>
    private static Take Paces(double seconds, Posture carriage, (double Right, double Left) swing, params (Posture Legs, double Lead)[] pace) =>
        Take.Loop(seconds, [.. pace.Concat(pace.Select(key => (Legs: key.Legs.Mirror, Lead: -key.Lead))).Select(key => (carriage + key.Legs)
            .Feet(key.Legs.RightFoot, key.Legs.LeftFoot)
            .Arms(carriage.RightArm.Swung(-swing.Right * key.Lead), carriage.LeftArm.Swung(swing.Left * key.Lead))
            .Hips(0, -9 * key.Lead).Bend(0, 20 * key.Lead))]);
}
