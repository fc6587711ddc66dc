using PersistentSO;
using VelmoraCore;

namespace Velmora.Feedback;

/// <summary>Asks for a store review once per install, at one particular level.</summary>
public sealed class StoreReviewRequester : Component
{
    public required LevelSystem levelSystem;
    public required SharedVariable<int> diplayLevel;
    public required PersistentBoolVariable hasDisplayed;

    public void RequestStoreReview()
    {
        if (levelSystem.CurrentLevelNumber != diplayLevel.Value || hasDisplayed.Value) return;
        hasDisplayed.Value = true;
        if (World.Platform.Device.Kind == DeviceKind.Android) RequestAndroidReview();
        else if (World.Platform.Device.Kind == DeviceKind.Ios) RequestiOSReview();
    }

    public void RequestAndroidReview()
    {
        if (World.Services.StoreReview is { } store) RunRoutine(Review(store));
    }

    /// <summary>The game asks for no review on iOS.</summary>
    public void RequestiOSReview() { }

    /// <summary>A review is a favour: when the store will not show one, the player is not troubled with that.</summary>
    static IEnumerable<Wait> Review(IStoreReview store)
    {
        var request = store.RequestFlow();
        yield return Wait.Until(() => request.IsCompleted);
        if (!request.IsCompletedSuccessfully) yield break;

        var launch = store.LaunchFlow(request.Result);
        yield return Wait.Until(() => launch.IsCompleted);
    }
}
