/*
 * Plays small hand-made models through the sweeper and the autoplayer and checks what they report.
 * A model factory is registered under the asset name of a real level, so the level loads the toy
 * instead of its own model. Most tests then let Sweeper.Play cut and solve that level and read the
 * PlayReport, sometimes passing it on to PackVerdict for the faults. The last test skips the
 * report and drives a game directly.
 */
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Levels.LevelPackMode;

namespace Zimbrel.Tests.Slicing;

public sealed class SweepTests : PuzzleTest
{
    private static readonly LevelChoice Plain = new(LevelPack.LevelPackId.LevelPackId_Variety1, 1, LevelStatus.DifficultyMode.DifficultyModeStandard);

    [Theory]
    [InlineData(0.08f, false, 4)]
    [InlineData(0.105f, false, 0)]
    [InlineData(0.08f, true, 0)]
    public void ASeamIsBlindWhenAWrongTurnOverlapsItAndItsColoursAgree(float post, bool painted, int blind)
    {
        // The post lies outside the cross, which has an area of 0.28. At 0.08 wide it adds 0.0064,
        // or 2.2 %, and at 0.105 it adds 0.011, or 3.8 %, so the limit for a blind seam lies
        // between the two.
        var report = Sweep(Plain, () =>
        {
            // A cross that half a turn maps onto itself, and a post that makes up 2.2 or 3.8 % of the face.
            var model = Toys.Block(1, 3, 0.2f);
            Toys.Part("Bar", model, new Vector3(0, 1.5f, 0), new Vector3(0.2f, 3, 0.6f));
            Toys.Part("Post", model, new Vector3(0.3f, 1.5f, 0.2f), new Vector3(post, 3, post));
            var vertices = model.GetInSubtree<MeshRenderer>()!.Mesh!.Vertices;
            // Blackening every second vertex gives the half turn different colours to land on,
            // which makes the seams visible though the shape still overlaps.
            for (var i = 0; painted && i < vertices.Length; i += 2)
                vertices[i].Color = Color.Black;
            return model;
        });

        // Five slices meet in four seams, so a count of 4 below means that each seam is blind.
        Assert.Equal((true, null, 5, 5), (report.Solved, report.Error, report.Planned, report.Slices));
        Assert.Equal(blind, report.BlindSeams.Count);
        Assert.Equal(blind == 0, !PackVerdict.Faults([report]).Any());
    }

    [Theory]
    [InlineData(0.03f, 4)]
    [InlineData(0.08f, 0)]
    public void ASeamIsBlindWhenAWrongTurnMovesItsOutlineTooLittleToSee(float offAxis, int blind)
    {
        // The foot reaches from -0.2 to 0.2 + 2 * offAxis, which moves the middle of the model to
        // offAxis and leaves the post beside the axis. A quarter turn then shifts the post by
        // offAxis * √2: 0.03 gives 0.042, or 1.4 % of the height of 3.
        var report = Sweep(Plain, () =>
        {
            // A square post whose quarter turn covers only 86 or 64 % of itself, but moves it by 1.4 or 3.8 % of the model's height.
            var model = Toys.Block(0.4f, 3, 0.4f);
            Toys.Part("Foot", model, new Vector3(offAxis, 0.05f, 0), new Vector3(0.4f + 2 * offAxis, 0.1f, 0.4f));
            return model;
        });

        Assert.Equal(blind, report.BlindSeams.Count);
    }

    [Fact]
    public void FillIsTheFarthestReachOverAllTurns()
    {
        // A tall square post is fitted by its front edge; turned by 45 degrees its corner comes nearer and reaches out of view.
        var report = Sweep(Plain, () => Toys.Block(1, 6, 1));
        // This is the block's half depth divided by the camera's distance, for a view of 30
        // degrees to each side: 0.5 / (0.5 + 3 / tan 30°) = 0.088. The corner comes nearer by √2
        // times as much, so the fill is 0.912 / 0.876 = 1.04, and a value above 1 is out of view.
        var half = MathF.Tan(MathF.PI / 6) / (6 + MathF.Tan(MathF.PI / 6));
        Assert.Equal((1 - half) / (1 - half * MathF.Sqrt(2)), report.Fill, 0.01f);
    }

    [Fact]
    public void AModelThatCannotBeMadeIsAnErrorAndTheNextLevelIsStillPlayed()
    {
        // The factory throws while the level is played, not while it is registered, so the
        // exception ends up in the report.
        var failed = Sweep(Plain, () => throw new InvalidDataException("No clay."));
        Assert.True(failed.Failed);
        Assert.Contains("No clay.", Assert.Single(PackVerdict.Faults([failed])));
        Assert.False(Sweep(Plain, Toys.Cube).Failed);
    }

    [Theory]
    [InlineData(Mode.Normal)]
    [InlineData(Mode.Silhouettes)]
    [InlineData(Mode.BrainTeasers)]
    public void TheAutoplayerLooksRoundWideSlicesToReachThinOnes(Mode mode)
    {
        // Cut evenly, 15 slices of a height of 3 are 0.2 high each. Every third one then holds a
        // tier 1.5 wide, and the two between hold nothing but the stem of 0.02.
        Start(mode, slices: 15, model: () =>
        {
            var model = SceneObject.Template("Cake stand");
            Toys.Part("Stem", model, Vector3.UnitY * 1.5f, new Vector3(0.02f, 3, 0.02f));
            for (var tier = 0; tier < 5; tier++)
                Toys.Part("Tier", model, Vector3.UnitY * (0.1f + tier * 0.6f), new Vector3(1.5f, 0.1f, 1.5f));
            return model;
        });
        Player.Solve();
        Assert.True(IsWon);
    }

    private PlayReport Sweep(LevelChoice choice, Func<SceneObject> model)
    {
        // Registration has to come before Play, which loads the level's first asset by this name.
        Game.Content.Add(LevelPack.GetLevelPack(choice.Pack, choice.Mode).GetLevel(choice.Level, LevelPack.GamePlayMode.Manual).assets[0].assetName, model);
        return new Sweeper(Game).Play(choice);
    }
}
