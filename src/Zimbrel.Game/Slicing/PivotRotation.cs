/*
 * Runs the camera once per frame in OnLateFrame. ReadGesture yields a turn and a zoom, which feed
 * three velocities; Zoom and Turn apply these to the distance and the angles, the rotation is set,
 * and Place then puts the camera behind the model along its new direction. Last, the velocities
 * decay, which makes the inertia. SetReachRotation starts glides that Zoom and Turn carry out, and
 * gestures switch them off.
 */
using Zimbrel.Engine.Physics;
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Ui;

namespace Zimbrel.Game.Slicing;

/// <summary>The orbit camera: spins the model, tilts over it and zooms, all with inertia. Speeds are per frame.</summary>
public sealed partial class PivotRotation : Component
{
    private const float InputResponse = 0.9f;
    private const float GlideRate = 2;
    private const float GlideTolerance = 0.01f;
    private const float PresentationTiltLimit = 90;
    private const float PresentationDistanceMax = 3;
    private const float FlatViewMargin = 0.2f;
    private const float LightSetback = 2;
    private const float ArcBallGravity = 7;

    public bool isControlable = true;

    /// <summary>Whether sideways motion spins the model rather than carrying the camera round it.</summary>
    public bool targetRotationEnabled = true;

    public bool arcBallGravityModeEnabled;
    public bool allowVerticalRotation = true;
    public bool silhouettesMode;
    public Transform? target;
    public Vector3 targetCenter;
    public Transform? gravitySphere;
    public GameBackground gameBackground = null!;
    public TutorialGame tutorial = null!;
    public float distance = 1;
    public float distanceMin = 0.7f;
    public float distanceMax = 2;
    public float yMinLimit = -40;
    public float yMaxLimit = 40;

    /// <summary>How fast inertia dies away, per second.</summary>
    public float smoothTime = 10;

    private readonly List<RigidBody> bodies = [];
    private Camera cam = null!;
    private Vector3 worldGravity;
    private Transform? cameraLight;
    private float rotationXAxis;
    private float rotationYAxis;
    private float velocityX;
    private float velocityY;
    private float velocityS;
    private float reachRotation;
    private bool reachRotationEnabled;
    private float reachScale;
    private bool reachScaleEnabled;

    /// <summary>
    /// Only angles beyond a full circle are brought back, by one turn. With limits of -40 and 40,
    /// 370 becomes 10, while 350 is left as it is and clamps to 40.
    /// </summary>
    public static float ClampAngle(float angle, float min, float max) => Math.Clamp(angle < -360 ? angle + 360 : angle > 360 ? angle - 360 : angle, min, max);

    public void SetControllable(bool value) => isControlable = value;

    /// <summary>Glides to a tilt and a distance until the player takes over, and widens the limits for good.</summary>
    public void SetReachRotation(float xrotation, float xscale)
    {
        (reachRotation, reachScale) = (xrotation, xscale);
        reachRotationEnabled = reachScaleEnabled = true;
        (yMinLimit, yMaxLimit, distanceMax) = (-PresentationTiltLimit, PresentationTiltLimit, PresentationDistanceMax);
    }

    protected override void OnCreate() => worldGravity = App.Physics.Gravity;

    /// <summary>The physics outlives the scene, and the next level's hair and capes must not hang the way this view was rolled.</summary>
    protected override void OnDestroy() => App.Physics.Gravity = worldGravity;

    protected override void OnFirstFrame()
    {
        // Read once, so a later change of the setting does not reach this camera.
        sensitivity = ScreenManager.InputSensibilityFilter(1);
        runningOnTablet = ScreenManager.IsRunningOnTablet();
        cam = Object.GetInSubtree<Camera>()!;
        cameraLight = Object.Find("Camera Light")?.Transform;
        (rotationXAxis, rotationYAxis) = (Transform.EulerAngles.X, Transform.EulerAngles.Y);
        Object.Get<RigidBody>()?.FreezeRotation = true;
    }

    protected override void OnLateFrame()
    {
        if (target is null)
            return;

        var dt = App.Clock.DeltaTime;
        // Read even while control is off, which keeps the last finger positions current, so the
        // view does not jump when control returns.
        var (turn, zoom) = ReadGesture();
        if (isControlable)
        {
            // Input of 100 at 0.02 seconds a frame adds 1.8 degrees a frame. With smoothTime 10
            // each frame keeps 0.8 of that, so the whole turn comes to 1.8 / 0.2 = 9 degrees. The
            // frame time cancels out, and MouseTurn relies on that sum.
            velocityX += turn.X * dt * InputResponse;
            velocityY += turn.Y * dt * InputResponse;
            velocityS += zoom * dt * InputResponse;
            Zoom();
        }

        Turn(target);
        if (arcBallGravityModeEnabled)
            RollArcBall(target);
        else
            Transform.Rotation = Rotations.Euler(rotationXAxis, rotationYAxis, 0);
        Place(target);

        // The cap stops a frame longer than 1 / smoothTime from reversing the motion.
        var kept = 1 - MathF.Min(1, dt * smoothTime);
        (velocityX, velocityY, velocityS) = (velocityX * kept, velocityY * kept, velocityS * kept);
    }

    /// <summary>
    /// Closes a share of the gap each frame: from 0 to 30 at 0.02 seconds, the first step is 1.2.
    /// The goal must lie within the caller's limits, since a clamped value never gets near enough
    /// to end the glide.
    /// </summary>
    private static float Glide(float value, float goal, ref bool running)
    {
        if (!running)
            return value;

        running = MathF.Abs(value - goal) > GlideTolerance;
        return value + (goal - value) * App.Clock.DeltaTime * GlideRate;
    }

    private void Zoom()
    {
        distance = Math.Clamp(Glide(distance - velocityS, reachScale, ref reachScaleEnabled), distanceMin, distanceMax);
        cameraLight?.LocalPosition = cameraLight.LocalPosition with { Z = distance - LightSetback };
    }

    private void Turn(Transform model)
    {
        rotationYAxis += velocityX;
        if (allowVerticalRotation)
            rotationXAxis -= velocityY;
        rotationXAxis = ClampAngle(Glide(rotationXAxis, reachRotation, ref reachRotationEnabled), yMinLimit, yMaxLimit);

        // The camera's yaw is handed to the model with its sign reversed and then cleared, so the
        // view looks the same but the camera stays in front. This includes the yaw that the camera
        // started with.
        if (targetRotationEnabled && rotationYAxis != 0)
        {
            model.LocalEulerAngles -= new Vector3(0, rotationYAxis, 0);
            rotationYAxis = 0;
        }
    }

    /// <summary>Turns freely, with gravity always towards the bottom of the screen.</summary>
    private void RollArcBall(Transform model)
    {
        var gravity = App.Physics.Gravity = Transform.Up * -ArcBallGravity;
        Transform.Rotate(new Vector3(0, velocityX, 0));
        Transform.Rotate(new Vector3(-velocityY, 0, 0));
        gravitySphere?.Rotation = Transform.Rotation;

        // A product, so motion along one axis alone shakes nothing: speeds of 0.5 and 0.4 give
        // 0.2. The force is scaled by mass so that light and heavy bodies are accelerated alike.
        var shake = MathF.Min(1, MathF.Abs(velocityX * velocityY));
        if (shake == 0)
            return;

        model.Object.CollectInSubtree(bodies);
        foreach (var body in bodies)
            body.AddForce(gravity * shake * body.Mass);
        bodies.Clear();
    }

    private void Place(Transform model)
    {
        // Distance does not change the size of things in an orthographic view, so the zoom goes
        // into the view's size instead and the camera stands off at distanceMax. The backdrop must
        // be refitted, as it filled the old view.
        if (silhouettesMode && cam.OrthographicSize != distance + FlatViewMargin)
        {
            cam.OrthographicSize = distance + FlatViewMargin;
            gameBackground.OnScreenSizeChanged();
        }

        Transform.Position = model.Position + targetCenter - Transform.Forward * (silhouettesMode ? distanceMax : distance);
    }
}
