/*
 * Opens several levels of each car pack and applies the wheel spin that the level asks for to a
 * fresh copy of its car. Each wheel is followed through a quarter turn by two points: the hub,
 * which must stay, and the point above it, which must come round to the front.
 */
using Zimbrel.Content;
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Tween;

namespace Zimbrel.Tests.Content;

public sealed class WheelTests : GameTest
{
    [Theory]
    [InlineData(LevelPack.LevelPackId.LevelPackId_PopCultureCars1)]
    [InlineData(LevelPack.LevelPackId.LevelPackId_Cars1)]
    [InlineData(LevelPack.LevelPackId.LevelPackId_Cars2)]
    [InlineData(LevelPack.LevelPackId.LevelPackId_PopCultureCars2)]
    [InlineData(LevelPack.LevelPackId.LevelPackId_PopCultureCars3)]
    [InlineData(LevelPack.LevelPackId.LevelPackId_PopCultureCars4)]
    public void TheSpinThatALevelAsksForRollsEveryWheelForwardsOnItsAxle(LevelPack.LevelPackId pack)
    {
        foreach (var number in new[] { 1, 2, 4, 6, 9 })
        {
            var level = LevelPack.SetCurrentLevelPack(pack, LevelPackMode.Mode.Normal, true, true)
                .SetCurrentLevel(number, LevelStatus.DifficultyMode.DifficultyModeEasy, LevelPack.GamePlayMode.Manual, true);
            // The level must ask for exactly one rotation, whose keyword picks the wheels by name
            // among the car's direct children, in any case.
            var (axis, keyword, speed) = Assert.Single(level.endAnimationRotateElements);
            var car = ((SceneObject)ContentLibrary.Instance.Find(level.assets[0].assetName)!.Make()).Copy();
            var wheels = car.Children.Where(child => child.Name.Contains(keyword, StringComparison.OrdinalIgnoreCase)).ToList();
            Assert.InRange(wheels.Count, 2, 4);

            foreach (var wheel in wheels)
            {
                // The point one unit above the hub is stored in the wheel's own space, so that it
                // goes round with the wheel.
                var (hub, top) = (wheel.Transform.Position, Vector3.Transform(wheel.Transform.Position + Vector3.UnitY, wheel.Transform.WorldToLocal));
                // A speed of -1 gives 90 degrees here, a quarter turn.
                TazmoTween.RotateAdd(wheel, TazmoTween.Hash(axis, speed * -90, "time", 0.1));
                // Running for twice the tween's 0.1 makes sure that it has ended before the
                // positions are read.
                Game.Run(0.2f);

                // After a quarter turn what was on top points to the nose, and the wheel has not left its place.
                Assert.InRange(Vector3.Distance(hub + Vector3.UnitX, Vector3.Transform(top, wheel.Transform.LocalToWorld)), 0, 0.01);
                // A wheel whose mesh is off its axle would swing its centre away from the hub as
                // it turns.
                Assert.InRange(Vector3.Distance(hub, wheel.Require<MeshRenderer>().Mesh!.BoundsUnder(wheel.Transform.LocalToWorld).Center), 0, 0.02);
            }
        }
    }
}
