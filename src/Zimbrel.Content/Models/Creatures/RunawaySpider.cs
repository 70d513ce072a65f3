namespace Zimbrel.Content.Models;

/// <summary>A round red spider on the run, eight knobbly legs scrambling and its big eyes looking back over its shoulder.</summary>
internal sealed class RunawaySpider() : Model("vA/Spider_Fuga_Red")
{
    private const int Pairs = 4;

    private static readonly Coat Shell = Red.Mixed(Orange, 0.1).Glossy;
    private static readonly Coat Legs = Red.Darker(0.35).Satin;

    protected override void Describe()
    {
        var body = Bone("Thorax", Root, (0, 0.7, 0));
        var abdomen = Ellipsoid(0.62, 0.55, 0.7).At(0, 0.85, -0.55);
        var head = Ellipsoid(0.42, 0.36, 0.42).At(0, 0.72, 0.35);
        var torso = Add(Blend(0.1, abdomen, head).On(body), Shell)
            .Paint(Ellipsoid(0.25, 0.3, 0.6).At(0, 1.3, -0.6) + Ellipsoid(0.12, 0.14, 0.6).At(0.3, 1.1, -0.85).Mirrored(), Yellow.Glossy);

        // Two big eyes that glance back, two small ones beside them, and a worried mouth.
        foreach (var (x, y, radius) in new[] { (0.15, 0.86, 0.13), (-0.15, 0.86, 0.13), (0.32, 0.78, 0.06), (-0.32, 0.78, 0.06) })
        {
            var spot = torso.Shape.Hit((x, y, 2), (0, 0, -1));
            var eye = Eye(torso, spot, radius, radius > 0.1 ? Ink : null);
            _ = eye;
        }

        Add(Tube(0.02, (-0.1, 0.6, 0.74), (0, 0.64, 0.76), (0.1, 0.6, 0.74)).On(body), Ink);
        Add(Cone((0.08, 0.52, 0.7), (0.1, 0.4, 0.72), 0.04).Mirrored().On(body), Cream);
        Add(Ellipsoid(0.05, 0.08, 0.04).At(0.42, 1.0, 0.5).On(body), Sky.Lighter(0.4).Glossy);

        for (var i = 0; i < Pairs; i++)
        {
            var z = 0.45 - 0.25 * i;
            Xyz hip = (0.3, 0.7, z);
            var leg = BonePair($"Leg{i + 1}", body, hip);
            var splay = 40 - 27 * i;
            Xyz knee = hip + (Xyz)Rotations.Euler(0, (float)(90 - splay), 0).Rotate(new Vector3(0, 0.55f, 0.5f));
            Xyz foot = knee + (Xyz)Rotations.Euler(0, (float)(90 - splay), 0).Rotate(new Vector3(0, -1.2f, 0.6f));
            Add((Limb(hip, knee, 0.08, 0.075) + Limb(knee, foot, 0.075, 0.05) + Sphere(0.09).At(knee)).On(leg), Legs)
                .Paint(Sphere(0.1).At(foot), Ink).Mirrored();
        }

        // Legs step in two sets of four, each side's first and third with the other side's second and fourth.
        Loop("Run", 0.5, (pose, t) =>
        {
            pose.Move("Thorax", 0, 0.05 * Bounce(t, 2), 0).Turn("Thorax", 0, 4 * Wave(t), 0);
            for (var i = 0; i < Pairs; i++)
            {
                var phase = i % 2 == 0 ? 0 : 0.5;
                pose.TurnOne($"Leg{i + 1}", Side.Right, 0, 22 * Wave(t, 1, phase), 10 * Bounce(t, 1) * (i % 2 == 0 ? 1 : 0.3));
                pose.TurnOne($"Leg{i + 1}", Side.Left, 0, 22 * Wave(t, 1, phase + 0.5), 10 * Bounce(t + 0.5, 1) * (i % 2 == 0 ? 0.3 : 1));
            }
        });
    }
}
