/*
 * Builds a side button and a popup that force remote values and show which ones are in force.
 * Choices and Switch each make a row of controls and add refreshers that read the values back.
 * ShowValues runs these refreshers when the popup opens and after a click on a choice. The public
 * setters force the value first and then notify or restart whatever depends on it.
 */
using Orv;

namespace Water;

/// <summary>Changes remote values while the game runs. It is for testers, so its texts are not localized.</summary>
public sealed class PanelDebug : Component
{
    /// <summary>
    /// Choices reads values back as the element type, so these are strings and the banner levels
    /// ints, like the defaults in RemoteDefaults.
    /// </summary>
    private static readonly string[] Variants = ["0", "1", "2", "3"];
    private static readonly int[] BannerLevels = [0, 5, 20, 999];

    private readonly Canvas popup;
    /// <summary>
    /// Filled while the constructor builds the rows, one entry for each choice button and each
    /// switch.
    /// </summary>
    private readonly List<Action> refreshers = [];

    public PanelDebug()
    {
        AttachTo(new Canvas(Depth.Overlay - 1).Holding(
            Kit.Stage(Kit.RawButton(Tone.Stop, "Debug", Open).Named("debug").Sized(300, 130).Scaled(0.6f).Turned(90).At(Anchor.Left, 44, -330)),
            popup = Kit.Popup(
                new Stack(Axis.Vertical, 24) { Padding = new Vector2(90) }.Holding(
                    Kit.RawText("Remote values", Theme.TitleSize),
                    Choices("Level variant", "variant", Variants, ChangeVariant),
                    Choices("First level with a banner", "min_banner_level", BannerLevels, ChangeMinBannerLevel),
                    Switch("App-open ads", "ads_appOpen_resume", SetAppOpenAdsEnabled),
                    Switch("Online event", "NFTEventEnabled", SetNFTEventEnabled),
                    Switch("Online event buttons", "NFTButtonEnabled", SetNFTButtonsEnabled))
                .Framed().Holding(Kit.CloseButton(Close))).TakingBackKey(Close).Hidden()));
    }

    /// <summary>
    /// Restarts the running level after the value is forced, and skips that when there is no game.
    /// </summary>
    public void ChangeVariant(string variant)
    {
        RemoteVars.ForceSet("variant", variant);
        OrvController.Instance.RaiseRemoteVarsUpdated();
        GameController.Instance?.Retry();
    }

    public void ChangeMinBannerLevel(int level)
    {
        RemoteVars.ForceSet("min_banner_level", level);
        OrvController.Instance.RaiseRemoteVarsUpdated();
    }

    /// <summary>
    /// One switch sets both values, but its position is read from the resume value alone.
    /// </summary>
    public void SetAppOpenAdsEnabled(bool enabled) => Force(enabled, "ads_appOpen_coldStart", "ads_appOpen_resume");

    public void SetNFTEventEnabled(bool enabled)
    {
        Force(enabled, "NFTEventEnabled");
        MainController.Current.RestartOnlineButtons();
    }

    public void SetNFTButtonsEnabled(bool enabled)
    {
        Force(enabled, "NFTButtonEnabled", "NFTLeaderboardEnabled");
        MainController.Current.RestartOnlineButtons();
    }

    /// <summary>
    /// Outside debug mode this turns off the whole object, button and popup together.
    /// </summary>
    protected override void OnCreate() => Object.Active = Application.IsDebug;

    private static void Force(bool enabled, params ReadOnlySpan<string> ids)
    {
        foreach (string id in ids)
        {
            // Flags are stored as the ints 1 and 0, and Switch takes only 1 as on.
            RemoteVars.ForceSet(id, enabled ? 1 : 0);
        }
    }

    private void Open()
    {
        popup.Active = true;
        ShowValues();
    }

    private void Close() => popup.Active = false;

    private void ShowValues() => refreshers.ForEach(refresh => refresh());

    private Stack Choices<T>(string title, string id, T[] values, Action<T> choose)
        where T : IEquatable<T>
    {
        return new Stack(Axis.Vertical, 8).Holding(Kit.RawText(title), new Stack(Axis.Horizontal, 16).Holding(values.Select(Choice)));

        KitButton Choice(T value)
        {
            var button = Kit.RawButton(Tone.Plain, $"{value}", () => choose(value)).Named($"{id}={value}").Sized(204, 140);
            // Refreshes all the rows, so the button chosen before loses its highlight.
            button.Clicked += ShowValues;
            // With a first banner level of 5, only the button for 5 gets the Go tone. A value
            // outside the list, such as 7, highlights none.
            refreshers.Add(() => button.Tone = value.Equals(RemoteVars.Get<T>(id)) ? Tone.Go : Tone.Plain);
            return button;
        }
    }

    private Widget Switch(string title, string id, Action<bool> set)
    {
        var toggle = new ToggleSetting();
        toggle.onToggleChanged += set;
        // Without the event turned off, merely opening the popup could call the setter and force
        // the value.
        refreshers.Add(() => toggle.SetState(RemoteVars.Get<int>(id) == 1, invokeEvent: false));
        return new Widget().Sized(860, 130).Holding(
            Kit.RawText(title).Aligned(TextAlign.Start).Filling(0, 0, 240, 0),
            toggle.Widget.Named(id).At(Anchor.Right, -110, 0));
    }
}
