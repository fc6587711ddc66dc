namespace Velmora.Skeinwork;

/// <summary>Hands on a field's text when asked, and also the numbers that it can be read as.</summary>
public sealed class InputFieldController : Component
{
    public required TextField inputField;
    public readonly SceneEvent<string> OnSubmit = new();
    public readonly SceneEvent<int> OnSubmitInt = new();
    public readonly SceneEvent<float> OnSubmitFloat = new();

    /// <summary>The last text that was typed.</summary>
    public string Value { get; private set; } = "";

    public void SubmitValue()
    {
        OnSubmit.Raise(Value);
        if (float.TryParse(Value, out float real)) OnSubmitFloat.Raise(real);
        if (int.TryParse(Value, out int whole)) OnSubmitInt.Raise(whole);
    }

    protected override void AtEnable() => WhileEnabled(inputField.Changed, text => Value = text);
}
