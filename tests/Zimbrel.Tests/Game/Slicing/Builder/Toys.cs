/*
 * Builds small scene models from eight-cornered box meshes and registers them as level content.
 * Part makes one box as a child object; Block, Cube, Gapped, Car and Flagpole are put together
 * from such parts, while Jack skins a single box to two bones and takes its clips from Growing.
 * AddToy hands over the factory under a key, and the level then refers to the model by that key
 * alone.
 */
using Zimbrel.Engine.Animation;
using Zimbrel.Engine.Meshes;
using Zimbrel.Engine.Physics;
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;

namespace Zimbrel.Tests.Slicing;

/// <summary>Models made of boxes, each with its pivot under its middle.</summary>
internal static class Toys
{
    public static LevelAsset AddToy(this HeadlessGame game, Level level, Func<SceneObject> make)
    {
        // A fresh Guid lets one factory be added to a level several times under different keys.
        // Keep the "Toys/" prefix, since a test makes loading fail by matching it.
        var key = $"Toys/{Guid.NewGuid()}";
        game.Content.Add(key, make);
        return level.AddAsset(key);
    }

    public static SceneObject Cube() => Block(1, 1, 1);

    public static SceneObject Block(float width, float height, float depth)
    {
        var block = SceneObject.Template("Block");
        // Half the height lifts the centred box onto its pivot: a height of 3 gives a middle of
        // 1.5 and a span of 0 to 3.
        Part("Body", block, new Vector3(0, height / 2, 0), new Vector3(width, height, depth));
        return block;
    }

    /// <summary>Two slabs with nothing between heights 1 and 4 of 5.</summary>
    public static SceneObject Gapped()
    {
        var model = Cube();
        Part("Lid", model, new Vector3(0, 4.5f, 0), Vector3.One);
        return model;
    }

    public static SceneObject Car()
    {
        var car = Block(3, 1, 1);
        Part("FrontWheel_L", car, Vector3.UnitX, new Vector3(0.5f));
        // Children[0] is "Body", so this wheel lies one level deeper than the front one. The
        // body's middle is at 0.5, which puts the wheel's middle on the roof at height 1.
        Part("Spare wheel", car.Children[0], Vector3.UnitY / 2, new Vector3(0.5f));
        return car;
    }

    /// <summary>A skinned cube whose top follows the bone "Head". Its own animator comes after an idle one on the root.</summary>
    public static SceneObject Jack()
    {
        var jack = SceneObject.Template("Jack");
        jack.Add(new Animator { Controller = Growing(100) });
        var body = new SceneObject("Body", jack);
        body.Add(new Animator { Controller = Growing(2) });
        var mesh = Box(Bounds.FromMinMax(new Vector3(-0.5f, 0, -0.5f), new Vector3(0.5f, 1, 0.5f)));
        // Vertex heights are exactly 0 or 1, so the cast yields the bone index: 0 for "Hips" at
        // the bottom, 1 for "Head" at the top. Lifting the head by 1 thus stretches the cube to a
        // height of 2.
        body.Add(new SkinnedMeshRenderer
        {
            Mesh = mesh,
            SharedMaterials = [new Material("Painted")],
            Bones = [new SceneObject("Hips", body).Transform, new SceneObject("Head", body).Transform],
            Skin = new Skin([.. mesh.Vertices.Select(vertex => BoneWeights.Rigid((int)vertex.Position.Y))], [Matrix4x4.Identity, Matrix4x4.Identity]),
        });
        return jack;
    }

    /// <summary>A cube with a jointed flag that sticks out level from its top until it is left to droop.</summary>
    public static SceneObject Flagpole()
    {
        var pole = Cube();
        var flag = Part("Flag", pole, new Vector3(1, 1, 0), new Vector3(1, 0.1f, 0.1f));
        flag.Add(new RigidBody { Drag = 2 });
        flag.Add(new BoxCollider { Size = new Vector3(1, 0.1f, 0.1f) });
        // The anchor is the flag's inner end: its middle is at x = 1 and it is 1 long, so it hangs
        // from x = 0.5, the cube's edge.
        flag.Add(new CharacterJoint { ConnectedBody = pole.Add(new RigidBody { IsKinematic = true }), Anchor = -Vector3.UnitX / 2, Axis = Vector3.UnitX });
        return pole;
    }

    /// <summary>Its clip "Grow" lifts the head by that much.</summary>
    public static AnimatorController Growing(float height) =>
        new(new AnimationClip("Grow", 1, isLooping: false, (body, phase) => body.Move("Head", 0, height * phase, 0)));

    /// <summary>
    /// The size goes into the mesh and not into the scale, so parts hung under this one keep their
    /// own size.
    /// </summary>
    public static SceneObject Part(string name, SceneObject parent, Vector3 position, Vector3 size)
    {
        var part = new SceneObject(name, parent);
        part.Transform.LocalPosition = position;
        part.Add(new MeshRenderer { Mesh = Box(Bounds.FromSize(Vector3.Zero, size)), SharedMaterials = [new Material("Painted") { Color = Color.White }] });
        return part;
    }

    /// <summary>
    /// The index list needs corners numbered by bits, with two triangles to a face: 0, 1, 2 and 3
    /// share one face, 4 to 7 the opposite one.
    /// </summary>
    private static Mesh Box(Bounds box) => new(
        [.. Enumerable.Range(0, 8).Select(corner => new Vertex(box.Corner(corner), (box.Corner(corner) - box.Center).Normalized()))],
        [0, 2, 3, 0, 3, 1, 4, 5, 7, 4, 7, 6, 0, 4, 6, 0, 6, 2, 1, 3, 7, 1, 7, 5, 0, 1, 5, 0, 5, 4, 2, 6, 7, 2, 7, 3]);
}
