using System.Collections.Concurrent;
using System.Reflection;
using Velmora.Logger;
using Velmora.Skeinwork;

namespace Skeinwork.Devkit;

/// <summary>What one world keeps alive, found by following every reference from it.</summary>
/// <param name="SceneObjects">Destroyed ones that are still referred to count as well.</param>
/// <param name="Allocations">Stands for the world's memory, which the process cannot tell from that of other worlds.</param>
readonly record struct Census(int SceneObjects, int Subscriptions, int Allocations)
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    public static Census Of(World world)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance) { world };
        for (var waiting = new Stack<object>([world]); waiting.TryPop(out object? holder);)
        {
            foreach (object? held in References(holder))
            {
                if (held is not null && !IsBeyondTheWorld(held) && (held is ValueType || seen.Add(held))) waiting.Push(held);
            }
        }
        return new(seen.Count(thing => thing is SceneObject), seen.Count(thing => thing is Subscription), seen.Count);
    }

    /// <summary>The harness and the runtime, and two things that grow only up to a bound of their own: the log and the parsed boards.</summary>
    static bool IsBeyondTheWorld(object thing) =>
        thing is MemberInfo or Pointer or Thread or LogsData or LevelCreatorSaveData
        || thing.GetType().Namespace is "Skeinwork.Harness" or "Skeinwork.Devkit";

    static IEnumerable<object?> References(object holder) => holder switch
    {
        Delegate callback => callback.GetInvocationList().Select(each => each.Target),
        Array array => HoldsReferences(array.GetType().GetElementType()!) ? array.Cast<object?>() : [],
        _ => FieldsOf(holder.GetType()).Select(field => field.GetValue(holder)),
    };

    static bool HoldsReferences(Type type) => !type.IsValueType || (!type.IsPrimitive && FieldsOf(type).Length > 0);

    static FieldInfo[] FieldsOf(Type type) => FieldsByType.GetOrAdd(type, static type =>
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => HoldsReferences(field.FieldType)),
        .. type.BaseType is { } parent ? FieldsOf(parent) : [],
    ]);
}
