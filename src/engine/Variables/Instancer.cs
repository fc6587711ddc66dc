namespace Skeinwork.Engine;

/// <summary>Gives one scene object a variable of its own, such as the price on one entry of a list.</summary>
public sealed class Instancer<T> : Component
{
    /// <summary>Lends the copy its initial value and is never changed through it.</summary>
    public SharedVariable<T>? template;

    /// <summary>Made on first use, so it does not matter whether the instancer or its user comes to life first.</summary>
    public SharedVariable<T> Variable => field ??= template is null ? new() : new(template.InitialValue);

    public T Value
    {
        get => Variable.Value;
        set => Variable.Value = value;
    }
}
