/*
 * Colours, sizes and animates the backdrop's material. OnFrame watches the screen's size and
 * refits the quad when it changes, and PivotRotation asks for the same refit when its flat view
 * zooms. The event and enter effects share one fading routine and differ in strength and length,
 * while the end effect speeds the pattern up and leaves it fast.
 */
using Zimbrel.Engine.Rendering;

namespace Zimbrel.Game.Slicing;

/// <summary>The backdrop of the game: a quad that hangs in front of the camera and fills its view.</summary>
public sealed class GameBackground : Component
{
    private const float PaperPaleness = 0.3f;
    private const float PaperContrast = 0.008f;
    private const float SecondaryPaleness = 0.15f;
    private const float EventStrength = 1;
    private const float EventDuration = 0.5f;
    private const float EnterStrength = 3;
    private const float EndRampDuration = 1;
    private const float EndSpeed = 10;

    private int lastScreenWidth;
    private int lastScreenHeight;
    private bool paperModeEnabled;

    private Material Material => Object.Require<MeshRenderer>().Material;

    /// <summary>Comes before <see cref="SetColors"/>, which depends on it.</summary>
    public void SetPaperMode(bool enabled)
    {
        paperModeEnabled = enabled;
        Material.SetFloat("_TextureOpacity", enabled ? 1 : 0);
    }

    public void SetColors(Color primaryColor, Color secondaryColor)
    {
        if (paperModeEnabled)
        {
            // The order matters: the second shade is taken from the primary once it is paled, and
            // the secondary passed in plays no part. A channel of 0.5 becomes 0.65, then 0.65 x
            // 0.992, about 0.645.
            primaryColor = Color.Lerp(primaryColor, Color.White, PaperPaleness);
            secondaryColor = Color.Lerp(primaryColor, Color.Black, PaperContrast);
        }

        Material.SetColor("_PrimaryColor", primaryColor).SetColor("_SecondaryColor", secondaryColor);
    }

    public void SetColor(Color primaryColor) => SetColors(primaryColor, Color.Lerp(primaryColor, Color.White, SecondaryPaleness));

    public void OnScreenSizeChanged()
    {
        if (Camera.Main is not { } camera)
            return;

        // HalfSizeAt gives half the view at the quad's depth, so it is doubled to cover the full
        // width and height.
        Transform.LocalScale = new Vector3(camera.Lens.HalfSizeAt(Transform.LocalPosition.Z) * 2, 1);
        Material.SetVector("_TextureRatio", new Vector4(Transform.LocalScale, 0));
    }

    public void StartEventEffect() => StartRoutine(Effect(EventStrength, EventDuration));

    public void StartEnterEffect(float duration) => StartRoutine(Effect(EnterStrength, duration));

    public void StartEndEffect() => StartRoutine(EndEffect(EndRampDuration, EndSpeed));

    protected override void OnFrame()
    {
        // Both fields start at 0, so the first frame fits the quad too.
        if (App.Screen.Width == lastScreenWidth && App.Screen.Height == lastScreenHeight)
            return;

        (lastScreenWidth, lastScreenHeight) = (App.Screen.Width, App.Screen.Height);
        OnScreenSizeChanged();
    }

    private IEnumerable<Wait> Effect(float strength, float duration)
    {
        Material.SetFloat("_EffectStrength", strength);
        // A duration of 0 skips the loop, and with it the division. After 0.25 of 0.5 seconds the
        // effect stands at 0.5.
        for (var elapsed = 0f; elapsed < duration; elapsed += App.Clock.DeltaTime)
        {
            Material.SetFloat("_Effect", 1 - elapsed / duration);
            yield return Wait.Frame;
        }

        // The loop's last value is still above 0, so the end is written outright.
        Material.SetFloat("_Effect", 0);
    }

    private IEnumerable<Wait> EndEffect(float duration, float destinationSpeed)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += App.Clock.DeltaTime)
        {
            SetSpeed(float.Lerp(1, destinationSpeed, elapsed / duration));
            yield return Wait.Frame;
        }

        SetSpeed(destinationSpeed);
    }

    /// <summary>The pattern stands at time x speed + offset; the offset keeps it from jumping.</summary>
    private void SetSpeed(float speed) => Material.SetFloat("_RotationSpeed", speed).SetFloat("_SpeedOffset", (float)App.Clock.Time * (1 - speed));
}
