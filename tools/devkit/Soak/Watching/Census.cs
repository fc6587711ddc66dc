using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Velmora.Logger;
using Velmora.Skeinwork;

namespace Skeinwork.Devkit;

/// <summary>What one world keeps alive, found by following every reference from it.</summary>
public sealed class Census
{
    const int BytesPerObject = 48;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    public Census(World world)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance) { world };
        for (var waiting = new Stack<object>([world]); waiting.TryPop(out object? holder);)
        {
            foreach (object? held in References(holder))
            {
                if (held is null || IsBeyondTheWorld(held) || !(held is ValueType || seen.Add(held))) continue;
                if (held is not ValueType) Count(held);
                // A stale reference to the last board is no leak, and all that hangs on it would drown one.
                if (held is not (SceneObject { IsAlive: false } or Component { IsAlive: false })) waiting.Push(held);
            }
        }
    }

    /// <summary>Objects and components. Destroyed ones that are still referred to count as well.</summary>
    public int Objects { get; private set; }

    public int Subscriptions { get; private set; }

    public int Allocations { get; private set; }

    /// <summary>A rough figure for the world's memory, which the process cannot tell from that of other worlds.</summary>
    public Dictionary<Type, long> Bytes { get; } = [];

    void Count(object thing)
    {
        Allocations++;
        if (thing is SceneObject or Component) Objects++;
        if (thing is Subscription) Subscriptions++;
        Bytes[thing.GetType()] = Bytes.GetValueOrDefault(thing.GetType()) + BytesPerObject + thing switch
        {
            string text => text.Length * sizeof(char),
            ICollection items when ItemType(items) is { } item => (long)items.Count * RuntimeHelpers.SizeOf(item.TypeHandle),
            _ => 0,
        };
    }

    /// <summary>The harness and the runtime, and two things with a bound of their own: the log and the parsed boards.</summary>
    static bool IsBeyondTheWorld(object thing) =>
        thing is MemberInfo or Pointer or Thread or LogsData or LevelCreatorSaveData
        || thing.GetType().Namespace is "Skeinwork.Harness" or "Skeinwork.Devkit";

    static IEnumerable<object?> References(object holder) => holder switch
    {
        Delegate callback => callback.GetInvocationList().Select(each => each.Target),
        ICollection items when ItemType(items) is { } item => HoldsReferences(item) ? items.Cast<object?>() : [],
        _ => FieldsOf(holder.GetType()).Select(field => field.GetValue(holder)),
    };

    /// <summary>Of an array or a list. A list counts by its items alone: its spare room only tells how large a board has been.</summary>
    static Type? ItemType(ICollection items) =>
        items.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GenericTypeArguments[0]
            : items.GetType().GetElementType();

    static bool HoldsReferences(Type type) => !type.IsValueType || (!type.IsPrimitive && FieldsOf(type).Length > 0);

    static FieldInfo[] FieldsOf(Type type) => FieldsByType.GetOrAdd(type, static type =>
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => HoldsReferences(field.FieldType)),
        .. type.BaseType is { } parent ? FieldsOf(parent) : [],
    ]);
}
