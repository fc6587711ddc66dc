/*
 * Runs one callback over a sorted list of components. Add only queues a component and sets its bit
 * in Listed, which bars duplicates; CallAll merges the queue, calls, and compacts the list in
 * place, clearing the bit of whoever drops out so that it can join again.
 */
namespace Skeinwork.Engine;

/// <summary>The components that want one callback, in running order. Those that join during a pass wait for the next.</summary>
sealed class CallbackList(Callbacks callback)
{
    readonly List<Component> members = [], joining = [];

    public bool HasNewcomers => joining.Count > 0;

    public void Add(Component component)
    {
        if ((component.Listed & callback) != 0) return;
        component.Listed |= callback;
        joining.Add(component);
    }

    public void CallAll()
    {
        Admit();
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            var member = members[i];
            bool once = callback == Callbacks.Start;
            // A start goes only to the unstarted; the repeated callbacks pass over them but keep
            // them listed.
            if (member.IsRunning && member.HasStarted != once) member.Call(callback);
            if (member.IsRunning && !once) members[kept++] = member;
            else member.Listed &= ~callback;
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    void Admit()
    {
        if (!HasNewcomers) return;
        members.AddRange(joining);
        joining.Clear();
        // List.Sort is not stable, so Birth settles equal execution orders.
        members.Sort(static (a, b) => (a.ExecutionOrder, a.Birth).CompareTo((b.ExecutionOrder, b.Birth)));
    }
}
