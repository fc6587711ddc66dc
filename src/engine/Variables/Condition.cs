namespace Skeinwork.Engine;

/// <summary>A yes-or-no question that content hands to a component, answered afresh each time.</summary>
public abstract class Condition : DataAsset
{
    public static Condition From(Func<bool> answer) => new Inline(answer);

    public abstract bool Call();

    sealed class Inline(Func<bool> answer) : Condition
    {
        public override bool Call() => answer();
    }
}

public static class ConditionLists
{
    /// <summary>True for an empty list.</summary>
    public static bool AllHold(this IEnumerable<Condition> conditions) => conditions.All(condition => condition.Call());
}
