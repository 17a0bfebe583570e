/*
 * Runs one scene with two panels, of which SwitchTo shows one at a time. OnStart builds the
 * chapter cards once; the level buttons are built anew by ShowLevels whenever a chapter is opened,
 * and destroyed at every switch. Changes between the panels go through PanelFade.Show, and
 * SwitchTo takes the fade away again. Leaving for the menu or for a level goes through Leave,
 * which unloads this scene before the next step begins. Scrolling to the relevant row waits a
 * frame, so it runs as a routine after the content has been added.
 */
using System.Globalization;

namespace Water;

/// <summary>The main levels: first a card for each chapter, then the levels of the chosen one.</summary>
[Scene(SceneName)]
public sealed class LevelsController : Component
{
    public const string SceneName = "Levels";

    private readonly Label levelText;
    private readonly Label starText;
    private readonly Label levelStarText;
    private readonly Label levelCompletedText;
    private readonly Slider levelCompletedBar;
    private readonly Widget panelCategory;
    private readonly Widget panelLevels;
    private readonly ScrollView categoryScrollRect;
    private readonly ScrollView levelScrollRect;

    public LevelsController()
    {
        AttachTo(Kit.Page(
            panelCategory = new Widget().Filling().Holding(
                categoryScrollRect = List(new Stack(Axis.Vertical, 28), top: 240),
                Kit.IconButton(Tone.Plain, "home", Home).At(Anchor.TopLeft, 125, -125),
                Stars(out starText)),
            panelLevels = new Widget().Filling().Hidden().Holding(
                levelScrollRect = List(new Grid(2, LevelsItem.Size, new Vector2(40)) { CentersLastRow = true }, top: 340),
                Kit.BackButton(BackToChapter),
                Stars(out levelStarText),
                levelCompletedBar = Kit.Bar(Theme.Moss).Sized(860, 56).At(Anchor.Top, -110, -272),
                levelCompletedText = Kit.RawText("").Sized(200, 80).At(Anchor.Top, 440, -270)),
            levelText = Kit.RawText("", Theme.TitleSize).Sized(540, 130).At(Anchor.Top, -116, -120)).TakingBackKey(GoBack));
    }

    private static AppController App => AppController.Instance;

    public void Home()
    {
        SecurePrefs.AddLong(AppController.TkHomePush, 1);
        Leave(MainController.Current.Start);
    }

    public void BackToChapter() => PanelFade.Show(ShowChapters);

    /// <summary>
    /// Every card calls this, open or not, and the progress is counted afresh when the levels are
    /// shown, not taken from the card.
    /// </summary>
    public void Item_onClick(int chapter)
    {
        if (App.IsChapterUnlocked(chapter))
        {
            PanelFade.Show(() => ShowLevels(ChapterProgress.Of(chapter)));
        }
        else
        {
            string needed = App.GetStarsNeededInChapter(chapter).ToString(CultureInfo.InvariantCulture);
            PopupAlert.Tell("not_enough_stars", Localization.GetText("collect_stars_to_unlock", "0", needed));
        }
    }

    public void AddLevel(int level)
    {
        var item = new LevelsItem(level, Play);
        item.SetStar(App.GetLevelStars(level));
        item.SetUnlocked(App.IsLevelUnlocked(level));
        levelScrollRect.Content.AddChild(item.Widget);
    }

    /// <summary>
    /// Walks a copy of the child list, because destroying an item may change the list itself.
    /// </summary>
    public void ClearLevels() => levelScrollRect.Content.Children.ToList().ForEach(item => item.Destroy());

    /// <summary>
    /// With 10 chapters and 4 open the share is 2.5 / 9, about 0.28. With one open it is negative
    /// and Snap clamps it to 0; the Max keeps a single chapter from dividing by zero.
    /// </summary>
    public IEnumerator<Delay> SnapChapter(int chapterUnlocked) =>
        Snap(categoryScrollRect, (chapterUnlocked - 1.5f) / Math.Max(1, App.ChapterCount - 1));

    /// <summary>
    /// Two buttons stand in a row, so 0 to 3 finished levels keep the first rows in view, 4 or 5 go
    /// to the middle and 6 or more to the end.
    /// </summary>
    public IEnumerator<Delay> SnapLevel(int levelCompleted) => Snap(levelScrollRect, levelCompleted switch { < 4 => 0, < 6 => 0.5f, _ => 1 });

    protected override void OnStart()
    {
        var chapters = Enumerable.Range(1, App.ChapterCount).ToList();
        categoryScrollRect.Content
            .Holding(chapters.Select(chapter => new LevelsCategoryItem(ChapterProgress.Of(chapter), Item_onClick).Widget))
            .Holding(ComingSoon());
        starText.Text = $"{App.CurrentStars}/{AppController.StarsPerLevel * App.LevelCount}";
        ShowChapters();
        // The count of open chapters serves as the number of the last open one, which holds as
        // long as chapters open in order.
        StartRoutine(SnapChapter(chapters.Count(App.IsChapterUnlocked)));
    }

    protected override void OnDestroy() => Resources.ReleaseUnused();

    /// <summary>The line along its top edge is what the cards slide under.</summary>
    private static ScrollView List(LayoutGroup content, float top)
    {
        content.Padding = new Vector2(0, 40);
        return new ScrollView(content) { BarColor = Theme.Ink.WithAlpha(0.3f) }.Filling(24, top, 24, 0)
            .Holding(new Box(Theme.Ink) { CornerRadius = Theme.Stroke }.Sized(1150, Theme.Stroke).At(Anchor.Top, 0, -Theme.Stroke / 2));
    }

    private static Image Stars(out Label value) => Kit.Counter("star", out value).Sized(380, 112).At(Anchor.TopRight, -235, -125);

    private static Box ComingSoon() => Kit.Well(LevelsCategoryItem.Width, 300).Holding(
        new Image("Art/App/line-middle").At(Anchor.Left, 200, 0),
        Kit.Text("coming_soon", 54).Colored(Theme.FadedInk).Filling(390, 30, 50, 30));

    /// <param name="share">0 is the top and 1 the bottom. The list knows its length only after a frame.</param>
    private static IEnumerator<Delay> Snap(ScrollView list, float share)
    {
        yield return Wait.ForNextFrame;
        list.Offset = Math.Clamp(share, 0, 1) * list.MaxOffset;
    }

    private static void Play(long level)
    {
        App.ChooseLevel(level);
        Leave(() => MainController.Current.ReloadGameScene(AppController.MainClass, level));
    }

    /// <summary>
    /// The unloading happens inside the transition, so this scene goes behind the fade, and only
    /// then does the menu start or the level load.
    /// </summary>
    private static void Leave(Action then) => PanelFade.Transition(() =>
    {
        Scenes.Unload(SceneName);
        then();
    });

    private void GoBack()
    {
        if (panelCategory.Active)
        {
            Home();
        }
        else
        {
            BackToChapter();
        }
    }

    private void ShowChapters()
    {
        SwitchTo(panelCategory, SceneryLooks.For(AppController.MainClass, App.CurrentLevel));
        levelText.Text = $"1-{App.LevelCount}";
    }

    private void ShowLevels(ChapterProgress chapter)
    {
        // SwitchTo comes first because it clears the list; after the loop it would destroy the
        // buttons just added.
        SwitchTo(panelLevels, SceneryLooks.ForChapter(chapter.Chapter));
        for (int i = 0; i < chapter.LevelCount; i++)
        {
            AddLevel(chapter.FirstLevel + i);
        }

        levelText.Text = Localization.GetText("level_title", "0", chapter.Range).ToUpperInvariant();
        levelStarText.Text = chapter.StarText;
        levelCompletedText.Text = $"{chapter.Completed}/{chapter.LevelCount}";
        (levelCompletedBar.MaxValue, levelCompletedBar.Value) = (chapter.LevelCount, chapter.Completed);
        StartRoutine(SnapLevel(chapter.Completed));
    }

    private void SwitchTo(Widget panel, SceneryLook look)
    {
        // Also ends the fade under which the scene was loaded, since OnStart reaches this through
        // ShowChapters.
        PanelFade.Hide();
        Scenery.Look = look;
        (panelCategory.Active, panelLevels.Active) = (panel == panelCategory, panel == panelLevels);
        // Done on the way back to the chapters too, so that previews loaded from the player's file
        // are disposed with their buttons.
        ClearLevels();
    }
}
