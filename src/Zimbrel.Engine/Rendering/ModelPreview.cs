namespace Zimbrel.Engine.Rendering;

/// <summary>Pictures a model where it stands in the scene, centred and framed. Its settings hold until changed.</summary>
public sealed class ModelPreview
{
    /// <summary>The share of the picture that the model spans with no margin. A margin of -0.25 just fills the picture.</summary>
    private const float Fill = 0.8f;

    /// <summary>A model that fills a wide-angle view bulges, so the preview narrows the camera's angle and steps back.</summary>
    private const float Narrowing = 0.5f;

    /// <summary>The camera whose angle of view the picture follows, if any.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Where the preview looks, along the subject's own axes.</summary>
    public Vector3 Direction { get; set; } = -Vector3.UnitZ;

    /// <summary>Relative empty space around the model. A negative margin frames it closer, and in the end crops it.</summary>
    public float Margin { get; set; }

    public Color Background { get; set; } = Color.Clear;

    public bool Orthographic { get; set; }

    /// <summary>Makes the picture's up the subject's right axis.</summary>
    public bool RotatedMode { get; set; }

    public Picture Render(SceneObject subject, int width, int height)
    {
        var view = new SceneView().Gather(default, Background, subject);
        var rotation = subject.Transform.Rotation * Rotations.Look(Direction, RotatedMode ? Vector3.UnitX : Vector3.UnitY);
        view.Lens = Frame(PointsSeen(view, rotation), rotation, (float)width / height);

        // Moving shaders stand still, so that pictures taken in different frames can be compared pixel by pixel.
        view.Time = 0;
        return App.Renderer.DrawPicture(view, [], width, height);
    }

    /// <summary>Every vertex along the axes of a lens with that rotation.</summary>
    private static List<Vector3> PointsSeen(SceneView view, Quaternion rotation)
    {
        var points = new List<Vector3>();
        foreach (var item in view.Items.DistinctBy(item => (item.Mesh, item.LocalToWorld)))
        {
            var mesh = item.Skin?.Deform(item.Mesh, item.Pose) ?? item.Mesh;
            var toLens = item.LocalToWorld * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
            foreach (ref readonly var vertex in mesh.Vertices.AsSpan())
                points.Add(Vector3.Transform(vertex.Position, toLens));
        }

        return points.Count > 0 ? points : [-Vector3.One, Vector3.One];
    }

    private Lens Frame(List<Vector3> points, Quaternion rotation, float aspect)
    {
        var fieldOfView = (Camera?.FieldOfView ?? Camera.UsualFieldOfView) * Narrowing;
        var reach = new Vector2(aspect, 1) * Fill * (1 - Margin);
        var slope = Orthographic ? Vector2.Zero : reach * MathF.Tan(fieldOfView / 2 * Scalar.DegreesToRadians);

        // Slide the four sides of the view in until each touches the model; x and y say where they then cross z = 0.
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var point in points)
        {
            var spread = new Vector3(slope * point.Z, 0);
            (low, high) = (Vector3.Min(low, point + spread), Vector3.Max(high, point - spread));
        }

        var half = (high - low).AsVector2() / 2;
        var size = Vector3.Distance(low, high);
        var distance = Orthographic ? size - low.Z : MathF.Max(half.X / slope.X, half.Y / slope.Y);
        var position = rotation.Rotate(new Vector3((low + high).AsVector2() / 2, -distance));
        float? orthographicSize = Orthographic ? MathF.Max(half.X / reach.X, half.Y / reach.Y) : null;
        return new Lens(position, rotation, aspect, fieldOfView, orthographicSize, (distance + low.Z) / 2, (distance + high.Z) * 2);
    }
}
