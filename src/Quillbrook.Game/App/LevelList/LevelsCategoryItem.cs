/*
 * Draws one chapter of the level list from a ChapterProgress that the caller has already counted.
 * Everything, including whether the chapter is open, is read once in the constructor, so a card
 * does not follow later progress and has to be built anew to show it. A press hands the chapter
 * number to the callback even when the chapter is locked; the receiver decides what happens then.
 */
using System.Globalization;

namespace Water;

/// <summary>A chapter's card in the level list.</summary>
public sealed class LevelsCategoryItem : Component
{
    public const float Width = 1080;

    private const float TextLeft = 372;

    private readonly Action<int> onClick;

    public LevelsCategoryItem(ChapterProgress progress, Action<int> onClick)
    {
        (chapter, this.onClick) = (progress.Chapter, onClick);
        var app = AppController.Instance;
        bool isUnlocked = app.IsChapterUnlocked(chapter);
        var bar = Kit.Bar(Theme.Mustard).Sized(350, 52);
        (bar.MaxValue, bar.Value) = (progress.MostStars, progress.Stars);
        // The veil lies over the preview only, so the title and the range stay readable on a
        // locked card, in faded ink.
        var panelLocked = LevelPreview.Veil(
            Kit.Icon("lock", 130).At(0, 46),
            new Stack(Axis.Horizontal, 4).At(0, -76).Holding(Kit.Icon("star", 72), Number(app.GetStarsNeededInChapter(chapter))));
        panelLocked.Active = !isUnlocked;
        string title = Localization.GetText("chapter_title", "0", chapter.ToString(CultureInfo.InvariantCulture));
        var ink = isUnlocked ? Theme.Ink : Theme.FadedInk;

        AttachTo(Widget = Kit.Pressable(OnClick, Resources.Sprite("Art/Kit/card")).Named($"chapter{chapter}").Sized(Width, 370).Holding(
            new LevelPreview(progress.FirstLevel, 300).Widget.At(Anchor.Left, 182, 5).Holding(panelLocked),
            Kit.RawText(title, 50).Colored(Theme.FadedInk).Aligned(TextAlign.Start).Filling(TextLeft, 40, 170, 264),
            Kit.RawText(progress.Range, 104).Colored(ink).Aligned(TextAlign.Start).Filling(TextLeft, 98, 170, 140),
            Kit.Icon(isUnlocked ? "star" : "star-empty", 84).At(Anchor.BottomLeft, TextLeft + 40, 92),
            Kit.RawText(progress.StarText, 56).Colored(ink).Sized(190, 80).At(Anchor.BottomLeft, TextLeft + 186, 88),
            bar.At(Anchor.BottomRight, -225, 86)));
        if (isUnlocked)
        {
            // Completed counts levels with at least one star, so a single star in each of them is
            // enough for the tick, even if the star bar is not full.
            Widget.AddChild(Badge(progress.Completed == progress.LevelCount ? "check" : "play", 116).At(Anchor.TopRight, -110, -112));
        }

        static Label Number(int number)
        {
            // At 40 units a digit, 45 takes 80 and 120 takes 120, so the stack lays the star right
            // beside the number.
            string digits = number.ToString(CultureInfo.InvariantCulture);
            return Kit.RawText(digits, 60).Sized(40 * digits.Length, 80);
        }
    }

    public Widget Widget { get; }

    public int chapter { get; }

    /// <summary>A tick on green for what is done, or any other icon on blue.</summary>
    internal static Box Badge(string icon, float size) =>
        new Box(icon == "check" ? Theme.Moss : Theme.Brook) { CornerRadius = size, Outline = (Theme.Ink, Theme.Stroke) }
            .Sized(size, size).Holding(Kit.Icon(icon, size * 0.62f));

    public void OnClick() => onClick(chapter);
}
