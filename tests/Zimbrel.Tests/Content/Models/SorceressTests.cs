/*
 * Tips the sorceress's head forward, lets the freezing of a level's pose run its physics, and
 * compares the ponytail's two ends with where they were before.
 */
using Zimbrel.Content;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Slicing;

namespace Zimbrel.Tests.Content;

public sealed class SorceressTests : GameTest
{
    private const string Key = "LP/GameWarriors1/SorceressWarriorCustom.model";

    [Fact]
    public void HerPonytailFallsAsSheSettlesAndStaysOnHerHead()
    {
        var model = ((SceneObject)ContentLibrary.Instance.Find(Key)!.Make()).Copy();
        var (head, root, end) = (Bone("Head"), Bone("Ponytail1"), Bone("Ponytail3"));
        // The head is tipped before the positions are read, so they show the ponytail carried
        // along stiffly and not yet fallen.
        head.LocalEulerAngles = new Vector3(45, 0, 0);
        var (tied, lifted) = (root.Position, end.Position);

        SlicesMaker.FreezeAnimation(model, new LevelAsset { physicsSimulation = 1.52f });

        // The root may drift by 0.02 at most, while the end must drop by at least 0.1.
        Assert.InRange(Vector3.Distance(root.Position, tied), 0, 0.02);
        Assert.InRange(lifted.Y - end.Position.Y, 0.1, 0.5);

        Transform Bone(string name) => model.Subtree().First(item => item.Name == name).Transform;
    }
}
