namespace Water;

/// <summary>Shows the glass that a full bottle gave, which the player already owns, and offers to use it.</summary>
[Scene(SceneName)]
public sealed class FillBonusRewardController : SceneSingleton<FillBonusRewardController>
{
    public const string SceneName = "FillBonusReward";

    private static readonly PerRun<string> Id = new(() => "");
    private static readonly PerRun<Action?> Callback = new();

    private readonly Widget window;

    public FillBonusRewardController()
    {
        AttachTo(Kit.Popup(window = Kit.Window(1000, 1180).Holding(
            Kit.Ribbon(Kit.Title("new_glass")).At(Anchor.Top, 0, -20),
            Kit.Rays(820).At(0, 150),
            Picture(id).At(0, 150),
            Kit.Button(Tone.Go, "use_it", Use).At(Anchor.Bottom, 0, 330),
            Kit.Button(Tone.Plain, "later", Close).Sized(440, 140).At(Anchor.Bottom, 0, 145))).TakingBackKey(Close));
    }

    /// <summary>Set it, and <see cref="callback"/>, before the scene is loaded.</summary>
    public static ref string id => ref Id.Value;

    /// <summary>Runs when the window closes.</summary>
    public static ref Action? callback => ref Callback.Value;

    public void Use()
    {
        if (id.Length > 0)
        {
            Cosmetics.UseItem(Cosmetics.Type.Glass, id);
        }

        Close();
    }

    public void Close()
    {
        callback?.Invoke();
        Scenes.Unload(SceneName);
    }

    protected override void OnStart() => window.PopOpen();

    /// <summary>Nothing for an id that the catalogue does not know, rather than its default glass.</summary>
    private static Widget Picture(string id) =>
        Cosmetics.GetGlass(id) is { } glass && glass.id == id ? new CosmeticPicture(glass, 520) : new Widget().Sized(520, 520);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Resources.ReleaseUnused();
        (id, callback) = ("", null);
    }
}
