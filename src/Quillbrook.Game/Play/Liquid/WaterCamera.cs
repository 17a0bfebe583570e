namespace Water;

/// <summary>Shows all water, in one colour.</summary>
public sealed class WaterCamera : SceneSingleton<WaterCamera>
{
    public WaterCamera()
    {
        AttachTo(new SceneObject("Water").With(waterRenderer));
    }

    /// <summary>Sets up the pools and the water if nothing has needed them yet.</summary>
    public static new WaterCamera Current
    {
        get
        {
            Pools.Install();
            return SceneSingleton<WaterCamera>.Current;
        }
    }

    public Renderer waterRenderer { get; } = new WaterRenderer { SortingLayer = SortingLayers.Water, Color = Theme.Brook };

    public void SetColor(Color color) => waterRenderer.Color = color;
}
