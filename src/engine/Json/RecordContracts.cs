/*
 * Builds the serialiser's contract for a type by reflection. GetTypeInfo starts from an empty
 * contract, and AddMembers climbs to the base type before handing each stored member to Add. Add
 * registers the member's current key and any older ones, with setters that refuse nulls on reading
 * and a getter that fills them in on writing.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Skeinwork.Engine;

/// <summary>Tells the serialiser what a record consists of: its public fields, then its settable properties, a base's first.</summary>
sealed class RecordContracts : DefaultJsonTypeInfoResolver
{
    /// <summary>
    /// DeclaredOnly matters because AddMembers visits each base type itself; inherited members
    /// would otherwise be added twice.
    /// </summary>
    const BindingFlags OwnPublic = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    public override JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        var contract = JsonTypeInfo.CreateJsonTypeInfo(type, options);
        if (contract.Kind != JsonTypeInfoKind.Object || Nullable.GetUnderlyingType(type) is not null)
            return base.GetTypeInfo(type, options);

        var constructor = type.GetConstructor(Type.EmptyTypes);
        // Without a public parameterless constructor the object starts zeroed, and no field
        // initialisers run.
        contract.CreateObject = () => constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        AddMembers(contract, type);
        return contract;
    }

    public static void RefuseNullEntries(object? value, string owner)
    {
        if (value is not IList list) return;
        // Recursion reaches nested lists, so [[1], [null]] is refused too.
        foreach (object? entry in list) RefuseNullEntries(entry ?? throw new JsonException($"{owner} holds a null entry."), owner);
    }

    static void AddMembers(JsonTypeInfo contract, Type type)
    {
        if (type.BaseType is { } parent) AddMembers(contract, parent);

        var nullability = new NullabilityInfoContext();
        // Reflection promises no order; sorting by metadata token keeps the written order stable.
        foreach (var field in type.GetFields(OwnPublic).OrderBy(field => field.MetadataToken))
            Add(contract, field, nullability.Create(field), field.GetValue, field.SetValue);
        foreach (var property in type.GetProperties(OwnPublic).Where(IsStored).OrderBy(property => property.MetadataToken))
            Add(contract, property, nullability.Create(property), property.GetValue, property.SetValue);
    }

    static bool IsStored(PropertyInfo property) => property is { CanRead: true, CanWrite: true } && property.GetIndexParameters() is [];

    static void Add(JsonTypeInfo contract, MemberInfo member, NullabilityInfo shape, Func<object, object?> get, Action<object, object?> set)
    {
        // Types in Vector3's namespace get lower-case keys, so X is stored as "x".
        string key = contract.Type.Namespace == typeof(Vector3).Namespace ? member.Name.ToLowerInvariant() : member.Name;
        // A type parameter always looks nullable, whatever it stands for.
        bool optional = shape.ReadState == NullabilityState.Nullable && !contract.Type.IsGenericType;

        var current = AddKey(key);
        current.Get = record => get(record) ?? (optional ? null : EmptyOf(shape.Type));
        current.IsRequired = member.IsDefined(typeof(JsonRequiredAttribute));
        // Older keys get a setter but no getter, so they fill the same member and are skipped on
        // writing.
        foreach (string older in member.GetCustomAttribute<OlderKeysAttribute>()?.Keys ?? []) AddKey(older);

        JsonPropertyInfo AddKey(string name)
        {
            var entry = contract.CreateJsonPropertyInfo(shape.Type, name);
            entry.Set = (record, value) =>
            {
                // Runs only for keys present in the JSON; an absent one leaves the value from
                // construction.
                if (value is null && !optional) throw new JsonException($"\"{name}\" is null.");
                RefuseNullEntries(value, name);
                set(record, value);
            };
            contract.Properties.Add(entry);
            return entry;
        }
    }

    /// <summary>A zeroed value record has nulls for its texts and lists; they are written empty so that it can be read back.</summary>
    static object? EmptyOf(Type type) =>
        type == typeof(string) ? ""
        : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0)
        : type.IsAssignableTo(typeof(IList)) ? Activator.CreateInstance(type)
        : null;
}
