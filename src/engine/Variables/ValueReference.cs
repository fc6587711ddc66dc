namespace Skeinwork.Engine;

/// <summary>A field that content fills with a plain value, a constant, a shared variable or an instancer, whichever suits.</summary>
public sealed class ValueReference<T>
{
    readonly SharedVariable<T>? variable;
    T own;

    ValueReference(SharedVariable<T>? variable, T own) => (this.variable, this.own) = (variable, own);

    /// <summary>Assigning reaches the variable if there is one; otherwise it changes this reference only.</summary>
    public T Value
    {
        get => variable is null ? own : variable.Value;
        set
        {
            if (variable is null) own = value;
            else variable.Value = value;
        }
    }

    public static implicit operator ValueReference<T>(T value) => new(null, value);
    public static implicit operator ValueReference<T>(SharedConstant<T> constant) => constant.Value;
    public static implicit operator ValueReference<T>(SharedVariable<T> variable) => new(variable, default!);
    public static implicit operator ValueReference<T>(Instancer<T> instancer) => instancer.Variable;
}
