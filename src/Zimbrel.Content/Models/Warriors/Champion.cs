namespace Zimbrel.Content.Models;

/// <summary>A tall, armoured figure. Warriors have no clips of their own: the shared motions pose them.</summary>
internal abstract class Champion(params string[] names) : Figure(names)
{
    protected static readonly BipedBuild Usual = BipedBuild.Warrior with { Head = (0.39, 0.41, 0.39), ArmLength = 0.84 };

    protected abstract void Dress();

    protected sealed override void Describe()
    {
        Dress();
        Stance = pose => pose.Arm(Side.Right, 8, 0, 68, twist: -55).Arm(Side.Left, 14, 15, 70, twist: 35).Crouch(0.08, 6);
    }
}
