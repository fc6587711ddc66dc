using PersistentSO;

namespace Velmora.Skeinwork;

/// <summary>Copies a shared colour into a saved one when asked, except in delete mode.</summary>
public sealed class ColorVariablePersistentSyncer : Component
{
    public required SharedVariable<Color> colorVariableToRaise;
    public required PersistentColor colorPersistentSave;
    public required SharedEvent<bool> OnDeleteColorSelected;

    bool isInDeleteMode;

    public void Sync()
    {
        if (!isInDeleteMode) colorPersistentSave.Value = colorVariableToRaise.Value;
    }

    protected override void AtEnable() => WhileEnabled(OnDeleteColorSelected.Raised, on => isInDeleteMode = on);
}
