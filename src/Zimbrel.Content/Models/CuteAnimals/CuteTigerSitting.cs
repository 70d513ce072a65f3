namespace Zimbrel.Content.Models;

/// <summary>A big orange tiger sitting up tall like a house cat, licking one raised forepaw.</summary>
internal sealed class CuteTigerSitting() : CuteStripedCat("CuteAnimals6/TigerC")
{
    protected override void Describe()
    {
        var tiger = Grow(Tiger with { Length = 0.8, Chest = 0.38 }, 0xF08A2C, 0x3A2622, Green.Mixed(Yellow, 0.3), bars: 6);
        Stick(tiger.Skull, Ellipsoid(0.06, 0.03, 0.08).At(tiger.Skull.Shape.Front(0, tiger.MuzzleCentre.Y - 0.1).Position), Pink);

        // Sitting: the body tips up on folded hind legs, and the right paw comes up to the mouth.
        Stance = pose => pose.Turn(tiger.Hips, -48).TurnBoth(tiger.BackLeg, -40).TurnBoth(tiger.BackShin, 88).TurnBoth(tiger.FrontLeg, 44)
            .TurnOne(tiger.FrontLeg, Side.Right, -50).TurnOne(tiger.FrontShin, Side.Right, -70).Turn(tiger.Neck, 20).Turn(tiger.Head, 24, 0, -10).Turn(tiger.Tail, 40, 40);
        QuadrupedClips();
    }
}
