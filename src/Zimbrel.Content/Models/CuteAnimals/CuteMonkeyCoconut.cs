namespace Zimbrel.Content.Models;

/// <summary>A ginger monkey in a little red waistcoat, holding a coconut up over its head in both hands.</summary>
internal sealed class CuteMonkeyCoconut() : CuteMonkey("CuteAnimals8/MonkeyA")
{
    private static readonly Coat Fur = 0xC77A36;
    private static readonly Coat Face = 0xF6D9B8;

    protected override void Describe()
    {
        var build = Monkey with { Hand = (0.22, 2.02, 0.1), Belly = 0.32 };
        var monkey = Grow(build, Fur, Face, Green.Mixed(Brown, 0.5));
        Tail(monkey, Fur, side: 1, height: 0.7);
        var vest = monkey.Body.Shape.Grown(0.03).Within(Band(0.7, 1.2) - Box(0.26, 0.6, 1).At(0, 0.9, 0.5), 0.02);
        Add(vest.On(monkey.Chest), Red.Matt).Paint(Band(0.7, 0.76), Gold);

        // The coconut rests on both palms, over the crown.
        Xyz nut = (0, 2.12, 0.1);
        Add(Sphere(0.2).At(nut), ((Coat)0x6B4226).Matt).Fade(Above(nut.Y + 0.12), 0x8A5A34, 0.05)
            .Paint(Group(3, i => Sphere(0.025).At(nut + (0.05 * (i - 1), 0.02, 0.19))), Ink);
        MonkeyClips(monkey);
    }
}
