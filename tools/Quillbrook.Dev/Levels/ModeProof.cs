namespace Quillbrook.Dev.Levels;

/// <summary>
/// How the levels of some classes are proven. A mode adds a subclass, which is found by reflection, and overrides only
/// what differs. A level with a recorded "win" beside it is proven by its recordings, and any other by its answer lines.
/// </summary>
public abstract class ModeProof
{
    public abstract IReadOnlyList<string> Classes { get; }

    /// <summary>The answer must earn three stars.</summary>
    public virtual bool InkCounts => false;

    /// <summary>The seconds that an attempt may take after its last input.</summary>
    public virtual float Patience => 30;

    /// <summary>Takes a freshly started game to the moment at which the level can be played.</summary>
    /// <param name="beforeLoad">To be handed to <see cref="TestGame.OpenLevel"/>.</param>
    public virtual void Open(TestGame game, string levelClass, int number, Action beforeLoad) => game.OpenLevel(levelClass, number, beforeLoad);

    public virtual bool IsWon(Attempt attempt) => attempt.Play.IsCompleted;

    public virtual bool IsLost(Attempt attempt) => attempt.Play.IsRetrying || !attempt.Play.IsAlive;

    public virtual void Prove(LevelCase level)
    {
        level.Inspect(LayoutRules.Faults);
        if (level.Recordings.Has(Recordings.Win))
        {
            PlayRules.ProveRecorded(level);
        }
        else
        {
            PlayRules.ProveDrawn(level);
        }
    }

    /// <summary>Reports on the levels of one class together. False fails the run.</summary>
    public virtual bool Summarize(IReadOnlyList<LevelCase> levels, bool isWholeClass) => true;
}
