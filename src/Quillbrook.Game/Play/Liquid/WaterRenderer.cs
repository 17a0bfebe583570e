using System.Runtime.InteropServices;

namespace Water;

/// <summary>Draws the drops of the shared container as one body of liquid.</summary>
internal sealed class WaterRenderer : Renderer
{
    /// <summary>Larger than a drop's body, so that neighbours melt together.</summary>
    private const float BlobRadius = 0.105f;

    /// <summary>A drop is drawn along the way that it covers in this many seconds.</summary>
    private const float Exposure = 0.022f;

    private readonly List<Blob> blobs = [];

    protected override void Draw(Painter painter)
    {
        blobs.Clear();
        var drops = WaterDrop.Container.Members;
        for (int i = 0; i < drops.Count; i++)
        {
            if (drops[i].Active && drops[i].Get<WaterDrop>() is { } drop)
            {
                blobs.Add(new Blob(drops[i].Position, BlobRadius * drops[i].LocalScale.X, drop.rb.Velocity * Exposure));
            }
        }

        painter.DrawLiquid(CollectionsMarshal.AsSpan(blobs), Color);
    }
}
