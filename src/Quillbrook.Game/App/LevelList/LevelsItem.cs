/*
 * Makes a level's button and tells its callback the level number when it is pressed while open.
 * LevelsController creates it and then calls SetStar and SetUnlocked, which supply the state that
 * the constructor leaves unset.
 */
using System.Globalization;

namespace Water;

/// <summary>A level's button in the level list.</summary>
public sealed class LevelsItem : Component
{
    public static readonly Vector2 Size = new(520, 620);

    private readonly Action<long> onClick;
    private readonly Label levelText;
    private readonly StarRow starImages;
    private readonly Widget checkImage;
    private readonly Widget panelLocked;

    public LevelsItem(long level, Action<long> onClick)
    {
        (this.level, this.onClick) = (level, onClick);
        AttachTo(Widget = Kit.Pressable(OnClick, Resources.Sprite("Art/Kit/card")).Named($"level{level}").Sized(Size.X, Size.Y).Holding(
            new LevelPreview(level, 456).Widget.At(Anchor.Top, 0, -260).Holding(panelLocked = LevelPreview.Veil(Kit.Icon("lock", 160))),
            levelText = Kit.RawText(level.ToString(CultureInfo.InvariantCulture), 80).Aligned(TextAlign.Start).Filling(48, 494, 300, 26),
            starImages = new StarRow(84).At(Anchor.BottomRight, -168, 76),
            checkImage = LevelsCategoryItem.Badge("check", 96).At(Anchor.TopRight, -44, -44)));
    }

    public Widget Widget { get; }

    public long level { get; }

    /// <summary>
    /// One star already counts as finished and shows the tick; 0 hides it.
    /// </summary>
    public void SetStar(int stars) => (starImages.Stars, checkImage.Active) = (stars, stars > 0);

    public void SetUnlocked(bool unlocked) => (panelLocked.Active, levelText.Color) = (!unlocked, unlocked ? Theme.Ink : Theme.FadedInk);

    public void OnClick()
    {
        // The veil is the only record of the lock, so a press follows whatever SetUnlocked said
        // last; hiding the veil by other means would also open the level.
        if (panelLocked.Active)
        {
            PopupAlert.Tell("locked", Localization.GetText("locked_description"));
        }
        else
        {
            onClick(level);
        }
    }
}
