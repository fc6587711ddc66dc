namespace Velmora.SpecialLevels;

/// <summary>Holds plain values and passes them on to the variables that its labels follow, but only while they can be seen.</summary>
public abstract class ValueDisplay : Component
{
    protected override void AtEnable() => SyncStateToInstancers();

    public void SyncStateToInstancers()
    {
        if (SceneObject.IsActiveInScene) CopyValues();
    }

    protected abstract void CopyValues();
}
