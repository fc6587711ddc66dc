namespace VelmoraCore.Utils;

/// <summary>Shows something unasked only a few times in the life of an install. Objects of one name share their count.</summary>
public sealed class AutoEnableSceneObjectWithLimit : Component
{
    public int autoShowLimit = 2;
    public readonly SceneEvent WhenEnabled = new(), WhenDisabled = new(), OnAutoShowLimitReached = new();

    int initialShowCount;

    public string SaveKey => "AutoEnable_" + SceneObject.Name;

    public int ShowCount
    {
        get => World.Preferences.Get(SaveKey, 0);
        set => World.Preferences.Set(SaveKey, value);
    }

    protected override void AtStart() => initialShowCount = ShowCount;

    public void TryToEnable()
    {
        if (ShowCount >= autoShowLimit)
        {
            OnAutoShowLimitReached.Raise();
            return;
        }

        ShowCount++;
        Enable();
    }

    /// <summary>Shows without counting. The component's own switch is <see cref="Component.Enabled"/>.</summary>
    public new void Enable() => WhenEnabled.Raise();

    /// <summary>Only showings since the start can be taken back.</summary>
    public void Disable(bool takeBack)
    {
        if (takeBack) ShowCount = Math.Max(ShowCount - 1, initialShowCount);
        WhenDisabled.Raise();
    }
}
