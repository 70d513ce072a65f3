namespace Zimbrel.Content.Models;

/// <summary>A brown monkey standing up with a banana in one hand and its tail curled high behind it.</summary>
internal sealed class CuteMonkeyBanana() : CuteMonkey("CuteAnimals6/MonkeyB")
{
    private static readonly Coat Fur = 0x8A5630;
    private static readonly Coat Face = 0xF2C9A0;

    protected override void Describe()
    {
        var monkey = Grow(Monkey, Fur, Face, Brown);
        Tail(monkey, Fur, side: -1, height: 0.9);

        // The banana rises from the right fist, bent towards the face.
        var hand = Monkey.Hand;
        var banana = Tube(((0, -0.12, 0), 0.03), ((0.02, 0.1, 0.02), 0.065), ((0, 0.3, 0.08), 0.07), ((-0.08, 0.46, 0.16), 0.05), ((-0.14, 0.54, 0.2), 0.025));
        Add(banana.At(hand + (0, 0.02, 0.06)).On(monkey.FrontShin), Yellow.Satin).Paint(Above(hand.Y + 0.5) + Below(hand.Y - 0.08), Cocoa);
        Stance = pose => pose.TurnOne(monkey.FrontLeg, Side.Left, 0, 0, -12).Turn(monkey.Head, 0, -10, 6);
        MonkeyClips(monkey);
    }
}
