namespace Zimbrel.Content.Models;

/// <summary>A dog of some breed, which sets its build, its head, its ears and its coat.</summary>
internal abstract class PolygonDog(string name) : PolygonAnimal(name)
{
    protected enum Ears
    {
        /// <summary>Soft flaps that hang beside the cheeks.</summary>
        Floppy,

        /// <summary>Tall narrow points, cropped upright.</summary>
        Cropped,

        /// <summary>Great wide sails, set out to the sides.</summary>
        Bat,
    }

    protected abstract BeastBuild Anatomy { get; }

    protected abstract Coat Fur { get; }

    /// <summary>The chest, muzzle and socks.</summary>
    protected abstract Coat Pale { get; }

    protected abstract Ears EarKind { get; }

    /// <summary>The skull's radii, across, up and along.</summary>
    protected abstract Xyz Skull { get; }

    /// <summary>How far the muzzle reaches ahead of the skull's middle, and its radius at the root.</summary>
    protected abstract (double Length, double Radius) Muzzle { get; }

    protected virtual Coat Iris => Brown;

    protected virtual double EyeSize => 0.05;

    protected virtual double EarSize => 1;

    protected override void Describe()
    {
        var dog = new Beast(this, Anatomy, Fur);
        dog.Body.Paint(Beyond(Anatomy.Spine[2].At + (0, -0.15, 0), (0, -1, 0.6)), Pale);
        dog.PaintLegs(Below(0.2), Pale);
        Head(dog);
        Dress(dog);

        Stance = pose => QuadrupedMoves.Walk(pose, 0.15);
        Loop("Dog_Walk", 1.1, QuadrupedMoves.Walk);
        Loop("Dog_Run", 0.6, (pose, t) => QuadrupedMoves.Run(pose.Turn(dog.Jaw, 12), t));
        Loop("Dog_Idle", 2.4, (pose, t) => QuadrupedMoves.Idle(pose.Turn(dog.Tail, 0, 30 * Wave(t, 4)), t));
    }

    /// <summary>What sets the breed apart beyond its head: a tail, a feathering, a collar.</summary>
    protected abstract void Dress(Beast dog);

    private void Head(Beast dog)
    {
        var (length, radius) = Muzzle;
        var skull = Ellipsoid(Skull.X, Skull.Y, Skull.Z).Join(Limb((0, -0.03, Skull.Z * 0.5), (0, -0.06, length), radius, radius * 0.75), 0.06);
        var head = Cut(dog.OnHead(skull), Fur, 0.075).Paint(dog.OnHead(InFrontOf(Skull.Z * 0.7) & Below(0.02)), Pale);
        Cut(dog.OnJaw(Limb((0, -0.05 - radius * 0.6, Skull.Z * 0.4), (0, -0.08 - radius * 0.6, length * 0.92), radius * 0.7, radius * 0.5)), Pale, 0.07);
        Nose(head, Anatomy.Head.Y - 0.03, radius * 0.75, Ink);
        GemEyes(dog.Head, head.Shape.Front(Skull.X * 0.45, Anatomy.Head.Y + Skull.Y * 0.3), EyeSize, Iris, pupil: 0.7);
        var ear = dog.Ear;
        var size = EarSize;
        switch (EarKind)
        {
            case Ears.Floppy:
                var flap = Ellipsoid(0.07, 0.24, 0.14).Turned(0, 0, 12).At(0.06, -0.18, 0).Scaled(size);
                Cut(flap.At(ear.Position).On(ear), Fur.Darker(0.12), 0.07).Mirrored();
                break;
            case Ears.Cropped:
                PointedEars(dog, 0.13 * size, 0.36 * size, splay: 6, Fur, Pale.Mixed(Pink, 0.5));
                break;
            case Ears.Bat:
                PointedEars(dog, 0.3 * size, 0.36 * size, splay: 42, Fur, Pink);
                break;
        }
    }
}
