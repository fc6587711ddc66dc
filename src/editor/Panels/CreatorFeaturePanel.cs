using System.Globalization;
using Velmora.UI;

namespace Velmora.Skeinwork;

/// <summary>Keeps a switch and a field in step with the level's move limit, both ways.</summary>
public sealed class CreatorFeaturePanel : Component
{
    public required OnOffSwitch moveToggle;
    public required TextField moveCountField;
    public required SharedVariable<int> moveCount;
    public required SharedVariable<bool> hasMoveCount;

    protected override void AtEnable()
    {
        WhileEnabled(moveCountField.Changed, OnMoveCountFieldEdit);
        WhileEnabled(moveToggle.OnSwitchChanged, on => hasMoveCount.Value = on);
        WhileEnabled(moveCount.Changed, _ => Refresh());
        WhileEnabled(hasMoveCount.Changed, _ => Refresh());
    }

    protected override void AtStart() => Refresh();

    void OnMoveCountFieldEdit(string text)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out int moves)) moveCount.Value = moves;
    }

    void Refresh()
    {
        moveToggle.Toggle(hasMoveCount.Value, notify: false);
        moveCountField.Interactable = hasMoveCount.Value;

        // Rewriting what has just been typed would move the caret.
        string moves = moveCount.Value.ToString(CultureInfo.InvariantCulture);
        if (moveCountField.Text != moves) moveCountField.SetSilently(moves);
    }
}
