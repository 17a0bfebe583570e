namespace Water;

/// <summary>How far the player is in a chapter. The last one may hold fewer levels than its range.</summary>
public sealed record ChapterProgress(int Chapter, int FirstLevel, int LevelCount, int Completed, int Stars)
{
    public int MostStars => LevelCount * AppController.StarsPerLevel;

    public string Range => $"{FirstLevel}-{FirstLevel + AppController.LevelsPerChapter - 1}";

    public string StarText => $"{Stars}/{MostStars}";

    public static ChapterProgress Of(int chapter)
    {
        var app = AppController.Instance;
        int first = AppController.GetFirstLevelOfChapter(chapter);
        int count = Math.Min(AppController.LevelsPerChapter, app.LevelCount - first + 1);
        int[] stars = [.. Enumerable.Range(first, count).Select(level => app.GetLevelStars(level))];
        return new ChapterProgress(chapter, first, count, stars.Count(earned => earned > 0), stars.Sum());
    }
}
