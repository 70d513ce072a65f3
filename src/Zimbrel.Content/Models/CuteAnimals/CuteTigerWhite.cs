/*
 * Takes the shared tiger from CuteStripedCat.Grow, adds a mouth, and gives it a half-reared stance
 * and a pouncing attack.
 */
namespace Zimbrel.Content.Models;

/// <summary>A snow-white tiger with ice-blue eyes, rearing a little to swipe with one big paw.</summary>
internal sealed class CuteTigerWhite() : CuteStripedCat("CuteAnimals4/TigerB")
{
    protected override void Describe()
    {
        var tiger = Grow(Tiger, 0xF2EEEA, 0x2C2A33, Sky.Mixed(Blue, 0.4), bars: 7);
        Smile(tiger.Skull, tiger.MuzzleCentre.Y - 0.05, 0.2, 0.3, 0x2C2A33);

        Stance = pose => QuadrupedMoves.Rear(pose, 0.22).TurnOne(tiger.FrontLeg, Side.Right, -75, 0, 12).TurnOne(tiger.FrontShin, Side.Right, -30)
            .Turn(tiger.Head, -6, 0, 10).Turn(tiger.Tail, 0, 30);
        QuadrupedClips(attack: (pose, t) =>
        {
            // The windows overlap from 0.5 to 0.6, so the crouch runs into the spring without a
            // stop. A full crouch lowers the body by 0.1; a full spring lifts it by 0.3 and
            // carries it 0.4 forward.
            var (crouch, spring) = (Pulse(t, 0, 0.6), Pulse(t, 0.5, 1));
            pose.Move(0, -0.1 * crouch + 0.3 * spring, 0.4 * spring).Turn(tiger.Hips, 10 * crouch - 14 * spring).TurnBoth(tiger.FrontLeg, -30 * crouch - 60 * spring)
                .TurnBoth(tiger.FrontShin, 40 * crouch).TurnBoth(tiger.BackLeg, 40 * spring).Turn(tiger.Tail, -30 * crouch, 30 * Wave(t, 3));
        });
    }
}
