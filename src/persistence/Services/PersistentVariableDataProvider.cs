/*
 * Answers both forms of Get immediately from the variable's Value, handing over a reference-type
 * record itself rather than a copy, so in-place edits are shared.
 */
using PersistentSO;

namespace Velmora.DataServices;

/// <summary>Provides a saved value as the record.</summary>
public class PersistentVariableDataProvider<TData> : DataProvider<TData>
{
    public required PersistentVariable<TData> variable;

    public override void Get(DataProviderGetCallback<TData?>? callback)
    {
        var saved = variable.Value;
        callback?.Invoke(saved);
    }

    public override Task<TData?> Get() => Task.FromResult<TData?>(variable.Value);
}
