/*
 * Keeps a window image as large as the layout group it holds by copying the group's size on each
 * Refresh.
 */
namespace Water;

internal sealed class FittedWindow : Image
{
    private readonly LayoutGroup contents;

    public FittedWindow(LayoutGroup contents)
        : base("Art/Kit/window")
    {
        BlocksPointer = true;
        this.contents = AddChild(contents);
    }

    protected override void Refresh() => Size = contents.Size;
}
