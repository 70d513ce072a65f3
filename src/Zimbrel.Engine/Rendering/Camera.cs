namespace Zimbrel.Engine.Rendering;

/// <summary>Shows the scene in the window. In screen and viewport points, z is the depth in front of the camera.</summary>
public sealed class Camera : Component
{
    public const float UsualFieldOfView = 60;

    public static Camera? Main => App.Scenes.FindLive<Camera>();

    public float FieldOfView { get; set; } = UsualFieldOfView;

    public float Near { get; set; } = 0.05f;

    public float Far { get; set; } = 20;

    public bool Orthographic { get; set; }

    public float OrthographicSize { get; set; } = 1;

    public Color Background { get; set; } = Color.White;

    /// <summary>While widgets hide the whole view, drawing it would only take time from whatever they are covering for.</summary>
    public bool IsCovered { get; set; }

    public Lens Lens => new(Transform.Position, Transform.Rotation, ScreenSize.X / ScreenSize.Y, FieldOfView, Orthographic ? OrthographicSize : null, Near, Far);

    private static Vector3 ScreenSize => new(App.Screen.Width, App.Screen.Height, 1);

    public Vector3 ViewportToWorld(Vector3 point) => Lens.ViewportToWorld(point);

    public Vector3 ScreenToWorld(Vector3 point) => Lens.ViewportToWorld(point / ScreenSize);

    public Vector3 WorldToScreen(Vector3 point) => Lens.WorldToViewport(point) * ScreenSize;

    /// <summary>The ray through a pixel, from the near plane on.</summary>
    public Ray RayThrough(Vector2 pixel)
    {
        var origin = ScreenToWorld(new Vector3(pixel, Near));
        return new Ray(origin, ScreenToWorld(new Vector3(pixel, Far)) - origin);
    }
}
