/*
 * PlainText has to stay first: as the zero value, it makes a default binding a plain text.
 */
namespace Velmora.TextUtils;

/// <summary>Where a binding's value comes from.</summary>
public enum TextDataBinderBindingType
{
    PlainText,
    ObservableString,
    ObservableInt,
    ObservableFloat,
    ObservableStringInstancer,
    ObservableIntInstancer,
    ObservableFloatInstancer,
    PersistentString,
    PersistentInt,
    PersistentFloat,
}
