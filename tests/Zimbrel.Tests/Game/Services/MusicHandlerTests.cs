/*
 * Checks the music by the voices that reached the recorded audio. After applies a change, runs the
 * game until fades are over and returns Playing, which demands exactly one audible looping voice.
 * OpenMenu starts the menu music and comes first wherever a test needs something to fade from or a
 * cached file.
 */
using Zimbrel.Engine.Audio;
using Zimbrel.Game.Services;

namespace Zimbrel.Tests.Services;

public sealed class MusicHandlerTests : GameTest
{
    private const string Menu = MusicHandler.MenuMusicKey;
    /// <summary>
    /// Volume of a single track at full music volume; ducking brings it to 0.03 and half volume to
    /// 0.15.
    /// </summary>
    private const float Full = 0.3f;

    private static readonly string[] Tracks = MusicHandler.GameTrackKeys;

    /// <summary>
    /// Stopped, faded-out and one-shot voices are left out, so only music that can be heard counts.
    /// </summary>
    private List<RecordedVoice> Heard => Game.Audio.Voices.FindAll(voice => voice is { Stopped: false, Loop: true, Volume: > 0 });

    private RecordedVoice Playing => Assert.Single(Heard);

    [Fact]
    public void TheMusicCrossFadesDucksAndFollowsItsVolumeWithTheGamePaused()
    {
        // Fades must not depend on scaled time, or they would freeze while the game is paused.
        App.Clock.TimeScale = 0;
        OpenMenu();
        MusicHandler.PlayGame(changeMusic: false);
        // 0.6 seconds falls within the cross-fade: both tracks sound and their volumes still add
        // up to Full.
        Game.Run(0.6f);
        Assert.Equal([Menu, Tracks[0]], Heard.Select(voice => voice.Clip));
        Assert.Equal(Full, Heard.Sum(voice => voice.Volume), 3);

        Assert.Equal(Full, After(() => MusicHandler.PlayGame(changeMusic: false)).Volume, 3);
        Assert.Equal(Full / 10, After(MusicHandler.LowLevel).Volume, 3);
        Assert.Equal(Full, After(MusicHandler.HighLevel).Volume, 3);
        Assert.Equal(Full / 2, After(() => MusicHandler.MusicVolume = 0.5f).Volume, 3);
        // Two voices in all, menu and game: none of the calls above started another.
        Assert.Equal(2, Game.Audio.Voices.Count);

        MusicHandler.FadeOut();
        Game.Run(1);
        Assert.Empty(Heard);
    }

    /// <summary>
    /// Zero returns before a single frame of the fade has run, 0.5 returns in the middle of it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void GoingStraightBackToTheMenuBringsItsMusicBack(float secondsAway)
    {
        OpenMenu();
        MusicHandler.PlayGame(changeMusic: false);
        Game.Run(secondsAway);

        Assert.Equal(Menu, After(MusicHandler.PlayMenu).Clip);
    }

    [Fact]
    public void ANewInstallGainsOneTrackAtATimeAndKeepsThem()
    {
        OpenMenu();
        var played = Enumerable.Range(0, 6).Select(_ => After(() => MusicHandler.PlayGame(changeMusic: true)).Clip).ToList();

        Assert.Equal([Tracks[0], Tracks[0], Tracks[1]], played[..3]);
        // The pairs start at the third play, since the first two are both the first track.
        Assert.All(played[2..].Zip(played[3..]), pair => Assert.NotEqual(pair.First, pair.Second));
        Game.Restart();
        // A download size of 0 marks a track already held, so after six plays exactly the first
        // six are kept.
        Assert.Equal(Tracks[..6], Tracks.Where(key => App.Assets.DownloadSize(key) == 0));
    }

    [Fact]
    public void ADamagedTrackIsMadeAgain()
    {
        OpenMenu();
        var file = Assert.Single(Directory.GetFiles(Game.Folders.Cache, "Music*", SearchOption.AllDirectories));
        var whole = File.ReadAllBytes(file);
        // Cutting off the last 1000 bytes leaves a file that exists but is incomplete. The rebuilt
        // file must match byte for byte, so making a track has to be repeatable.
        File.WriteAllBytes(file, whole[..^1000]);

        Game.Restart();
        OpenMenu();

        Assert.Equal(whole, File.ReadAllBytes(file));
    }

    [Fact]
    public void WithNoGameTrackTheMenuMusicPlaysInstead()
    {
        Game.Content.Fails = Tracks.Contains;

        Assert.Equal(Menu, After(() => MusicHandler.PostInitialisation(playMenu: false)).Clip);
    }

    [Fact]
    public void AJingleIsNeverHeardTwiceRunning()
    {
        // The clips last 1 and 3 seconds, so the stored duration tells which one was played.
        // Twenty rounds give a chance repeat room to show up.
        AudioClip[] jingles = [new("Short", new short[AudioClip.SampleRate], 1), new("Long", new short[3 * AudioClip.SampleRate], 1)];
        for (var i = 0; i < 20; i++)
        {
            var before = MusicHandler.s_lastLevelDoneSoundDuration;
            MusicHandler.PlayJingleSound(jingles);
            Assert.NotEqual(before, MusicHandler.s_lastLevelDoneSoundDuration);
            Assert.Equal(Game.Audio.Voices[^1].Clip == "Long" ? 3 : 1, MusicHandler.s_lastLevelDoneSoundDuration);
        }
    }

    private void OpenMenu() => Assert.Equal(Menu, After(() => MusicHandler.PostInitialisation(playMenu: true)).Clip);

    private RecordedVoice After(Action change)
    {
        change();
        // Two seconds outlast the fades; with a shorter wait two voices could still sound and
        // Playing would fail.
        Game.Run(2);
        return Playing;
    }
}
