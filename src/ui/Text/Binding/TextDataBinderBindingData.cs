/*
 * Turns one source into text along a single path: Data switches on dataType, reads the matching
 * source through its checked property, sends numbers through Format and hands the result to
 * stylingData. Watch switches on the same kinds and subscribes to the matching change event, which
 * tells TextDataBinder when to read Data again. A new kind therefore needs an arm in both
 * switches, and a place in IsInt or IsFloat if it is a number. Being a struct, a binding is copied
 * when passed or stored, so setting a field on one copy leaves the others as they were.
 */
using PersistentSO;
using Kind = Velmora.TextUtils.TextDataBinderBindingType;

namespace Velmora.TextUtils;

/// <summary>
/// One piece of a bound text. Only the source that <see cref="dataType"/> names is used; <c>From</c> sets the two together, and a
/// text converts by itself.
/// </summary>
public record struct TextDataBinderBindingData : ITextDataBinderData
{
    public Kind dataType;
    public string? plainText;
    public SharedVariable<string>? observableString;
    public SharedVariable<int>? observableInt;
    public SharedVariable<float>? observableFloat;
    public Instancer<string>? observableStringInstancer;
    public Instancer<int>? observableIntInstancer;
    public Instancer<float>? observableFloatInstancer;
    public PersistentStringVariable? persistentString;
    public PersistentIntVariable? persistentInt;
    public PersistentFloatVariable? persistentFloat;
    public TextDataBindingStylingData stylingData;
    public bool useRoundedValue, useAbbreviatedValue, usePositiveSign;
    public string? floatFormat;

    public readonly Kind DataType => dataType;
    /// <summary>
    /// A missing text counts as empty, while the sources below throw when they are missing.
    /// </summary>
    public readonly string PlainText => plainText ?? "";
    public readonly SharedVariable<string> ObservableString => Source(observableString);
    public readonly SharedVariable<int> ObservableInt => Source(observableInt);
    public readonly SharedVariable<float> ObservableFloat => Source(observableFloat);
    public readonly Instancer<string> ObservableStringInstancer => Source(observableStringInstancer);
    public readonly Instancer<int> ObservableIntInstancer => Source(observableIntInstancer);
    public readonly Instancer<float> ObservableFloatInstancer => Source(observableFloatInstancer);
    /// <summary>
    /// The three persistent sources are not part of ITextDataBinderData, so they cannot be reached
    /// through the interface.
    /// </summary>
    public readonly PersistentStringVariable PersistentString => Source(persistentString);
    public readonly PersistentIntVariable PersistentInt => Source(persistentInt);
    public readonly PersistentFloatVariable PersistentFloat => Source(persistentFloat);
    public readonly bool UseRoundedValue => useRoundedValue;
    public readonly bool UseAbbreviatedValue => useAbbreviatedValue;
    public readonly bool UsePositiveSign => usePositiveSign;
    public readonly string FloatFormat => floatFormat ?? "";
    public readonly bool IsInt => dataType is Kind.ObservableInt or Kind.ObservableIntInstancer or Kind.PersistentInt;
    public readonly bool IsFloat => dataType is Kind.ObservableFloat or Kind.ObservableFloatInstancer or Kind.PersistentFloat;
    /// <summary>
    /// These four tell which number options suit the kind. Format does not consult them: a flag
    /// that is set takes effect even where its property here is false, as useRoundedValue does on
    /// an int.
    /// </summary>
    public readonly bool ShouldShowUseRoundedValue => IsFloat;
    public readonly bool ShouldShowUseAbbreviatedValue => IsInt || IsFloat;
    public readonly bool ShouldShowUsePositiveSign => IsInt || IsFloat;
    public readonly bool ShouldShowFloatFormat => IsFloat && !useAbbreviatedValue;

    /// <summary>
    /// A null string becomes empty, and a kind outside the enum gives an empty text here although
    /// Watch throws for it. Styling is applied even then, so an empty piece with SpaceAfter still
    /// adds its space.
    /// </summary>
    public readonly string Data => stylingData.ApplyTo(dataType switch
    {
        Kind.PlainText => PlainText,
        Kind.ObservableString => ObservableString.Value,
        Kind.ObservableInt => Format(ObservableInt.Value),
        Kind.ObservableFloat => Format(ObservableFloat.Value),
        Kind.ObservableStringInstancer => ObservableStringInstancer.Value,
        Kind.ObservableIntInstancer => Format(ObservableIntInstancer.Value),
        Kind.ObservableFloatInstancer => Format(ObservableFloatInstancer.Value),
        Kind.PersistentString => PersistentString.Value,
        Kind.PersistentInt => Format(PersistentInt.Value),
        Kind.PersistentFloat => Format(PersistentFloat.Value),
        _ => "",
    } ?? "");

    /// <summary>
    /// The kind can stay unset, as its default is PlainText.
    /// </summary>
    public static implicit operator TextDataBinderBindingData(string text) => new() { plainText = text };
    /// <summary>
    /// Shared variables convert directly; saved variables and instancers have no conversion and go
    /// through From.
    /// </summary>
    public static implicit operator TextDataBinderBindingData(SharedVariable<string> source) => From(source);
    public static implicit operator TextDataBinderBindingData(SharedVariable<int> source) => From(source);
    public static implicit operator TextDataBinderBindingData(SharedVariable<float> source) => From(source);

    /// <summary>
    /// A null source is not refused here; it throws later, when Data or Watch asks for it.
    /// </summary>
    public static TextDataBinderBindingData From(SharedVariable<string> source) =>
        new() { dataType = Kind.ObservableString, observableString = source };

    public static TextDataBinderBindingData From(SharedVariable<int> source) =>
        new() { dataType = Kind.ObservableInt, observableInt = source };

    public static TextDataBinderBindingData From(SharedVariable<float> source) =>
        new() { dataType = Kind.ObservableFloat, observableFloat = source };

    public static TextDataBinderBindingData From(PersistentStringVariable source) =>
        new() { dataType = Kind.PersistentString, persistentString = source };

    public static TextDataBinderBindingData From(PersistentIntVariable source) =>
        new() { dataType = Kind.PersistentInt, persistentInt = source };

    public static TextDataBinderBindingData From(PersistentFloatVariable source) =>
        new() { dataType = Kind.PersistentFloat, persistentFloat = source };

    public static TextDataBinderBindingData From(Instancer<string> source) =>
        new() { dataType = Kind.ObservableStringInstancer, observableStringInstancer = source };

    public static TextDataBinderBindingData From(Instancer<int> source) =>
        new() { dataType = Kind.ObservableIntInstancer, observableIntInstancer = source };

    public static TextDataBinderBindingData From(Instancer<float> source) =>
        new() { dataType = Kind.ObservableFloatInstancer, observableFloatInstancer = source };

    /// <summary>Calls back whenever the source changes. A plain text never does, and gives no subscription.</summary>
    internal readonly Subscription? Watch(Action changed) => dataType switch
    {
        Kind.PlainText => null,
        Kind.ObservableString => ObservableString.Changed.Subscribe(_ => changed()),
        Kind.ObservableInt => ObservableInt.Changed.Subscribe(_ => changed()),
        Kind.ObservableFloat => ObservableFloat.Changed.Subscribe(_ => changed()),
        Kind.ObservableStringInstancer => ObservableStringInstancer.Variable.Changed.Subscribe(_ => changed()),
        Kind.ObservableIntInstancer => ObservableIntInstancer.Variable.Changed.Subscribe(_ => changed()),
        Kind.ObservableFloatInstancer => ObservableFloatInstancer.Variable.Changed.Subscribe(_ => changed()),
        Kind.PersistentString => PersistentString.OnChanged.Subscribe(_ => changed()),
        Kind.PersistentInt => PersistentInt.OnChanged.Subscribe(_ => changed()),
        Kind.PersistentFloat => PersistentFloat.OnChanged.Subscribe(_ => changed()),
        _ => throw new ArgumentOutOfRangeException(nameof(dataType), dataType, "There is no such kind of binding."),
    };

    readonly string Format<T>(T value) where T : INumber<T>
    {
        // Sign, rounding and abbreviation work on this float, which holds whole numbers exactly up
        // to 16,777,216. The last case below formats the value itself, so a plain int keeps all
        // its digits.
        float real = float.CreateSaturating(value);
        // Rounding wins over abbreviation, and abbreviation over FloatFormat. MathF.Round takes
        // halves to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. With abbreviation alone
        // 1500 becomes 1.5k, where the device writes a decimal point.
        string digits = useRoundedValue ? $"{(long)MathF.Round(real)}"
            : useAbbreviatedValue ? real.ToAbbreviatedString()
            : value.ToString(FloatFormat, null);
        // The test is on the unrounded number: when rounded, 0.4 gives +0 but -0.4 gives 0. Other
        // negative numbers bring their own minus.
        return usePositiveSign && real >= 0 ? "+" + digits : digits;
    }

    /// <summary>
    /// Names the kind in the message, which helps to find a binding whose dataType and source field
    /// do not match.
    /// </summary>
    readonly T Source<T>(T? source) where T : class =>
        source ?? throw new InvalidOperationException($"A {dataType} binding has no source.");
}
