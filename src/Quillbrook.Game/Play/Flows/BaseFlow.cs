using Water.Items;

namespace Water.Flows;

/// <summary>The rules of one mode. A new one is made for every load of a level.</summary>
public class BaseFlow
{
    public enum State
    {
        Progress,
        Completed,
        Failed,
    }

    protected static GameController Game => GameController.Current;

    protected static LevelController Level => LevelController.Current;

    protected static DrawController Drawing => DrawController.Current;

    /// <summary>First of all: there is no play screen and no item yet.</summary>
    public virtual void OnInitialized()
    {
    }

    /// <summary>Last in the level's start-up.</summary>
    public virtual void OnReady()
    {
    }

    /// <summary>The play scene's controllers have gone by now.</summary>
    public virtual void OnDestroyed()
    {
    }

    /// <summary>After the last item of the level text.</summary>
    public virtual void OnDeserialized()
    {
    }

    /// <summary>The item is placed and has its data, but has not started.</summary>
    public virtual void OnItemSpawned(Item item)
    {
    }

    public virtual void OnSimulationStarted()
    {
    }

    public virtual int GetStarReceived() => 0;

    /// <summary>Every frame of the simulation, until the answer is not <see cref="State.Progress"/>.</summary>
    public virtual State OnUpdate() => State.Progress;

    /// <summary>The player leaves an unfinished level for the menu.</summary>
    public virtual void OnAbandoned()
    {
    }

    /// <summary>Empty for a mode that keeps no pictures of finished levels.</summary>
    public virtual string GetThumbnailPrefix() => "";

    public virtual string GetLevelIDPrefix() => "";
}
