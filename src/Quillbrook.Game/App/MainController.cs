namespace Water;

/// <summary>The base scene, which stays loaded for the whole run.</summary>
[Scene(Boot.BaseScene)]
public sealed partial class MainController : SceneSingleton<MainController>
{
    public MainController()
    {
        AttachTo(new SceneObject().Holding(
            new SceneObject("Camera").With(new Camera { OrthographicSize = 6.4f }),
            new Canvas(Depth.Scenery).Holding(new Scenery())));
    }

    protected override void OnUpdate()
    {
        if (Input.WasBackReleased && Scenes.Count == 1)
        {
            PopupAlert.Create(Localization.GetText("quit"), Localization.GetText("quit_confirm"))
                .AddAction(Localization.GetText("no").ToUpperInvariant(), null)
                .AddAction(Localization.GetText("yes").ToUpperInvariant(), Application.Quit)
                .Show();
        }
    }
}
