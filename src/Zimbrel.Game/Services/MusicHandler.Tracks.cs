/*
 * Decides which music is heard, menu or game, and hands the clip to newSoundtrack to be faded in.
 * PostInitialisation makes the first request and starts the routine that works out the status of
 * the tracks. PlayGame picks a downloaded track, PlayAudioAssetAsync loads and starts it, and
 * PreloadNextMusicIfNecessary then fetches one more. Loads take time, so playingMenu and
 * lastGameMusicAsset record the newest request, and a load that ends late checks them before it
 * touches the sound.
 */
using Zimbrel.Engine.Audio;

namespace Zimbrel.Game.Services;

// A new installation has only the first game track, and gains another each time one starts.
public sealed partial class MusicHandler
{
    public static readonly string[] GameTrackKeys =
    [
        "Music/Light-Puzzles-4.mp3", "Music/Candy-Catcher-1.mp3", "Music/Far-Away-Puzzle-Places.mp3", "Music/Mellow-Puzzler.mp3",
        "Music/Midnight-Puzzles.mp3", "Music/Winter-Puzzles.mp3", "Music/Drifting-Things.mp3", "Music/Future-Puzzler.mp3",
        "Music/Hypnotic-Jewels.mp3", "Music/Music-Box-Puzzler.mp3", "Music/Peaceful-Puzzles.mp3", "Music/Puzzling-Curiosities.mp3",
        "Music/The-Snow-Globe.mp3",
    ];

    private readonly List<MusicAsset> gameAudioAssets = [.. GameTrackKeys.Select(key => new MusicAsset(key))];

    private AudioClip? menuAudio;
    private MusicAsset? lastGameMusicAsset;
    private bool playingMenu;

    /// <summary>Whether the menu music was asked for before it was ready.</summary>
    private bool awaitingMenuAudio;

    private MusicAsset FallbackTrack => gameAudioAssets[0];

    private int nbMusicsToDownload => gameAudioAssets.Count(track => track.status == MusicDownloadStatus.ToDownload);

    /// <param name="playMenu">False when the run opens on a level, whose music then starts as soon as the tracks are known.</param>
    public static void PostInitialisation(bool playMenu)
    {
        // Set to the opposite of what is asked, or PlayMenu would take the menu music as already
        // requested and return.
        Instance.playingMenu = !playMenu;
        if (playMenu)
            PlayMenu();
        Instance.StartRoutine(Instance.RefreshMusicDownloadStatus(playGame: !playMenu));
    }

    public static void PlayMenu()
    {
        var music = Instance;
        if (music.playingMenu)
            return;

        music.playingMenu = true;
        music.FadeToMenuAudio();
    }

    /// <summary>A game track goes on from level to level unless <paramref name="changeMusic"/> asks for another.</summary>
    public static void PlayGame(bool changeMusic)
    {
        var music = Instance;
        if (!music.playingMenu && !changeMusic)
            return;

        music.playingMenu = false;
        music.StartRoutine(music.PlayGameAsync());
    }

    private void LoadMenuMusic() => App.Assets.Load<AudioClip>(MenuMusicKey).Then(
        load =>
        {
            menuAudio = load.Result;
            if (awaitingMenuAudio)
                FadeToMenuAudio();
        },
        owner: this);

    private void FadeToMenuAudio()
    {
        // Without the clip this fades to silence, and the flag makes LoadMenuMusic call again once
        // the clip is there.
        awaitingMenuAudio = menuAudio is null;
        newSoundtrack(menuAudio, SlowSteps);
    }

    /// <summary>
    /// Not an iterator itself, so the track is picked at the call and only the loading is left to
    /// the routine. If the first track is the only one downloaded and was also the last played, no
    /// candidate remains and FallbackTrack keeps it going.
    /// </summary>
    private IEnumerable<Wait> PlayGameAsync()
    {
        var candidates = gameAudioAssets.FindAll(track => track.status == MusicDownloadStatus.Downloaded);
        candidates.ForEach(track => track.playedOnce = false);
        candidates.RemoveAll(track => track == lastGameMusicAsset);
        return PlayAudioAssetAsync(candidates.Count > 0 ? candidates[App.Random.Range(0, candidates.Count)] : FallbackTrack, nbRetry: 1);
    }

    private IEnumerable<Wait> PlayAudioAssetAsync(MusicAsset asset, int nbRetry)
    {
        lastGameMusicAsset = asset;
        var load = App.Assets.Load<AudioClip>(asset.name);
        yield return Wait.For(load);

        // From here the source alone holds the track, which therefore lives exactly as long as it is heard.
        App.Assets.Release(asset.name);
        if (load.Succeeded)
            asset.playedOnce = true;
        else
            asset.status = MusicDownloadStatus.ToDownload;

        var overtaken = playingMenu || asset != lastGameMusicAsset;
        if (overtaken)
            yield break;

        if (load.Succeeded)
        {
            // Keeps a menu clip that arrives late from fading in over the game track.
            awaitingMenuAudio = false;
            // A reload may give a different object for the clip already heard. Passing the audible
            // one lets newSoundtrack see that nothing changes.
            newSoundtrack(Audible.Clip?.Name == load.Result.Name ? Audible.Clip : load.Result, SlowSteps);
        }
        else if (nbRetry > 0)
        {
            // The retry gets nbRetry 0, so if it fails too, the menu music takes over. Preloading
            // is left to the retry, hence the exit.
            StartRoutine(PlayAudioAssetAsync(FallbackTrack, nbRetry - 1));
            yield break;
        }
        else
        {
            FadeToMenuAudio();
        }

        if (nbMusicsToDownload > 0)
            StartRoutine(PreloadNextMusicIfNecessary());
    }

    private IEnumerable<Wait> PreloadNextMusicIfNecessary()
    {
        if (gameAudioAssets.Find(track => track.status == MusicDownloadStatus.ToDownload) is not { } next)
            yield break;

        yield return Wait.Frame;
        var download = App.Assets.Load<AudioClip>(next.name);
        yield return Wait.For(download);
        App.Assets.Release(next.name);
        if (download.Succeeded)
            next.status = MusicDownloadStatus.Downloaded;
    }

    private IEnumerable<Wait> RefreshMusicDownloadStatus(bool playGame)
    {
        // Checks one track a frame. A PlayGame that comes before the end chooses among those
        // already found downloaded, or takes FallbackTrack.
        foreach (var track in gameAudioAssets)
        {
            yield return Wait.Frame;
            track.status = !App.Assets.Knows(track.name) ? MusicDownloadStatus.Unknown
                : App.Assets.DownloadSize(track.name) == 0 ? MusicDownloadStatus.Downloaded
                : MusicDownloadStatus.ToDownload;
        }

        if (playGame)
            PlayGame(changeMusic: true);
    }
}
