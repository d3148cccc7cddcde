using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Tidewell.Saving;

/// <summary>
/// Finds what is valid JSON but can never be right in a save: a number that is not finite, an unknown value of an
/// enumeration or an unknown name as a key, a null where the record allows none.
/// </summary>
internal sealed class ImpossibleValues
{
    private readonly IContractResolver _contracts = JsonSerializer.Create().ContractResolver;
    private readonly NullabilityInfoContext _nullability = new();
    private readonly List<string> _paths = [];

    /// <summary>Takes such values out, so that their defaults stand, and gives their paths.</summary>
    public static List<string> RemoveFrom(JObject record, Type recordType)
    {
        var search = new ImpossibleValues();
        search.VisitChildren(record, recordType);
        return search._paths;
    }

    private static bool IsImpossible(JValue value, Type type)
    {
        if (type == typeof(double) || type == typeof(float))
            return !double.IsFinite((double)value);

        // 0 is what an unset member holds, whether or not it has a name.
        return type.IsEnum && value.Value is long number and not 0 && !Enum.IsDefined(type, Enum.ToObject(type, number));
    }

    /// <summary>An enumeration key is stored by its name, and an unknown name would fail the whole record.</summary>
    private static bool IsUnknown(string key, Type? keyType) =>
        keyType is { IsEnum: true } && !(Enum.TryParse(keyType, key, ignoreCase: true, out object? value) && Enum.IsDefined(keyType, value));

    private void VisitChildren(JToken token, Type type)
    {
        switch (token, _contracts.ResolveContract(type))
        {
            case (JObject record, JsonObjectContract contract):
                foreach (var stored in record.Properties().ToList())
                    VisitMember(stored, contract);
                break;
            case (JObject entries, JsonDictionaryContract { DictionaryValueType: { } valueType } contract):
                foreach (var entry in entries.Properties().ToList())
                {
                    if (IsUnknown(entry.Name, contract.DictionaryKeyType))
                    {
                        _paths.Add(entry.Path);
                        entry.Remove();
                    }
                    else
                    {
                        Visit(entry.Value, valueType, mayBeNull: false);
                    }
                }
                break;
            case (JArray items, JsonArrayContract { CollectionItemType: { } itemType }):
                foreach (var item in items.ToList())
                    Visit(item, itemType, mayBeNull: false);
                break;
        }
    }

    private void VisitMember(JProperty stored, JsonObjectContract contract)
    {
        if (contract.Properties.GetClosestMatchProperty(stored.Name) is not { Ignored: false, PropertyType: { } type } member)
            return;

        // Computed members are written but never read back.
        if (member.Writable || stored.Value is JContainer)
            Visit(stored.Value, type, MayBeNull(member));
    }

    private bool MayBeNull(JsonProperty member) => member.DeclaringType!.GetMember(member.UnderlyingName!) switch
    {
        [PropertyInfo property] => _nullability.Create(property).ReadState != NullabilityState.NotNull,
        [FieldInfo field] => _nullability.Create(field).ReadState != NullabilityState.NotNull,
        _ => true,
    };

    private void Visit(JToken token, Type type, bool mayBeNull)
    {
        if (token is not JValue value)
        {
            VisitChildren(token, type);
            return;
        }

        if (value.Value is null ? mayBeNull : !IsImpossible(value, Nullable.GetUnderlyingType(type) ?? type))
            return;

        _paths.Add(token.Path);
        if (token.Parent is JProperty member)
            member.Remove();
        else if (type.IsPrimitive)
            token.Replace(0); // The numbers after it must keep their places.
        else
            token.Remove();
    }
}
