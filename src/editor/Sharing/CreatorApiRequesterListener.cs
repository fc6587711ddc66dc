/*
 * Re-raises a CreatorApiRequester's events as its own, so that listeners can be wired to this
 * object instead of the client. Each event has its own relay, which passes any id on unchanged and
 * keeps the client's order. An event added to the base class needs its own line in AtEnable to be
 * repeated.
 */
namespace CreatorModeAPI;

/// <summary>Repeats a sharing client's events on another object.</summary>
public sealed class CreatorApiRequesterListener : BaseCreatorApiEvents
{
    public required CreatorApiRequester requester;

    protected override void AtEnable()
    {
        WhileEnabled(requester.OnAnyRequestStarted, OnAnyRequestStarted.Raise);
        WhileEnabled(requester.OnAnyRequestFinished, OnAnyRequestFinished.Raise);
        WhileEnabled(requester.OnAnyRequestFailed, OnAnyRequestFailed.Raise);
        WhileEnabled(requester.OnGetCreatorLevelByIdStarted, OnGetCreatorLevelByIdStarted.Raise);
        WhileEnabled(requester.OnGetCreatorLevelByIdFinished, OnGetCreatorLevelByIdFinished.Raise);
        WhileEnabled(requester.OnGetCreatorLevelByIdFailed, OnGetCreatorLevelByIdFailed.Raise);
        WhileEnabled(requester.OnAddCreatorLevelStarted, OnAddCreatorLevelStarted.Raise);
        WhileEnabled(requester.OnAddCreatorLevelFinished, OnAddCreatorLevelFinished.Raise);
        WhileEnabled(requester.OnAddCreatorLevelFailed, OnAddCreatorLevelFailed.Raise);
    }
}
