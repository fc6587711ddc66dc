/*
 * Hands each text to a popup made by the factory, which a tween lifts and fades. CreatePopupInt
 * only formats its number and goes on to CreatePopup. The popup goes back to the factory when the
 * sequence completes.
 */
using Velmora.Factory;

namespace Velmora.TextUtils;

/// <summary>Sends up short texts that fade as they rise.</summary>
public sealed class TextPopupGenerator : Component
{
    /// <summary>Its template carries a <see cref="LabelFormatSetter"/>.</summary>
    public required SceneObjectFactory textPopupFactory;

    public required Transform spawnPoint;
    public string prefix = "", suffix = "";

    public void CreatePopupInt(int number) => CreatePopup($"{number}");

    public void CreatePopup(string text)
    {
        if (textPopupFactory.Create<LabelFormatSetter>(spawnPoint.Position, parent: spawnPoint) is not { Label: var label } popup) return;
        popup.SetText(prefix + text + suffix);
        // A finished run leaves the label raised and transparent, so both are put back first.
        label.KillTweens();
        (label.Transform.LocalPosition, label.Alpha) = (Vector3.Zero, 1);
        // The rises add up to 1.7 units in one second.
        new TweenSequence()
            .Then(Rise(0.5f, 0.3f))
            .Then(Rise(1.2f, 0.7f))
            .Alongside(label.TweenAlpha(0, 0.5f).Eased(Ease.InOutQuad))
            .Targeting(label).TiedTo(popup)
            .WhenCompleted(() => textPopupFactory.DestroyInstance(popup));

        Tween Rise(float height, float seconds) => label.Transform.TweenLocalPositionBy(Vector3.UnitY * height, seconds).Eased(Ease.Linear);
    }
}
