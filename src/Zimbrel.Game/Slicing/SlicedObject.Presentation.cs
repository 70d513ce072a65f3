/*
 * Replaces the fused slice with the source models once a level is won. AnimateGameObject starts
 * SourceObjectAnimation, which waits for the last fusion, hides the slice, puts the models in its
 * place and glides them to their presentation pose. UndoDeformation works out the goals of the
 * single models, and after a further pause the end animation starts and the orbit gets its final
 * settings. Physics stepping is off from the swap until the end.
 */
using Zimbrel.Engine.Audio;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Services;
using Zimbrel.Game.Tween;

namespace Zimbrel.Game.Slicing;

// After the win: the whole model replaces the slices, turns to be admired and starts its end animation.
public sealed partial class SlicedObject
{
    /// <summary>Long enough for the last fusion to play out.</summary>
    private const float SwapDelay = 0.72f;
    private const float PresentationSeconds = 1.5f;
    /// <summary>
    /// Shorter than the glides, which still have a second to run. With easeOutExpo they have
    /// covered about nine tenths of the way by then.
    /// </summary>
    private const float EndAnimationDelay = 0.5f;

    public void AnimateGameObject() => StartRoutine(SourceObjectAnimation());

    private static void Glide(Action<SceneObject, TweenTable?> tween, SceneObject item, string property, Vector3 goal, bool local = true) =>
        tween(item, TazmoTween.Hash(property, goal, "islocal", local, "time", PresentationSeconds, "easeType", "easeOutExpo"));

    /// <summary>Gives the models back their own proportions, and a single one its own stance.</summary>
    private static void UndoDeformation(SceneObject root, LevelAsset asset, Presentation presentation)
    {
        foreach (var model in root.Children)
        {
            var scale = model.Transform.LocalScale / asset.Deformation;
            // Several models only regain their scale; turning or moving each by itself would break
            // up their arrangement.
            if (root.Children.Count == 1)
            {
                var rotation = (presentation.Rotated ? SlicesMaker.OnItsSide : Quaternion.Identity)
                    * asset.initialLocalRotation * Rotations.Euler(asset.PrefabRotation);
                var position = model.Transform.LocalPosition / asset.Deformation;
                // Uses the centre of the finished pose, not the current one, so that the model
                // ends up centred on the root, which itself glides to the origin.
                if (presentation.Recenter)
                    position -= CenterWhenPlaced(model, Rotations.Euler(presentation.ModelRotation), (position, rotation, scale));
                Glide(TazmoTween.RotateTo, model, "rotation", rotation.ToEuler());
                Glide(TazmoTween.MoveTo, model, "position", position);
            }

            Glide(TazmoTween.ScaleTo, model, "scale", scale);
        }
    }

    /// <summary>Where a model's centre will be in its root's space, found by trying the goal out for a moment.</summary>
    private static Vector3 CenterWhenPlaced(SceneObject model, Quaternion rootRotation, (Vector3 Position, Quaternion Rotation, Vector3 Scale) goal)
    {
        // The model must have a parent, whose rotation is changed for the measurement too.
        var (own, root) = (model.Transform, model.Transform.Parent!);
        var before = (root.LocalRotation, (own.LocalPosition, own.LocalRotation, own.LocalScale));
        (root.Rotation, (own.LocalPosition, own.LocalRotation, own.LocalScale)) = (rootRotation, goal);
        // Measured between setting the goal and putting the old pose back. There is no yield in
        // between, so the trial pose is not shown and the glides start from the old one.
        var center = root.InverseTransformPoint(SlicesMaker.GetObjectCenter(model));
        (root.LocalRotation, (own.LocalPosition, own.LocalRotation, own.LocalScale)) = before;
        return center;
    }

    private IEnumerable<Wait> SourceObjectAnimation()
    {
        var orbit = Orbit;
        var builder = Object.Require<SlicesMaker>();
        // Taken to hold the whole model, so the slices must be fused before this routine starts.
        var wholeSlice = slices[0];
        orbit.targetRotationEnabled = false;
        yield return Wait.Seconds(SwapDelay);

        wholeSlice.Object.SetActive(false);
        // Keeps physics from moving the models while they are placed and begin to glide. It is
        // turned on again in the last step, so a new early exit would have to do that as well.
        App.Physics.AutoSimulation = false;
        // The first piece can stand for the whole, since Fuse gives the pieces one shared
        // placement.
        var root = builder.PlaceAndDisplaySourceObjects(wholeSlice.GetContentContainer().Children[0]);
        root.SetParent(Object);

        var won = CurrentLevel;
        var presentation = Presentation.Of(won);
        orbit.SetReachRotation(presentation.CameraTilt, presentation.CameraDistance);
        Glide(TazmoTween.RotateTo, root, "rotation", presentation.ModelRotation, local: false);
        Glide(TazmoTween.MoveTo, root, "position", Vector3.Zero);
        UndoDeformation(root, won.assets[0], presentation);
        // A finished level with a Worse score gets the lost jingle.
        MusicHandler.PlayJingleSound(won.current_scoreType == Level.ScoreType.Worse ? LevelLostSounds : LevelDoneSounds);
        yield return Wait.Seconds(EndAnimationDelay);

        // The box may be null, and then there is no gravity sphere and no collision sounds;
        // arcball is set either way.
        if (builder.AnimateSourceObjects(presentation.CameraDistance, out var arcball) is { } box)
        {
            orbit.gravitySphere = box.Transform;
            foreach (var model in root.Children)
                AddCollisionClick(model);
        }

        orbit.arcBallGravityModeEnabled = arcball;
        orbit.allowVerticalRotation = true;
        App.Physics.AutoSimulation = true;
    }

    private void AddCollisionClick(SceneObject model)
    {
        // An audio source that the model already has is kept, with its volume untouched.
        if (model.Get<AudioSource>() is null)
            MusicHandler.RefreshAudioVolume(model.Add<AudioSource>(), 1);
        model.Add(new CollisionSound { crashSoft = offsetChangedSound, crashHard = stepChangedSound });
    }
}
