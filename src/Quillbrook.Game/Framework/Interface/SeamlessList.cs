namespace Quarn;

/// <summary>The content of a <see cref="ScrollView"/> with many rows of one height, of which only those in view are on.</summary>
public sealed class SeamlessList : Widget
{
    /// <summary>Rows shown beyond those that fill the view, for the two that its edges cut.</summary>
    private const int SpareRows = 2;

    private readonly List<Widget> children = [];
    private readonly List<Widget> activeChildren = [];
    private readonly Widget purgatory;

    public SeamlessList()
    {
        purgatory = AddChild(new Widget("Purgatory").Hidden());
    }

    public required int ItemHeight { get; init; }

    public int Spacing { get; init; }

    public int PaddingTop { get; init; }

    public int PaddingBottom { get; init; }

    /// <summary>A child that is kept just below the last row.</summary>
    public Widget? Footer { get; set; }

    public int Count => children.Count;

    private ScrollView? ScrollRect => Parent as ScrollView;

    /// <summary>The indices of the rows in view, the end excluded, whether or not the list is that long.</summary>
    private (int First, int End) Window
    {
        get
        {
            int first = Math.Max(0, (int)((ScrollRect?.Offset ?? 0) / (Spacing + ItemHeight)));
            return (first, first + (int)MathF.Ceiling((ScrollRect?.Rect.Height ?? 0) / ItemHeight) + SpareRows);
        }
    }

    /// <inheritdoc cref="Insert"/>
    public bool Add(Widget row) => Insert(children.Count, row);

    /// <summary>A row that is listed already stays where it is.</summary>
    /// <returns>Whether the row is in view.</returns>
    public bool Insert(int index, Widget row)
    {
        if (Contains(row))
        {
            return activeChildren.Contains(row);
        }

        purgatory.AddChild(row.Hidden());
        children.Insert(index, row);
        return index >= Window.First && index < Window.End;
    }

    /// <summary>Forgets a row, and leaves its object as it is.</summary>
    public void Remove(Widget row)
    {
        children.Remove(row);
        activeChildren.Remove(row);
    }

    /// <summary>Forgets every row, and leaves their objects as they are.</summary>
    public void Clear()
    {
        children.Clear();
        activeChildren.Clear();
    }

    public Widget Get(int index) => children[index];

    public T Get<T>(int index)
        where T : class => children[index] as T ?? children[index].Require<T>();

    public bool Contains(Widget row) => children.Contains(row);

    /// <summary>Makes the rows match the data, reusing those that exist.</summary>
    public void Parse<TData, TRow>(IReadOnlyList<TData> data, Func<TRow> constructor, Action<TRow, TData> update, Action<TRow> remove)
        where TRow : Widget
    {
        for (int i = 0; i < data.Count; i++)
        {
            if (i == Count)
            {
                Add(constructor());
            }

            update((TRow)children[i], data[i]);
        }

        while (Count > data.Count)
        {
            var last = (TRow)children[^1];
            Remove(last);
            remove(last);
        }
    }

    /// <summary>Scrolls a row to the middle of the view, as far as the ends allow.</summary>
    public void SnapOnItem(Widget row)
    {
        if (ScrollRect is { } view && Contains(row))
        {
            view.Offset = TopOf(children.IndexOf(row)) + ((ItemHeight - view.Rect.Height) / 2);
        }
    }

    public void UpdateContentHeight()
    {
        Size = Size with { Y = PaddingTop + (ItemHeight * Count) + (Spacing * (Count - 1)) + PaddingBottom };
        Footer?.Pivoted(Anchor.Top).At(Anchor.Top, Footer.LocalPosition.X, -Size.Y);
    }

    public void UpdateContentVisiblity()
    {
        var (first, end) = Window;
        for (int i = activeChildren.Count - 1; i >= 0; i--)
        {
            int index = children.IndexOf(activeChildren[i]);
            if (index < first || index >= end)
            {
                purgatory.AddChild(activeChildren[i].Hidden());
            }
        }

        activeChildren.Clear();
        for (int i = first; i < Math.Min(end, Count); i++)
        {
            AddChild(children[i].Pivoted(Anchor.Top).At(Anchor.Top, 0, -TopOf(i))).Active = true;
            activeChildren.Add(children[i]);
        }
    }

    protected override void Refresh()
    {
        UpdateContentHeight();
        UpdateContentVisiblity();
    }

    private int TopOf(int index) => PaddingTop + (index * (ItemHeight + Spacing));
}
