/*
 * Creates a fixed row of empty star icons, as many as a level can earn, and swaps their sprites
 * whenever Stars is set.
 */
namespace Water;

/// <summary>A level's stars side by side, the earned ones lit.</summary>
public sealed class StarRow : Stack
{
    private readonly Image[] starImages;

    public StarRow(float starSize)
        : base(Axis.Horizontal, 4)
    {
        starImages = [.. Enumerable.Range(0, AppController.StarsPerLevel).Select(_ => AddChild(Kit.Icon("star-empty", starSize)))];
    }

    public int Stars
    {
        get;
        set
        {
            field = value;
            foreach (var (i, image) in starImages.Index())
            {
                // Indices start at 0, so a value of 2 lights the first two. Zero or less lights
                // none, and a value above the row's length lights all.
                image.Sprite = Resources.Sprite(i < value ? "Art/Icons/star" : "Art/Icons/star-empty");
            }
        }
    }
}
