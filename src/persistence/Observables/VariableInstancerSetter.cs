/*
 * Changes the number held by an instancer. The arithmetic methods read Value once and assign the
 * result once, and the overloads taking another variable pass its current value to the plain ones.
 * Division goes through Quotient, which the int version overrides.
 */
namespace Velmora.Observables;

/// <summary>Arithmetic on one object's own number, for scene events to call. Each operation is a single assignment.</summary>
public abstract class VariableInstancerSetter<T> : Component where T : INumber<T>
{
    public required Instancer<T> variableInstancer;

    public T Value
    {
        get => variableInstancer.Value;
        set => variableInstancer.Value = value;
    }

    public void Set(T value) => Value = value;
    public void Add(T amount) => Value += amount;
    public void Subtract(T amount) => Value -= amount;
    public void MultiplyBy(T factor) => Value *= factor;
    public void DivideBy(T divisor) => Value = Quotient(Value, divisor);

    public void Set(Instancer<T> other) => Set(other.Value);
    public void Add(SharedVariable<T> other) => Add(other.Value);
    public void Subtract(SharedVariable<T> other) => Subtract(other.Value);
    public void MultiplyBy(SharedVariable<T> other) => MultiplyBy(other.Value);
    public void DivideBy(SharedVariable<T> other) => DivideBy(other.Value);

    /// <summary>
    /// For float, a zero divisor does not throw but gives an infinity or NaN.
    /// </summary>
    protected virtual T Quotient(T value, T divisor) => value / divisor;
}

public sealed class FloatVariableInstancerSetter : VariableInstancerSetter<float>;

/// <summary>
/// Division drops the fraction, so -7 by 2 gives -3, and a zero divisor gives 0.
/// </summary>
public sealed class IntVariableInstancerSetter : VariableInstancerSetter<int>
{
    // Widened because the smallest int over -1 would throw.
    protected override int Quotient(int value, int divisor) => divisor == 0 ? 0 : (int)((long)value / divisor);
}
