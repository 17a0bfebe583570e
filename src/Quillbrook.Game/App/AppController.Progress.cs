using System.Globalization;

namespace Water;

public sealed partial class AppController
{
    public const string MainClass = "main";
    public const string StarsPrefsKey = "star";
    public const int LevelsPerChapter = 10;
    public const int StarsPerLevel = 3;
    public const int StarsNeededEachChapter = 24;

    /// <summary>Of the main mode.</summary>
    public int LevelCount { get; private set; }

    public int ChapterCount => GetLevelChapter(LevelCount);

    public long CurrentLevel => GetLevelCurrent(MainClass);

    public string CurrentLevelID => $"10{CurrentLevel:000}";

    /// <summary>The sum of the best stars of every main level.</summary>
    public long CurrentStars => SecurePrefs.GetLong(StarsPrefsKey);

    public static int GetFirstLevelOfChapter(int chapter) => ((chapter - 1) * LevelsPerChapter) + 1;

    public string GetLevelPrefsKey(string levelClass, string subKey = "") =>
        (levelClass == MainClass ? "legacy_level" : "level_" + levelClass) + (subKey.Length > 0 ? "_" + subKey : "");

    /// <summary>
    /// The level that the class plays next. A stored level past the last one that exists (a damaged save, or a build that
    /// ships fewer levels) is read as the last, and one below the first as the first, so that play goes on.
    /// </summary>
    public long GetLevelCurrent(string levelClass) => Math.Min(GetStoredLevel(levelClass), GetLevelCount(levelClass));

    /// <summary>The levels of the class that are done in order: all of them once the level to play next is past the last.</summary>
    public long GetLevelsPassed(string levelClass) => Math.Min(GetStoredLevel(levelClass) - 1, GetLevelCount(levelClass));

    /// <summary>Every level of the class is done, and the one to play next lies past the last.</summary>
    public bool IsLevelSetFinished(string levelClass) => GetLevelsPassed(levelClass) == GetLevelCount(levelClass);

    public void ChooseLevel(long level) => ChooseLevel(MainClass, level);

    public void ChooseLevel(string levelClass, long level) => SecurePrefs.SetLong(GetLevelPrefsKey(levelClass), level);

    public int GetLevelStars(long level) => GetLevelStars(MainClass, level);

    /// <summary>The best so far; 0 for a level that was never completed.</summary>
    public int GetLevelStars(string levelClass, long level) => SecurePrefs.GetInt(StarsKey(levelClass, level));

    public int GetLevelChapter(long level) => (int)MathF.Ceiling((float)level / LevelsPerChapter);

    public int GetStarsNeededInChapter(int chapter) => StarsNeededEachChapter * (chapter - 1);

    public bool IsChapterUnlocked(int chapter) => CurrentStars >= GetStarsNeededInChapter(chapter);

    /// <summary>In an open chapter: its first level, and every level up to the one after the last that has stars.</summary>
    public bool IsLevelUnlocked(long level)
    {
        int chapter = GetLevelChapter(level);
        int first = GetFirstLevelOfChapter(chapter);
        return IsChapterUnlocked(chapter)
            && (level == first || Enumerable.Range(first, LevelsPerChapter).Any(other => other >= level - 1 && GetLevelStars(other) > 0));
    }

    public void CompleteLevel(long level, int stars, float totalActivePlaytime) =>
        CompleteLevel(MainClass, level, stars, totalActivePlaytime);

    /// <summary>Records and reports a result. Stars only ever rise. The coins of a level are the result screen's to pay.</summary>
    public void CompleteLevel(string levelClass, long level, int stars, float totalActivePlaytime)
    {
        int oldStars = GetLevelStars(levelClass, level);
        if (stars > oldStars)
        {
            SecurePrefs.SetInt(StarsKey(levelClass, level), stars);
        }

        if (levelClass == MainClass)
        {
            AddStars(stars - oldStars);
            if (oldStars == 0)
            {
                ReportFirstCompletion(level);
            }

            if (stars > 0)
            {
                ReportSuccess(level, stars, totalActivePlaytime);
            }

            return;
        }

        if (oldStars == 0 && stars > 0)
        {
            ReportCompletion(levelClass, level, stars);
        }

        if (level >= GetLevelCount(levelClass))
        {
            SetChallengeCompleted(levelClass, true);
        }
    }

    public void SetChallengeCompleted(string levelClass, bool completed) =>
        SecurePrefs.SetBool(GetLevelPrefsKey(levelClass, "completed"), completed);

    public bool IsChallengeCompleted(string levelClass) => SecurePrefs.GetBool(GetLevelPrefsKey(levelClass, "completed"));

    /// <returns>The seconds played since the counter was last reset.</returns>
    public float IncrementLevelPlaytime(string levelClass, long level, float time) =>
        SecurePrefs.AddFloat(PlaytimeKey(levelClass, level), time);

    public void ResetLevelPlaytime(string levelClass, long level) => SecurePrefs.SetFloat(PlaytimeKey(levelClass, level), 0);

    /// <summary>At least 1: a missing level is stored as 1.</summary>
    private long GetStoredLevel(string levelClass)
    {
        long level = SecurePrefs.GetLong(GetLevelPrefsKey(levelClass));
        if (level < 1)
        {
            ChooseLevel(levelClass, level = 1);
        }

        return level;
    }

    private static void AddStars(int gain)
    {
        if (gain > 0)
        {
            SecurePrefs.AddLong(StarsPrefsKey, gain);
            OnlineController.Instance?.SubmitScore(new PayloadScore(gain));
        }
    }

    private string StarsKey(string levelClass, long level) => GetLevelPrefsKey(levelClass, level.ToString(CultureInfo.InvariantCulture));

    private string PlaytimeKey(string levelClass, long level) => GetLevelPrefsKey(levelClass, $"{level}_playtime");
}
