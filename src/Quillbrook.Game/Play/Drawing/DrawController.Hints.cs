namespace Water;

public sealed partial class DrawController
{
    private readonly List<Hint> hints = [];

    /// <summary>The answer lines that the current stroke has touched, in that order.</summary>
    private readonly List<Hint> hintsToBeSpawned = new(5);

    private Vector2[] tutorialPath = [];

    public bool IsHintShown { get; private set; }

    /// <summary>The pencil traces the first answer line until the player has drawn.</summary>
    public bool IsTutorial { get; private set; }

    /// <summary>Shows the level's answer lines.</summary>
    public void Hint()
    {
        if (LevelController.Instance?.Metadata is not { } metadata)
        {
            return;
        }

        foreach (var answer in metadata.data.hints)
        {
            var hint = Template.Of<Hint>().Create<Hint>(Object);
            hint.Object.At(answer.position.X, answer.position.Y).Turned(answer.rotation);
            hint.SetData(answer.points);
            hints.Add(hint);
        }

        MarkHintShown();
    }

    /// <summary>For modes that have hints of their own.</summary>
    public void MarkHintShown() => IsHintShown = true;

    public void ClearHints()
    {
        hints.ForEach(hint => hint.Object.Destroy());
        hints.Clear();
        hintsToBeSpawned.Clear();
    }

    public void ShowTutorial()
    {
        if (LevelController.Instance?.Metadata?.data.hints is [var first, ..])
        {
            Hint();
            IsTutorial = true;
            pencil.Object.Alpha = 1;
            tutorialPath = first.WorldPoints();
            UpdateTutorial();
        }
    }

    public void UpdateTutorial()
    {
        if (IsTutorial && tutorialPath.Length > 0 && CurrentLine is null)
        {
            pencil.Demonstrate(tutorialPath);
        }
    }

    private void EndTutorial()
    {
        if (IsTutorial)
        {
            ClearHints();
            IsTutorial = false;
        }
    }

    private void NoteTouched(Hint hint)
    {
        if (!hintsToBeSpawned.Contains(hint))
        {
            hintsToBeSpawned.Add(hint);
        }
    }

    /// <summary>The answer line becomes a real one, exactly where it is shown, and costs no ink.</summary>
    private void Trace(Hint hint)
    {
        var shape = new Polyline(hint.lineRenderer.Line.Points.ToArray().Select(hint.Object.ToWorld));
        var line = NewLine();
        for (int i = 1; i < shape.Count; i++)
        {
            line.AddSegment(shape.Points[i - 1], shape.Points[i]);
        }

        line.Release(shape, hint.Object.Position);
        hints.Remove(hint);
        hint.Object.Destroy();
    }
}
