namespace Velmora.TextUtils;

/// <summary>Writes seconds into a label as minutes and seconds.</summary>
public sealed class LabelTimeFormatSetter : Component
{
    public required Label text;

    public void SetTextInSeconds(int seconds) => text.Text = $"{seconds / 60:00}:{seconds % 60:00}";

    public void SetTextInSeconds(float seconds) => SetTextInSeconds((int)seconds);
}
