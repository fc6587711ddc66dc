/*
 * Relays the map number from the shared asset to scene events, at creation, enabling or start as
 * the flags ask, and after each accepted change while it listens.
 */
namespace Velmora.Skeinwork;

/// <summary>Tells the scene the map number, and where it stands between its bounds.</summary>
public sealed class MapProfileDataListener : Component
{
    public required MapProfileData mapProfileData;
    public bool triggerOnCreation, triggerWhenEnabled, triggerOnStart, dontListenChanges;
    public readonly SceneEvent<int> OnMapNumberChanged = new();
    public readonly SceneEvent OnMapNumberMinReached = new(), OnMapNumberGreaterThanMin = new();
    public readonly SceneEvent OnMapNumberMaxReached = new(), OnMapNumberLessThanMax = new();

    protected override void AtCreation() { if (triggerOnCreation) Announce(mapProfileData.MapNumber); }
    protected override void AtStart() { if (triggerOnStart) Announce(mapProfileData.MapNumber); }

    protected override void AtEnable()
    {
        if (triggerWhenEnabled) Announce(mapProfileData.MapNumber);
        // The flag is read here only, so a change to it counts from the next enabling.
        if (!dontListenChanges) WhileEnabled(mapProfileData.OnMapNumberChanged, Announce);
    }

    /// <summary>
    /// The two bounds are tested separately. With bounds 1 and 5, number 1 raises minimum reached
    /// and less than maximum, 3 raises greater and less, and 5 raises greater and maximum reached.
    /// </summary>
    void Announce(int number)
    {
        OnMapNumberChanged.Raise(number);
        if (number == mapProfileData.MinNumber) OnMapNumberMinReached.Raise();
        if (number > mapProfileData.MinNumber) OnMapNumberGreaterThanMin.Raise();
        if (number == mapProfileData.MaxNumber) OnMapNumberMaxReached.Raise();
        if (number < mapProfileData.MaxNumber) OnMapNumberLessThanMax.Raise();
    }
}
