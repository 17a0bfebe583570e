/*
 * Shows house cards under a hidden root that outlives them; Render swaps the card and Place stores
 * the pose, in either order, since both end in ApplyPose.
 */
namespace Quillbrook.Platform.Local;

internal sealed class LocalPromoView(IHouseViews views) : IPromoView
{
    private readonly SceneObject root = new SceneObject(nameof(LocalPromoView)).Hidden();
    private Canvas? card;
    private Widget? frame;
    private (Vector2 Center, Vector2 Size, float Rotation) pose;

    public bool IsVisible
    {
        get => root.Active;
        set => root.Active = value;
    }

    public void Render(PromoAd ad)
    {
        card?.Destroy();
        card = root.AddChild(views.PromoCard(ad.Id, out frame));
        ApplyPose();
    }

    public void AddToWindow() => root.KeepAcrossScenes();

    public void Place(Vector2 position, Vector2 size, float padding, float rotation)
    {
        // With no padding, position 100, size 50 and scale 2 give centre 62.5 and size 25.
        pose = ((position + (size / 2)) / Screen.UiScale, (size - new Vector2(2 * padding)) / Screen.UiScale, rotation);
        ApplyPose();
    }

    /// <summary>
    /// Until the first Render there is no frame, and the pose just waits.
    /// </summary>
    private void ApplyPose() => frame?.Sized(pose.Size.X, pose.Size.Y).At(pose.Center.X, -pose.Center.Y).Turned(-pose.Rotation);
}
