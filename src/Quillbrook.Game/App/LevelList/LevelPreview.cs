namespace Water;

/// <summary>A level's picture on the paper of its chapter. It owns the picture when that came from the player's file.</summary>
internal sealed class LevelPreview : Component
{
    private const float Corner = 26;

    private readonly Picture? ownPicture;

    public LevelPreview(long level, float size)
    {
        var app = AppController.Instance;
        var look = SceneryLooks.For(AppController.MainClass, level);
        ownPicture = app.LoadCustomLevelPreview(level, AppController.DefaultThumbnailPrefix);
        var sprite = ownPicture ?? app.GetShippedLevelPreview(level);
        AttachTo(Widget = new Box(Color.Lerp(look.Paper, look.Land, 0.14f)) { CornerRadius = Corner }.Sized(size, size).Holding(
            new Widget { ClipRadius = Corner }.Filling().Holding(sprite is null ? Kit.Icon("glass", size / 3) : new Image(sprite).Filling())));
    }

    public Widget Widget { get; }

    /// <summary>A veil for the picture of something that is not open yet.</summary>
    public static Box Veil(params IEnumerable<SceneObject> children) =>
        new Box(Theme.Shade.WithAlpha(0.82f)) { CornerRadius = Corner }.Filling().Holding(children);

    protected override void OnDestroy() => ownPicture?.Dispose();
}
