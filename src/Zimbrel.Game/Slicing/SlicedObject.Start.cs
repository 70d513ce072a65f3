/*
 * Takes a level from the builder's result to the running clock. SlicesCreated either reports a
 * failed build or stores the slices and their measurements and starts SlicesCreatedTask. That
 * routine works across several frames: it prepares the camera, hands the slices their settings,
 * scrambles them, warms up picking, waits for the loading message to go and lets the slices
 * appear. The timer starts last, and a level that is already solved goes straight to GameWon.
 */
using Zimbrel.Game.Services;
using Zimbrel.Game.Ui;

namespace Zimbrel.Game.Slicing;

// From the builder's delivery to the moment the clock starts.
public sealed partial class SlicedObject
{
    private const float RevealPause = 0.3f;
    private const float AppearDuration = 1.4f;
    private const float GrowDuration = 0.5f;
    /// <summary>
    /// 0.98 seconds, which leaves 0.42 seconds over which Appear can stagger the spins.
    /// </summary>
    private const float SpinDuration = 0.7f * AppearDuration;
    private const float EnterFlashDuration = AppearDuration + 0.4f;

    /// <summary>The pause between two slices appearing grows from this much below its mean to this much above.</summary>
    private const float AppearRitardando = 0.9f;

    private void SlicesCreated(List<Slice>? newslices, Bounds objectBounds, float initialScaleForCurrentCamera)
    {
        if (newslices is null)
        {
            CurrentLevel.Error(LoadDuration);
            canvasGame.Error();
            ScreenManager.Find().ShowCurrentScene(ScreenManager.ScreenIdentifier.ScreenIdentifier_Game, true);
            return;
        }

        // Must be stored before the routine starts, because PrepareCamera ends in
        // refreshObjectSize, which divides by it.
        InitialScaleForCurrentCamera = initialScaleForCurrentCamera;
        App.Physics.AutoSimulation = true;
        // Has to come before the thickness below, since nbSlices is the length of this array.
        slices = [.. newslices];
        globalOffsetYValue = objectBounds.Min.Y;
        baseThicknessForFrictionRatio = objectBounds.Size.Y / nbSlices;
        StartRoutine(SlicesCreatedTask());
    }

    private IEnumerable<Wait> SlicesCreatedTask()
    {
        var level = CurrentLevel;
        PrepareCamera();
        HapticsHandler.prepareHaptics();
        // Comes before Scramble, so the slices have their step count and owner when they are
        // posed.
        Array.ForEach(slices, Adopt);

        var tutorialActive = TutorialGame.ShouldActivateTutorial();
        if (tutorialActive)
            InputHandler.AllowUserInteraction = false;

        Scramble();
        yield return Wait.Frame;

        // The first pick pays for readying the colliders, while the screen is still covered.
        SlicedObjectInputHandler.PrepareSelectedSliceColliders(slices);
        InputHandler.GetSelectedSlice();
        yield return Wait.Frame;

        MergeSlicesSimple(allowMerge);
        var solved = IsLevelCompleted();
        // A level solved from the outset is fused even where the rules forbid merging, as in a
        // brain teaser.
        if (solved && !allowMerge)
            MergeSlicesSimple(true);

        var appearOrder = SortSlices(slices, App.Random.NextFloat() > 0.5f, nbSlices);
        // Keeps the slices invisible until AppearAnimation grows them, though the screen is shown
        // earlier.
        foreach (var slice in slices)
            slice.GetScaleAnimContentContainer().Transform.LocalScale = Vector3.Zero;
        background.StartEnterEffect(EnterFlashDuration);
        level.StartPlay(LoadDuration);

        var navigator = ScreenManager.Find();
        yield return Wait.For(navigator.StartRoutine(navigator.WaitForLoadingMessage()));
        navigator.ShowCurrentScene(ScreenManager.ScreenIdentifier.ScreenIdentifier_Game, false);
        yield return Wait.Frame;
        yield return Wait.Seconds(RevealPause);

        // A hasty player may have fused some slices before they are even seen.
        Appear(Array.FindAll(appearOrder, slice => !slice.mergedToAnotherSlice));
        // A solved level skips this wait, so its win is announced while the slices are still
        // appearing.
        if (!solved)
            yield return Wait.Seconds(AppearDuration);

        level.StartTimer();
        canvasGame.StartTimer(level);
        if (solved)
        {
            GameWon();
            yield break;
        }

        // Restores input only if this routine switched it off.
        if (tutorialActive)
            InputHandler.AllowUserInteraction = true;
        tutorial.TutorialStart(0);
    }

    private void PrepareCamera()
    {
        var camera = MainCamera;
        (camera.Transform.LocalPosition, camera.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        Orbit.targetCenter = Vector3.Zero;
        if (silhouetteMode)
        {
            (camera.Orthographic, camera.OrthographicSize) = (true, 1);
            ScreenManager.Find().TriggerOnScreenDimensionsChanged();
        }

        // The window may have changed while the model was being cut.
        refreshObjectSize();
    }

    private void Adopt(Slice slice)
    {
        slice.slicedObject = this;
        slice.nbSliceSteps = nbSteps;
        slice.nbSlices = nbSlices;
        slice.grabSound = grabSound;
        slice.ungrabSound = ungrabSound;
        slice.stepChangedSound = stepChangedSound;
        slice.offsetChangedSound = offsetChangedSound;
        slice.mergeSound = mergeSound;
    }

    private void Appear(Slice[] order)
    {
        // The pauses average this value, so together they fill the 0.9 seconds left beside the
        // last growth. Four slices start at 0, 0.0225, 0.18 and 0.4725 seconds.
        var meanPause = (AppearDuration - GrowDuration) / order.Length;
        var delay = 0f;
        foreach (var (index, slice) in order.Index())
        {
            // The lower bound of 1 avoids dividing zero by zero when a single slice appears.
            var progress = index / MathF.Max(1, order.Length - 1);
            slice.AppearAnimation(delay, GrowDuration);
            if (allowRotate)
                slice.AppearAnimation_Rotate(MathF.Min(delay, (AppearDuration - SpinDuration) * progress), SpinDuration, index % 2 == 0 ? 360 : -360);
            delay += meanPause * (1 + (2 * progress - 1) * AppearRitardando);
        }
    }
}
