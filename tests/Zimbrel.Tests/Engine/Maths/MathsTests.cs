/*
 * Pins down the conventions of the maths helpers: how angles read back, the order of turns, and
 * the sign of a ray's distance. It also checks smooth damping across the 360 degree seam and the
 * spread of first draws from neighbouring seeds. Each test stands alone, and random input comes
 * from fixed seeds, so a failure repeats.
 */
namespace Zimbrel.Tests.Maths;

public sealed class MathsTests
{
    /// <summary>
    /// An angle of -30 reads back as 330. A pitch of 180 comes back as a half turn about y and z,
    /// which is the same rotation.
    /// </summary>
    [Theory]
    [InlineData(0, 45, 180, 0, 45, 180)]
    [InlineData(-30, -90, 10, 330, 270, 10)]
    [InlineData(180, 0, 0, 0, 180, 180)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    public void EulerAnglesReadBackLevelAndPositive(float x, float y, float z, float backX, float backY, float backZ) =>
        Near.Equal(new Vector3(backX, backY, backZ), Rotations.Euler(x, y, z).ToEuler(), 0.01f);

    [Fact]
    public void EulerAnglesSurviveARoundTripEvenStraightUpAndDown()
    {
        var random = new RandomSource(1);
        for (var i = 0; i < 2000; i++)
        {
            // Every other pitch is a multiple of 90, which includes straight up and down. There y
            // and z turn about one axis and their split is not unique, so rotations are compared
            // instead of angles.
            var rotation = Rotations.Euler(i % 2 == 0 ? random.Range(-4, 5) * 90 : random.Range(0f, 360), random.Range(0f, 360), random.Range(0f, 360));
            Assert.InRange(Rotations.Angle(rotation, Rotations.Euler(rotation.ToEuler())), 0, 0.1f);
        }
    }

    [Fact]
    public void SpaceIsLeftHandedAndTurnsApplyZThenXThenY()
    {
        Near.Equal(Vector3.UnitX, Rotations.Euler(0, 90, 0).Rotate(Vector3.UnitZ));
        // X goes to Y by the z turn, to Z by the x turn, and back to X by the y turn.
        Near.Equal(Vector3.UnitX, Rotations.Euler(90, 90, 90).Rotate(Vector3.UnitX));
        Near.Equal(-Vector3.UnitZ, Rotations.Look(Vector3.UnitX, Vector3.UnitY).Rotate(Vector3.UnitX));
    }

    [Fact]
    public void ARayThatLeavesAPlaneStillTellsHowFarBehindItIs()
    {
        var floor = Planes.Through(Vector3.Zero, Vector3.UnitY);
        Assert.False(floor.Raycast(new Ray(new Vector3(0, 2, 0), Vector3.UnitY), out var distance));
        Assert.Equal(-2, distance);
    }

    [Fact]
    public void SmoothDampingTheShorterWayRoundNeverOvershoots()
    {
        float angle = 350, velocity = 0;
        for (var i = 0; i < 200; i++)
        {
            // The target is the present angle plus the shorter way to 10, so from 350 it is 370
            // and the angle climbs through 360 without wrapping.
            angle = Scalar.SmoothDamp(angle, angle + Scalar.DeltaAngle(angle, 10), ref velocity, 0.2f, 1 / 60f);
            Assert.InRange(angle, 350, 370.001f);
        }

        Assert.Equal(370, angle, 0.01f);
    }

    [Fact]
    public void NeighbouringSeedsGiveEvenlySpreadFirstDraws()
    {
        // An even spread is 1000 draws for each of the 17 values; the limits allow 120 either way.
        var counts = Enumerable.Range(0, 17_000).CountBy(seed => new RandomSource(seed).Range(0, 17)).ToList();
        Assert.Equal(17, counts.Count);
        Assert.All(counts, count => Assert.InRange(count.Value, 880, 1120));
    }
}
