namespace Zimbrel.Content.Models;

/// <summary>A short-legged, long-bodied ginger pup with big upright ears, a fluffy white bottom and a red ball at its feet.</summary>
internal sealed class CuteDogCorgi() : CuteDog("CuteAnimals_v4/DogB")
{
    private static readonly Coat Ginger = 0xE08E3C;

    protected override void Describe()
    {
        var build = Puppy with { Height = 0.48, Length = 0.82, LegRadius = 0.12, Chest = 0.32, Rump = 0.33, Neck = (0, 0.5, 0.28) };
        var dog = new Quadruped(this, build, Ginger, feet: White, muzzle: White);
        Paws(dog, White);
        dog.Body.Paint(Ellipsoid(0.26, 0.26, 0.7).At(0, 0.28, 0.05) + Ellipsoid(0.24, 0.34, 0.24).At(0, 0.54, 0.48), White)
            .Join(Ellipsoid(0.3, 0.28, 0.22).At(0, 0.56, -0.58).On(dog.Hips), 0.12).Paint(Behind(-0.62), White);
        dog.Skull.Paint(Limb(dog.HeadCentre + (0, 0.42, 0.24), dog.MuzzleCentre, 0.06, 0.14), White);
        Face(dog, round: 32, up: 10, radius: 0.125, iris: Brown);
        ButtonNose(dog.Skull, dog.MuzzleCentre.Y + 0.07, 0.16, Ink);
        Grin(dog.Skull, dog.MuzzleCentre.Y - 0.06, 0.16);
        dog.Ears(0.42, 0.3, droop: 20, Ginger, Pink, point: 0.6);

        // The ball lies on the ground beside the right forepaw.
        Xyz ball = (0.42, 0.16, 0.78);
        Add(Sphere(0.16).At(ball).On(Root), Red.Glossy).Paint(Ring(0.16, 0.02).Turned(70, 20, 0).At(ball), White.Glossy);
        Stance = pose => pose.Turn(dog.Head, 0, 14, 8).Turn(dog.Tail, 20);
        DogClips(dog);
    }
}
