namespace Velmora.TextUtils;

/// <summary>One piece of a bound text: its source and how its numbers are written.</summary>
public interface ITextDataBinderData
{
    TextDataBinderBindingType DataType { get; }
    string PlainText { get; }
    SharedVariable<string> ObservableString { get; }
    SharedVariable<int> ObservableInt { get; }
    SharedVariable<float> ObservableFloat { get; }
    Instancer<string> ObservableStringInstancer { get; }
    Instancer<int> ObservableIntInstancer { get; }
    Instancer<float> ObservableFloatInstancer { get; }
    bool UseRoundedValue { get; }
    bool UseAbbreviatedValue { get; }
    bool UsePositiveSign { get; }
    string FloatFormat { get; }

    /// <summary>The finished, styled piece.</summary>
    string Data { get; }
}
