/*
 * Puts together the scene in which a level is played. Build makes the camera first, because the
 * dust effect hangs from it, then the sliced object with its sounds and particles, and last the
 * game screen. It then joins them up: the camera orbits the sliced object, and the object and its
 * screen hold references to each other. Preload loads the same sound keys that AddSlicedObject
 * later asks for.
 */
using Zimbrel.Engine.Audio;
using Zimbrel.Engine.Meshes;
using Zimbrel.Engine.Particles;
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Slicing;

namespace Zimbrel.Game.Scenes;

/// <summary>Where a level is played: the sliced model, the camera that orbits it, and the game screen over both.</summary>
public static class GameScene
{
    public const string Name = "GameScene";

    /// <summary>Behind the model and the confetti however far the camera backs away.</summary>
    private const float BackgroundDepth = 15;

    /// <summary>
    /// In front of the camera and well before the backdrop at 15, so the dust is drawn between the
    /// two.
    /// </summary>
    private const float DustDepth = 2.2f;

    /// <summary>
    /// Keys used by both Preload and AddSlicedObject. A sound added to one but not the other is
    /// either loaded for nothing or not loaded ahead.
    /// </summary>
    private const string Grab = "Sounds/Grab", Release = "Sounds/Release", Turn = "Sounds/Turn", Move = "Sounds/Move", Fusion = "Sounds/Fusion";

    private static readonly string[] Fireworks = Numbered("Sounds/Firework", 3);
    private static readonly string[] DoneJingles = Numbered("Sounds/LevelDone", 3);
    private static readonly string[] LostJingles = Numbered("Sounds/LevelLost", 2);

    /// <summary>Has workers make the sounds, which would otherwise hold up the frame that builds the first level.</summary>
    public static void Preload() => App.Assets.LoadAll<AudioClip>([.. DoneJingles, .. LostJingles, .. Fireworks, Grab, Release, Turn, Move, Fusion]);

    public static void Build()
    {
        Navigator.Add();
        new SceneObject("Reflection Probe").Add<ReflectionProbe>();
        var orbit = AddCamera();
        var slicedObject = AddSlicedObject(orbit.Object);
        // Set here because the camera has to exist before the object it will circle.
        orbit.target = slicedObject.Transform;
        // AddFor needs the finished puzzle, so canvasGame can be filled in only after
        // AddSlicedObject has returned.
        slicedObject.canvasGame = GameScreen.AddFor(slicedObject);
    }

    private static PivotRotation AddCamera()
    {
        var camera = new SceneObject("SlicedObjectCamera");
        camera.Add<Camera>();
        // As a child of the camera the light turns with it, so the side of the model in view stays
        // lit from the same angle during an orbit.
        new SceneObject("Camera Light", camera).Add<Light>().Transform.LocalEulerAngles = new Vector3(38, 28, 0);

        var backdrop = new SceneObject("GameBackground", camera);
        backdrop.Transform.LocalPosition = new Vector3(0, 0, BackgroundDepth);
        backdrop.Add(new MeshRenderer { Mesh = UnitSquare(), SharedMaterials = [new Material("GameBackground")] });
        return camera.Add(new PivotRotation { gameBackground = backdrop.Add<GameBackground>() });
    }

    private static SlicedObject AddSlicedObject(SceneObject camera)
    {
        var dust = Effect("Dust").Copy(camera);
        dust.Transform.LocalPosition = new Vector3(0, 0, DustDepth);

        var root = new SceneObject("SlicedObject");
        root.Add<AudioSource>();
        root.Add(new SlicesMaker { inCubeCollider = GravityBox.Template() });
        root.Add<SlicedObjectInputHandler>();
        return root.Add(new SlicedObject
        {
            grabSound = Clip(Grab),
            ungrabSound = Clip(Release),
            stepChangedSound = Clip(Turn),
            offsetChangedSound = Clip(Move),
            mergeSound = Clip(Fusion),
            fireworksSound = [.. Fireworks.Select(Clip)],
            LevelDoneSounds = [.. DoneJingles.Select(Clip)],
            LevelLostSounds = [.. LostJingles.Select(Clip)],
            sliceHiddenMaterial = new Material("Hidden"),
            confettiExplosion = Effect("ConfettiExplosion"),
            confettiDirectional = Effect("ConfettiDirectional"),
            dustParticles = dust.Require<ParticleEffect>(),
            sparksParticles1 = AddSparks(),
            sparksParticles2 = AddSparks(),
            sparksParticles3 = AddSparks(),
        });
    }

    /// <summary>
    /// Makes a new copy per call, which gives the puzzle three emitters that can be placed and
    /// played independently.
    /// </summary>
    private static ParticleEffect AddSparks() => Effect("Sparks").Copy().Require<ParticleEffect>();

    private static SceneObject Effect(string name) => App.Assets.Get<SceneObject>($"Effects/{name}");

    private static AudioClip Clip(string key) => App.Assets.Get<AudioClip>(key);

    /// <summary>
    /// Counts from 1: "Sounds/Firework" with 3 gives Firework1, Firework2 and Firework3. The count
    /// must match the number of sound assets.
    /// </summary>
    private static string[] Numbered(string stem, int count) => [.. Enumerable.Range(1, count).Select(number => $"{stem}{number}")];

    private static Mesh UnitSquare()
    {
        // Corners run round the square, and the two triangles share the diagonal from corner 0 to
        // corner 2. The normals point along negative Z, back at the camera, as the backdrop lies
        // at positive depth.
        Vector3[] corners = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)];
        return new Mesh(Array.ConvertAll(corners, corner => new Vertex(corner, -Vector3.UnitZ)), [0, 1, 2, 0, 2, 3]);
    }
}
