/*
 * Runs start-up as a chain of routines that hand over to each other. OnFirstFrame settles the
 * versions and starts WarmUp, which reaches LoadTexts directly or through WarmUpSlicer and the
 * callback of its cut. LoadTexts waits for the logo and gives Preload3 to the text loader;
 * Preload3 opens the first screen, or asks for consent and comes round again after each answer. If
 * one step does not hand over, start-up stops there. Subclasses steer the chain through the
 * Custom_ methods.
 */
using Microsoft.Extensions.Logging;
using Zimbrel.Engine.Animation;
using Zimbrel.Engine.Hosting;
using Zimbrel.Engine.Meshes;
using Zimbrel.Engine.Particles;
using Zimbrel.Engine.Physics;
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Services;
using Zimbrel.Game.Slicing;
using Zimbrel.Game.Tween;

namespace Zimbrel.Game.Ui;

/// <summary>Starts a run: settles the stored data, warms each slow facility up in a frame of its own, and holds the privacy gate.</summary>
public class StartManager : Component
{
    public const string serverDataVersionKey = "ServerDataVersion";
    public const string appDataVersionKey = "AppDataVersion";

    private const string URL_TERMS_AND_PRIVACY = "terms_and_policy.html";
    private const int FrameRate = 60;
    private const float AskAgainSeconds = 1;

    /// <summary>Behind the start scene's camera.</summary>
    public static readonly Vector3 WarmUpPlace = new(0, 0, 10);

    public SceneObject confettiExplosion = null!;
    public SceneObject confettiDirectional = null!;
    public SceneObject sparksParticles = null!;
    public SliceMaker sliceMaker = null!;
    public Camera maincamera = null!;
    public Animator logo = null!;

    public int CurrentAppDataVersion { get; private set; }

    public int CurrentServerDataVersion { get; private set; }

    /// <summary>
    /// Falls back to the current version when nothing is stored, so a first run counts as
    /// unchanged. It can differ from the current one only until OnFirstFrame stores the new value.
    /// </summary>
    public int PreviousAppDataVersion => App.Preferences.GetInt(appDataVersionKey, CurrentAppDataVersion);

    public int PreviousServerDataVersion => App.Preferences.GetInt(serverDataVersionKey, CurrentServerDataVersion);

    protected virtual int Custom_CurrentAppDataVersion() => 1;

    protected virtual int Custom_CurrentServerDataVersion() => 1;

    protected virtual string? Custom_GetPreloadToSliceAsset() => null;

    protected virtual bool Custom_ShowGameAtStart() => false;

    protected override void OnCreate()
    {
        // The warm-up ends by waiting for this model, so a worker begins on it at once.
        if (Custom_GetPreloadToSliceAsset() is { } key)
            App.Assets.Load<SceneObject>(key);
    }

    protected override void OnFirstFrame()
    {
        (CurrentAppDataVersion, CurrentServerDataVersion) = (Custom_CurrentAppDataVersion(), Custom_CurrentServerDataVersion());
        App.Screen.TargetFrameRate = FrameRate;
        HapticsHandler.StaticInit();
        InterstitialLogic.StaticInit();
        // Any difference counts, a lower number too: 1 stored against 2 now clears the cache,
        // while nothing stored reads as 2 and does not.
        if (CurrentServerDataVersion != PreviousServerDataVersion)
        {
            App.Assets.ClearCache();
            LevelPack.SetAllLevelsAsNotLoadedInLevelPacks();
        }

        // Stored after the comparison above, which would otherwise find both versions equal.
        App.Preferences.SetInt(serverDataVersionKey, CurrentServerDataVersion);
        App.Preferences.SetInt(appDataVersionKey, CurrentAppDataVersion);
        ScreenManager.StartScreenDisplayed();
        StartRoutine(WarmUp());
    }

    private static SceneObject PlaceOutOfSight(SceneObject template)
    {
        var copy = template.Copy();
        copy.Transform.Position = WarmUpPlace;
        return copy;
    }

    private IEnumerable<Wait> WarmUp()
    {
        MusicHandler.PostInitialisation(playMenu: !Custom_ShowGameAtStart());
        yield return Wait.Frame;
        TazmoTween.Init(Object);
        yield return Wait.Frame;
        PlaceOutOfSight(confettiExplosion);
        yield return Wait.Frame;
        PlaceOutOfSight(confettiDirectional);
        yield return Wait.Frame;
        PlaceOutOfSight(sparksParticles).Require<ParticleEffect>().Play();
        yield return Wait.Frame;
        SwingAJointedPair();
        yield return Wait.Frame;

        // Both branches lead to LoadTexts, the first only once the model has loaded and a cut has
        // reported back.
        if (Custom_GetPreloadToSliceAsset() is { } key)
            App.Assets.Load<SceneObject>(key).Then(load => StartRoutine(WarmUpSlicer(load.Result)), this);
        else
            StartRoutine(LoadTexts());
    }

    /// <summary>Steps a weight on a joint once, so that the first level whose hair or cape settles does not wait for the solver to compile.</summary>
    private static void SwingAJointedPair()
    {
        var anchor = new SceneObject("WarmUpAnchor");
        anchor.Transform.Position = WarmUpPlace;
        // Kinematic, so the anchor stays put while the weight, one unit below, hangs on the joint.
        var held = anchor.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        var weight = new SceneObject("WarmUpWeight", anchor);
        weight.Transform.LocalPosition = -Vector3.UnitY;
        weight.Add(new RigidBody());
        weight.Add(new SphereCollider { Radius = 0.25f });
        weight.Add(new CharacterJoint { ConnectedBody = held });
        // Stepping by hand keeps the whole trial within this call. Destroying the anchor then
        // takes the weight, its child, with it.
        App.Physics.Step();
        anchor.Destroy();
    }

    private IEnumerable<Wait> WarmUpSlicer(SceneObject? model)
    {
        yield return Wait.Frame;
        // Without a model the cut is still made, because its callback carries start-up on.
        if (model is not null)
        {
            PlaceOutOfSight(model);
            yield return Wait.Frame;
        }

        // The plane faces along the camera's view and passes through the slicer's position, where
        // dot(normal, p) + d = 0. With normal (0, 0, -1) and position (0, 0, 3) the dot product is
        // -3, so d is 3.
        var normal = maincamera.Transform.Forward;
        sliceMaker.Cut(new Plane(normal, -Vector3.Dot(normal, sliceMaker.Transform.LocalPosition)), EventHandlingMethod);
    }

    private void EventHandlingMethod(CutResult result) => StartRoutine(LoadTexts());

    private IEnumerable<Wait> LoadTexts()
    {
        // What follows may replace the scene, and a quick machine gets here before the logo is whole.
        var warmedUp = App.Clock.RealTime;
        yield return Wait.Until(() => logo.NormalizedTime >= 1);
        App.Log.LogDebug("Waited {Milliseconds} ms for the logo.", (int)((App.Clock.RealTime - warmedUp) * 1000));
        ScreenManager.PreloadTexts(this, Preload3(0));
    }

    private IEnumerable<Wait> Preload3(float delay)
    {
        // Checked before the wait, so consent already given opens the first screen without delay.
        // The wait is 0 at first and 1 second after an answer.
        if (ScreenManager.PrivacyPolicyAccepted)
        {
            ShowFirstScreen();
            yield break;
        }

        yield return Wait.Seconds(delay);
        AcceptPrivacy();
    }

    private void AcceptPrivacy()
    {
        var texts = ScreenManager.LocalizedUITable;
        App.Dialogs.Ask(
            texts["Important"],
            texts["TermsOfServiceAgeRequest"].Replace("ACCEPTBUTTONNAME", texts["ACCEPT"]),
            Answer("TermsAndPrivacy", () => Links.OpenSitePage(URL_TERMS_AND_PRIVACY)),
            Answer("ACCEPT", () => ScreenManager.PrivacyPolicyAccepted = true));

        // The chosen action runs first, so after ACCEPT Preload3 already finds the consent. After
        // the terms button it does not, and the question returns a second later.
        DialogButton Answer(string key, Action chosen) => new(texts[key], chosen + (() => StartRoutine(Preload3(AskAgainSeconds))));
    }

    private void ShowFirstScreen()
    {
        // One flag picks the level, screen and colours together; the loop level is set before the
        // game screen opens.
        var inGame = Custom_ShowGameAtStart();
        if (inGame)
            LevelPack.SetCurrentLevelAsLoopLevel();
        var screen = inGame ? ScreenManager.ScreenIdentifier.ScreenIdentifier_Game : ScreenManager.ScreenIdentifier.ScreenIdentifier_MainMenu;
        ScreenManager.Find().ShowFirstScreen(screen, gameColors: inGame);
    }
}
