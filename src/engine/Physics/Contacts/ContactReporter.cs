using System.Runtime.InteropServices;

namespace Skeinwork.Engine;

/// <summary>Compares each step's overlaps with the last step's and tells the listeners: first what ended, then the rest.</summary>
sealed class ContactReporter(World world)
{
    enum Phase { Began, Stayed, Ended }

    List<ShapePair> current = [], previous = [];
    List<long> currentKeys = [], previousKeys = [];
    readonly List<int> order = [];

    public void Report(List<ShapePair> pairs)
    {
        Remember(pairs);

        var match = 0;
        for (var i = 0; i < previous.Count; i++)
            if (!Seek(currentKeys, previousKeys[i], ref match)) Tell(previous[i], Phase.Ended);

        match = 0;
        for (var i = 0; i < current.Count; i++)
        {
            // A listener may just have switched a shape off, as a gate does with all the others at the first entry.
            var known = Seek(previousKeys, currentKeys[i], ref match);
            if (current[i].First.IsRunning && current[i].Second.IsRunning) Tell(current[i], known ? Phase.Stayed : Phase.Began);
            else if (!known) Forget(i--);
        }
    }

    // A contact that was never announced must not go on to stay or end.
    void Forget(int index)
    {
        current.RemoveAt(index);
        currentKeys.RemoveAt(index);
    }

    void Remember(List<ShapePair> pairs)
    {
        (previous, current, previousKeys, currentKeys) = (current, previous, currentKeys, previousKeys);
        current.Clear();
        currentKeys.Clear();
        order.Clear();
        for (var i = 0; i < pairs.Count; i++)
        {
            currentKeys.Add(pairs[i].Key);
            order.Add(i);
        }

        CollectionsMarshal.AsSpan(currentKeys).Sort(CollectionsMarshal.AsSpan(order));
        foreach (var index in order) current.Add(pairs[index]);
    }

    // Both steps' keys ascend, so each search goes on from where the last one stopped.
    static bool Seek(List<long> keys, long key, ref int position)
    {
        while (position < keys.Count && keys[position] < key) position++;
        return position < keys.Count && keys[position] == key;
    }

    void Tell(in ShapePair pair, Phase phase)
    {
        Tell(pair.FirstOwner, phase, pair.Second, pair.IsSolid ? new(pair.Second, pair.Touch.Point, pair.Touch.Normal) : null);
        Tell(pair.SecondOwner, phase, pair.First, pair.IsSolid ? new(pair.First, pair.Touch.Point, -pair.Touch.Normal) : null);
    }

    void Tell(ShapeOwner owner, Phase phase, CollisionShape other, SolidContact? contact)
    {
        foreach (var listener in owner.Listeners)
        {
            if (!listener.IsRunning) continue;
            try
            {
                if (contact is null && listener is ITriggerListener trigger) Tell(trigger, phase, other);
                else if (contact is not null && listener is ISolidContactListener solid) Tell(solid, phase, contact);
            }
            catch (Exception exception)
            {
                world.Log.Exception(exception);
            }
        }
    }

    static void Tell(ITriggerListener listener, Phase phase, CollisionShape other)
    {
        if (phase == Phase.Stayed) listener.AtTriggerStay(other);
        else if (phase == Phase.Began) listener.AtTriggerEntry(other);
        else listener.AtTriggerExit(other);
    }

    static void Tell(ISolidContactListener listener, Phase phase, SolidContact contact)
    {
        if (phase == Phase.Stayed) listener.AtContactStay(contact);
        else if (phase == Phase.Began) listener.AtContactBegin(contact);
        else listener.AtContactEnd(contact);
    }
}
