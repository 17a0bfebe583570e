namespace Water;

/// <summary>
/// The play screen of one mode: its display and its result sequence. It is the template "Views/" + the level class, and
/// lives as long as one attempt at a level.
/// </summary>
public class BaseFlowView : Component
{
    /// <summary>After the rules' own start, and before the level's items exist.</summary>
    public virtual void Initialize()
    {
    }

    /// <summary>The level is won, and drawing is disabled.</summary>
    public virtual void OnCompleted()
    {
    }

    public virtual void Home()
    {
        GameController.Current.Home();
        SecurePrefs.AddLong(AppController.TkHomePush, 1);
    }

    public virtual void Retry() => GameController.Current.Retry();
}
