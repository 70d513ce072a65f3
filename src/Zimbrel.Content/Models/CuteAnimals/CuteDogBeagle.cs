namespace Zimbrel.Content.Models;

/// <summary>A tan-and-white hound puppy with a black saddle, a red collar and a bone in its mouth.</summary>
internal sealed class CuteDogBeagle() : CuteDog("CuteAnimals5/Dog")
{
    private static readonly Coat Tan2 = 0xC9853F;

    protected override void Describe()
    {
        var dog = Grow(Puppy, Tan2, White, White, Tan2.Darker(0.2), droop: 14);
        dog.Body.Paint(Ellipsoid(0.4, 0.26, 0.5).At(0, 1.02, -0.12).Rough(0.03, 0.12), Charcoal).Paint(Ellipsoid(0.25, 0.3, 0.6).At(0, 0.4, 0.05) + Ellipsoid(0.22, 0.32, 0.2).At(0, 0.7, 0.42), White);
        dog.Skull.Paint(Limb(dog.HeadCentre + (0, 0.42, 0.2), dog.MuzzleCentre, 0.07, 0.1), White);
        var tail = dog.AddTail(Tan2, ((0, 0, 0), 0.07), ((0, 0.2, -0.12), 0.06), ((0.04, 0.42, -0.12), 0.045));
        tail.Paint(Above(dog.Tail.Position.Y + 0.3), White);

        // The bone sticks out further on its right, so the head is lopsided.
        var bite = dog.MuzzleCentre + (0.05, -0.1, 0.16);
        var bone = Limb((-0.24, 0, 0), (0.34, 0, 0), 0.045).Join(Sphere(0.07).At(-0.26, 0, 0.04) + Sphere(0.07).At(-0.26, 0, -0.06) + Sphere(0.07).At(0.36, 0, 0.04) + Sphere(0.07).At(0.36, 0, -0.06), 0.03);
        Add(bone.Turned(0, 10, 0).At(bite).On(dog.Head), Cream.Satin);
        var (_, throat) = Collar(dog, 0.24, 0.24, Red.Satin);
        Stick(dog.Body, Ellipsoid(0.06, 0.07, 0.025).At(throat + (0, -0.06, 0.02)), Gold);
        DogClips(dog);
    }
}
