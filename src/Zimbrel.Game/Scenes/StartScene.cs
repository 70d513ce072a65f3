using Zimbrel.Engine.Animation;
using Zimbrel.Engine.Meshes;
using Zimbrel.Engine.Particles;
using Zimbrel.Engine.Rendering;
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Services;
using Zimbrel.Game.Slicing;
using Zimbrel.Game.Ui;

namespace Zimbrel.Game.Scenes;

/// <summary>The logo, shown while the game warms up behind the camera and until the terms are accepted.</summary>
public static class StartScene
{
    public const string Name = "StartScene";

    /// <summary>For each canvas unit of the screen's height, so that the burst keeps to the logo's size in a window of any shape.</summary>
    private const float SparksDepth = 0.0015f;

    private const float SparksRadius = 0.16f;

    public static void Build()
    {
        new SceneObject(nameof(MusicHandler)).Add<MusicHandler>();
        Navigator.Add();
        var camera = new SceneObject("Camera").Add(new Camera { Background = Palette.Sky });
        camera.Transform.Position = StartManager.WarmUpPlace + new Vector3(0, 0, camera.Far);
        camera.Object.Add<Light>();

        var burst = Effect("Sparks").Copy(camera.Object);
        burst.Transform.Position = camera.ViewportToWorld(new Vector3(0.5f, Logo.SplashHeight, SparksDepth * App.Screen.Height / App.Screen.PixelsPerUnit));
        burst.Require<ParticleEffect>().Radius = SparksRadius;
        var logo = Logo.AddAsSplash(Canvas.Create("Splash")).Animated("Logo");
        logo.Add(new LogoAnimationEvents { particles = burst.Require<ParticleEffect>() });

        new SceneObject("StartManager").Add(new StartManager_Custom
        {
            confettiExplosion = Effect("ConfettiExplosion"),
            confettiDirectional = Effect("ConfettiDirectional"),
            sparksParticles = Effect("Sparks"),
            sliceMaker = AddPracticePiece(),
            maincamera = camera,
            logo = logo.Require<Animator>(),
        });
    }

    private static SceneObject Effect(string name) => App.Assets.Get<SceneObject>($"Effects/{name}");

    /// <summary>A tetrahedron: the least that takes the slicer through all of its work.</summary>
    private static SliceMaker AddPracticePiece()
    {
        Vector3[] corners = [new(1, 1, 1), new(1, -1, -1), new(-1, 1, -1), new(-1, -1, 1)];
        var mesh = new Mesh(Array.ConvertAll(corners, corner => new Vertex(corner, corner.Normalized())), [0, 1, 2, 0, 3, 1, 0, 2, 3, 1, 3, 2]);
        var piece = new SceneObject("Practice piece");
        piece.Transform.Position = StartManager.WarmUpPlace;
        piece.Add(new MeshRenderer { Mesh = mesh, SharedMaterials = [new Material("Painted")] });
        return piece.Add<SliceMaker>();
    }
}
