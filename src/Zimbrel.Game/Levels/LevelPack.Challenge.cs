/*
 * Picks the daily challenge level and keeps the player's best challenge result in the preferences,
 * together with a tag that vouches for it. The level is drawn from a random source seeded by the
 * day number, so nothing has to be stored or fetched to agree on it. The tag is built from the
 * stored day and duration, so both must be set before RefreshBestGameCRC is called.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using static System.FormattableString;

namespace Zimbrel.Game.Levels;

public abstract partial class LevelPack
{
    /// <summary>
    /// Renaming any of these keys would orphan the values already saved under it.
    /// </summary>
    private const string BestGameDurationKey = "BGD";
    private const string BestGameCRCKey = "BGC";
    private const string BestGameDayIdKey = "BGI";
    private const string CurrentGameDayIdKey = "CGI";
    private const string SaltAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
    private const int SaltLength = 3;
    private const int TagHashLength = 10;
    private const int ChallengeSeedFactor = 37;

    /// <summary>Day number 0.</summary>
    public static readonly DateTime DateTime2020 = new(2020, 1, 1);

    /// <summary>Slower than any real result.</summary>
    private static readonly TimeSpan NoRecord = new(20, 1, 1, 1, 1);

    /// <summary>The day of the challenge last drawn for play, which may have been won after midnight.</summary>
    public static int CurrentGameDayId
    {
        get => App.Preferences.GetInt(CurrentGameDayIdKey);
        set => App.Preferences.SetInt(CurrentGameDayIdKey, value);
    }

    public static int BestGameDayId
    {
        get => App.Preferences.GetInt(BestGameDayIdKey);
        set => App.Preferences.SetInt(BestGameDayIdKey, value);
    }

    public static TimeSpan BestGameDuration
    {
        // Stored as ticks in text. NumberStyles.None accepts digits alone, so a missing, signed or
        // malformed value reads as NoRecord.
        get => long.TryParse(App.Preferences.GetString(BestGameDurationKey), NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
            ? new TimeSpan(ticks)
            : NoRecord;
        set => App.Preferences.SetString(BestGameDurationKey, Invariant($"{value.Ticks}"));
    }

    /// <summary>The tag by which a shared result can be checked.</summary>
    public static string BestGameCRC
    {
        get => App.Preferences.GetString(BestGameCRCKey);
        set => App.Preferences.SetString(BestGameCRCKey, value);
    }

    /// <summary>Today's level, the same for everyone; tomorrow's for the preload that follows a start.</summary>
    public static Level GetChallengeLevelInLevelPacks(bool forPreload, bool fromLevelStart)
    {
        var day = (App.Clock.Now.Date - DateTime2020).Days + (forPreload && fromLevelStart ? 1 : 0);
        // A preload must not change the day on record, since the challenge in play may still be
        // won.
        if (!forPreload)
            CurrentGameDayId = day;

        // The pack is drawn before the level number, and the upper bounds are exclusive. Changing
        // the factor, the order of draws, LevelPacks or a pack's size changes which level a day
        // gets.
        var random = new RandomSource(day * ChallengeSeedFactor);
        var pack = GetLevelPack(LevelPacks[random.Range(0, LevelPacks.Length)], LevelPackMode.Mode.Normal);
        return pack.GetManualLevel(random.Range(1, pack.numberOfLevels + 1));
    }

    /// <summary>
    /// Day 31 ends the string with 200201, for 1 February 2020.
    /// </summary>
    public static string BestGameDayString() => Invariant($"{NumberOfLevelPacks}{DateTime2020.AddDays(BestGameDayId):yyMMdd}");

    /// <summary>
    /// 75 seconds gives 0115; with hours, 1:02:03 gives 010203. Milliseconds are left out, so the
    /// tag carries them separately.
    /// </summary>
    public static string BestGameTimeString() => BestGameDuration.ToString(BestGameDuration.Hours == 0 ? "mmss" : "hhmmss", CultureInfo.InvariantCulture);

    public static string RandomString(int length) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => SaltAlphabet[App.Random.Range(0, SaltAlphabet.Length)]));

    public static void RefreshBestGameCRC()
    {
        var milliseconds = BestGameDuration.ToString("fff", CultureInfo.InvariantCulture);
        var salt = RandomString(SaltLength);
        // A checker has to join the same parts in the same order to arrive at the same hash.
        var message = salt + BestGameDayString() + ZimbrelGame.Settings.IntegrityWord + milliseconds + BestGameTimeString();
        // The tag has 16 characters: ten hex digits of the hash, three of milliseconds and three
        // of salt. The last two are in plain text because the hash cannot be recomputed without
        // them.
        BestGameCRC = Hash_hmac_sha256(message, ZimbrelGame.Settings.IntegrityKey)[..TagHashLength] + milliseconds + salt;
    }

    public static string Hash_hmac_sha256(string message, string secret) =>
        ByteToString(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(message)));

    public static string ByteToString(byte[] buff) => Convert.ToHexString(buff);
}
