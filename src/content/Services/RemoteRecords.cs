namespace Skeinwork.Content;

/// <summary>Collects the texts through which remote configuration may replace a feature's settings records.</summary>
sealed class RemoteRecords
{
    readonly List<SharedVariable> variables = [];

    public IEnumerable<SharedVariable> Variables => variables;

    public SharedVariable<string> Add(string key)
    {
        var text = new SharedVariable<string>("") { Name = key };
        variables.Add(text);
        return text;
    }
}
