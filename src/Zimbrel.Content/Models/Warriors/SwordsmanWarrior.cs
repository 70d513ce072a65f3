namespace Zimbrel.Content.Models;

/// <summary>A duellist with a rapier, a plumed hat and a short cape over one shoulder.</summary>
internal sealed class SwordsmanWarrior() : Champion("GameWarriors3/SwordsmanWarriorCustom")
{
    private static readonly Coat Doublet = new Coat(Color.Hex(0x7A1F3D)).Satin;
    private static readonly Coat Felt = new Coat(Color.Hex(0x2A2A3A)).Matt;
    private static readonly Coat Hair = 0x3A2A20;

    protected override void Dress()
    {
        // Towards the blade that he holds out, so that it does not sweep wide as he turns.
        Pivot = (0, 0, 0.45);
        var build = Usual with { ChestWidth = 0.4, BellyWidth = 0.27, ArmRadius = 0.115, LegRadius = 0.14 };
        Stand(build, 0xEDBB94, top: Doublet, trousers: Felt, shoes: Cocoa);
        Gaze(Brown, Hair, frown: 0.3, size: 0.17, browWidth: 0.38);
        Nose(0.15);
        Smirk();
        // Hair to the collar in one smooth mass that flicks out at its ends: separate locks read as fingers.
        var mass = Ellipsoid(1.12, 1.2, 1.08).At(0, -0.22, -0.08).Within(Behind(0.22) & Above(-1.05), 0.12)
            .Join(Tube(0.13, (-0.85, -0.95, 0.05), (-0.55, -1.05, -0.55), (0, -1.08, -0.8), (0.55, -1.05, -0.55), (0.85, -0.95, 0.05)), 0.1);
        Wear(Hairdos.Crop.Join(mass, 0.08), Hair);
        Wear(Hairdos.Moustache(-0.1).At(0, 0, 0.07), Hair);
        Wear(Limb((0, -0.78, 0.85), (0, -1.05, 0.82), 0.1, 0.04), Hair);
        Wear(Hats.Feathered(Felt, Red).Placed(shape => shape.Scaled(1.2).At(0, 0.1, 0)));

        Body.Torso.Paint(Box(0.05, 9, 9) & InFrontOf(0.1), Gold);
        foreach (var y in new[] { 0.3, 0.55, 0.8 })
            Button(Body.Torso, Body.Torso.Shape.Front(0.06, Body.Waist + y), 0.04, Gold);
        Add(Ring(Build.ChestWidth * 0.45 + 0.12, 0.09).Scaled(1, 0.8, 1).At(0, Neck - 0.02, 0).On(Body.Chest), White);
        Pauldron(Doublet, Gold, 1.6).Mirrored();
        Cuffs(White, White, flare: 1.9);
        Skirt(Doublet, Gold, hem: 1.12, radius: 0.4, pleats: 8);
        Belt(Cocoa, Gold, 0.12);
        Boots(Cocoa, Cocoa.Lighter(0.2));
        Cape(Felt, Gold, hem: 1.25);
        Wield(Weapons.Rapier(Gold));
    }
}
