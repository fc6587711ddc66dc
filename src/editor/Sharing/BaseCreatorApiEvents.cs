namespace CreatorModeAPI;

/// <summary>The stages of sharing a level. Each particular event is followed by its "any request" one.</summary>
public abstract class BaseCreatorApiEvents : Component
{
    public readonly SceneEvent OnAnyRequestStarted = new(), OnAnyRequestFinished = new(), OnAnyRequestFailed = new();

    /// <summary>With the id that was asked for.</summary>
    public readonly SceneEvent<string> OnGetCreatorLevelByIdStarted = new(), OnGetCreatorLevelByIdFinished = new(),
        OnGetCreatorLevelByIdFailed = new();

    public readonly SceneEvent OnAddCreatorLevelStarted = new();

    /// <summary>With the new id.</summary>
    public readonly SceneEvent<string> OnAddCreatorLevelFinished = new();

    public readonly SceneEvent OnAddCreatorLevelFailed = new();
}
