using Zimbrel.Content.Kit;
using static Zimbrel.Content.Kit.Paints;
using static Zimbrel.Content.Kit.Shapes;

namespace Zimbrel.Workbench.Gallery;

/// <summary>A plain biped with nothing to hide its limbs. Its right glove is red, so that the sides can be told apart.</summary>
internal sealed class Mannequin() : Model(nameof(Mannequin))
{
    protected override void Describe()
    {
        var body = new Biped(this, BipedBuild.Warrior with { ChestWidth = 0.38 }, skin: Peach, top: Teal, trousers: Navy, shoes: Cocoa);
        body.Face(Peach);
        body.Skull.Paint(body.OnHead(Sphere(1.2).At(0, 0.75, -0.35) + Sphere(1).At(0, 0.1, -0.7)), Cocoa);
        Add(Sphere(0.17).At(body.Grip).On(body.Hand), Red);
    }
}
