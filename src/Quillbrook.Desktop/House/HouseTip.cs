namespace Quillbrook.Desktop;

/// <summary>A playing tip that is shown where an advertisement would be: a drawn scene, a title, a text and a single line.</summary>
internal sealed record HouseTip(string Name)
{
    /// <summary>The size of the small print that says whose card this is.</summary>
    public const float MarkSize = 36;

    private static readonly string[] Names = ["ink", "gravity", "heat", "wood", "chapters", "hints"];

    public string Picture => "Art/House/" + Name;

    public string TitleId => $"house_{Name}_title";

    public string TextId => $"house_{Name}_text";

    public string LineId => $"house_{Name}_line";

    public static HouseTip At(int index) => new(Names[index % Names.Length]);
}
