/*
 * Runs one level from entering the screen to winning or leaving it. OnFirstFrame turns the level's
 * mode into rules and looks, then asks SlicesMaker for the slices, which come back through the
 * SlicesCreated event and are scrambled and revealed. The allow flags and the slices array are the
 * state that the scramble, the start routine and the merging work from. Slices hold a reference
 * back to this controller, which GameWon and OnDestroy clear.
 */
using Zimbrel.Engine.Audio;
using Zimbrel.Engine.Particles;
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Services;
using Zimbrel.Game.Ui;

namespace Zimbrel.Game.Slicing;

/// <summary>The play controller: has the current level built, starts it, referees the slices and presents the win.</summary>
public sealed partial class SlicedObject : Component
{
    /// <summary>
    /// ApplyRules puts these two in place of the usual separator thicknesses, for brain teasers
    /// only.
    /// </summary>
    private const float BrainTeaserSeparator = 0.005f;
    private const float BrainTeaserMinimalSeparator = 0.2f;

    public bool allowHintsDuringModification = true;
    public bool allowMagnet = true;
    public bool allowMove;
    public bool allowRotate;
    public bool allowFlip;
    public bool allowMerge;
    public bool silhouetteMode;
    public bool brainTeaserMode;
    public bool isFirstLevel;
    /// <summary>
    /// Steps in a full turn: at 16, one step is 22.5 degrees and nbSteps / 2 is half a turn.
    /// </summary>
    public int nbSteps = 16;

    /// <summary>In the order of their numbers.</summary>
    public Slice[] slices = [];

    // Given by the scene.
    public AudioClip stepChangedSound = null!;
    public AudioClip offsetChangedSound = null!;
    public AudioClip grabSound = null!;
    public AudioClip ungrabSound = null!;
    public AudioClip mergeSound = null!;
    public AudioClip[] LevelDoneSounds = [];
    public AudioClip[] LevelLostSounds = [];
    public AudioClip[] fireworksSound = [];
    public Material sliceHiddenMaterial = null!;
    public SceneObject confettiExplosion = null!;
    public SceneObject confettiDirectional = null!;
    public ParticleEffect dustParticles = null!;
    public ParticleEffect sparksParticles1 = null!;
    public ParticleEffect sparksParticles2 = null!;
    public ParticleEffect sparksParticles3 = null!;
    public CanvasGame canvasGame = null!;

    /// <summary>Given by the game screen.</summary>
    public TutorialGame tutorial = null!;

    private GameBackground background = null!;
    /// <summary>
    /// Set once in OnFirstFrame; LoadDuration measures from here and so grows with each reading.
    /// </summary>
    private DateTimeOffset screenEntryTime;

    /// <summary>The local height of the stack's base.</summary>
    private float globalOffsetYValue;

    private float baseThicknessForFrictionRatio;
    /// <summary>
    /// Starts at 1 so that a resize before the builder delivers still has a usable divisor.
    /// </summary>
    private float InitialScaleForCurrentCamera = 1;

    /// <summary>
    /// Static, so the value outlives this component and carries over to the next level until it is
    /// set again or ResetStatics runs.
    /// </summary>
    public static bool ChangeGameMusicAtStart { get; set; } = true;

    /// <summary>
    /// Zero until SlicesCreated has stored the slices.
    /// </summary>
    public int nbSlices => slices.Length;

    /// <summary>
    /// Looked up anew on each read, so SlicesCreatedTask keeps the level in a local across its
    /// waits.
    /// </summary>
    private static Level CurrentLevel => LevelPack.GetCurrentLevelPack().GetCurrentLevel();

    private static Camera MainCamera => Camera.Main!;

    private static PivotRotation Orbit => MainCamera.Object.Require<PivotRotation>();

    private SlicedObjectInputHandler InputHandler => Object.Require<SlicedObjectInputHandler>();

    private TimeSpan LoadDuration => App.Clock.Now - screenEntryTime;

    public static void ResetStatics() => ChangeGameMusicAtStart = true;

    /// <summary>The slices in the order in which they are stacked.</summary>
    public static Slice[] SortSlices(Slice[] slices, bool fromTop, int nbSlices)
    {
        // Places each slice directly by its position instead of comparing. Of three slices, the
        // one at position 1 lands at index 0, or at index 2 when fromTop is set. Positions must be
        // distinct and run from 1 to nbSlices, as a duplicate would overwrite a slice and leave a
        // null elsewhere.
        var sorted = new Slice[nbSlices];
        foreach (var slice in slices.AsSpan(0, nbSlices))
            sorted[fromTop ? nbSlices - slice.Position : slice.Position - 1] = slice;
        return sorted;
    }

    public void GameWon()
    {
        // A flip wins as it ends, by when the player may be holding another slice.
        foreach (var slice in slices)
            slice.slicedObject = null;
        canvasGame.GameWon();
    }

    public void stopGame()
    {
        // Switching input off also cancels a touch in progress, so no slice stays held while the
        // level selection opens.
        InputHandler.AllowUserInteraction = false;
        ScreenManager.Find().ShowLevelSelection();
    }

    /// <summary>
    /// The event is static, so without the matching removal in OnDisable it would keep calling this
    /// component and hold it in memory.
    /// </summary>
    protected override void OnEnable() => ScreenManager.OnScreenDimensionsChanged += ScreenDimensionsChanged;

    protected override void OnDisable() => ScreenManager.OnScreenDimensionsChanged -= ScreenDimensionsChanged;

    protected override void OnFirstFrame()
    {
        // Taken first, so that LoadDuration includes the setup below.
        screenEntryTime = App.Clock.Now;
        background = MainCamera.Object.Find("GameBackground")!.Require<GameBackground>();
        MusicHandler.RefreshAudioVolume(Object.Require<AudioSource>(), 1);
        MusicHandler.PlayGame(ChangeGameMusicAtStart);

        // The builder steps the physics by hand while it poses the models.
        App.Physics.AutoSimulation = false;

        var level = CurrentLevel;
        // The rules go first because ApplyLook reads silhouetteMode, and it also needs the
        // background found above.
        ApplyRules(level);
        ApplyLook(level);

        var builder = Object.Require<SlicesMaker>();
        // Both handlers are attached before the build starts, so a result delivered at once is not
        // missed.
        builder.SlicesCreated += SlicesCreated;
        builder.ChallengeImageCreated += ChallengeImageCreated;
        builder.CreateSlices_Core();
    }

    protected override void OnDestroy()
    {
        // The array is empty if the builder has not delivered yet, and the loop then does nothing.
        // Clearing the back reference first keeps a slice from reaching this controller while it
        // is destroyed.
        foreach (var slice in slices)
        {
            slice.slicedObject = null;
            slice.Destroy();
        }

        HapticsHandler.releaseHaptics();
    }

    /// <summary>
    /// Sets the mode flags first, since merging, magnet and separators follow from them. A game
    /// mode that the switch does not list allows moving only.
    /// </summary>
    private void ApplyRules(Level level)
    {
        silhouetteMode = level.levelPackMode == LevelPackMode.Mode.Silhouettes;
        brainTeaserMode = level.levelPackMode == LevelPackMode.Mode.BrainTeasers;
        allowMerge = allowMagnet = !brainTeaserMode;
        if (brainTeaserMode)
            (separatorThickness, minimalSeparatorThickness) = (BrainTeaserSeparator, BrainTeaserMinimalSeparator);

        (allowMove, allowRotate, allowFlip) = level.current_gameMode switch
        {
            LevelStatus.GameMode.GameModeMoveRotate => (true, true, false),
            LevelStatus.GameMode.GameModeMoveRotateFlip => (true, true, true),
            LevelStatus.GameMode.GameModeRotate => (false, true, false),
            _ => (true, false, false),
        };
        isFirstLevel = level.current_isFirstLevel;
    }

    private void ApplyLook(Level level)
    {
        if (silhouetteMode)
        {
            (Orbit.allowVerticalRotation, Orbit.silhouettesMode) = (false, true);
            dustParticles.Object.SetActive(false);
            background.SetPaperMode(true);
        }

        var scheme = MonochromeColorScheme.ColorSchemeWithId(level.ColorSchemeId);
        background.SetColors(scheme.PrimaryColor, scheme.SecondaryColor);
        MainCamera.Object.GetInSubtree<Light>()!.Intensity = level.lightIntensity;
    }

    private void ChallengeImageCreated(Picture texture) => canvasGame.ChallengeImageCreated(texture);

    private void ScreenDimensionsChanged(float width, float height, Rect safeArea) => refreshObjectSize();

    /// <summary>
    /// Scales relative to the size at which the model was built: built at 2 with a best scale of 3
    /// now, the object is scaled by 1.5.
    /// </summary>
    private void refreshObjectSize() =>
        Transform.LocalScale = new Vector3(Object.Require<SlicesMaker>().GetBestScaleForCurrentCamera() / InitialScaleForCurrentCamera);
}
