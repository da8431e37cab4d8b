/*
 * Turns a value into JSON text in one pass over a single StringBuilder. Serialize starts a new
 * serializer and hands the value to Write, which picks a form by runtime type and passes
 * containers on to the tree, dictionary, array and record methods; these call Write again for what
 * they hold. The field that holds a value travels along as the holder, through collections down to
 * their elements, so that its settings for quoting and type names reach them too.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Pellmoor;

/// <summary>Writes any value as compact JSON; a record by walking its fields.</summary>
internal sealed class JsonSerializer
{
    /// <summary>
    /// WriteRecord puts the type's name under this key, ahead of the record's own fields.
    /// </summary>
    public const string InstanceTypeKey = "core_InstanceType";

    private readonly StringBuilder json = new();

    public static string Serialize(object? value)
    {
        var serializer = new JsonSerializer();
        serializer.Write(value, holder: null);
        return serializer.json.ToString();
    }

    /// <summary>
    /// The text must not depend on the machine's culture, nor on .NET's spelling of Booleans, which
    /// is "True". Rounding to 7 or 15 digits drops binary noise: 0.1 + 0.2 as a double gives 0.3.
    /// </summary>
    private static string Invariant(object value) => value switch
    {
        bool flag => flag ? "true" : "false",
        float number => number.ToString("G7", CultureInfo.InvariantCulture),
        double number => number.ToString("G15", CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };

    /// <summary>
    /// Goes by the type arguments of the dictionary's own class; null means no objection. A class
    /// without type parameters that derives from a generic dictionary has no arguments itself, so
    /// it counts as non-generic.
    /// </summary>
    private static string? WhyNotWritable(Type dictionaryType) => dictionaryType.GenericTypeArguments switch
    {
        [] => "Can't serialize non-generic dictionary",
        [var key, _] => JsonCollections.IsKeyType(key) ? null : $"Type {key} can't be used as a key in serialized dictionary!",
        _ => "Can't serialize dictionary of different number of args than 2!",
    };

    /// <param name="holder">The field that holds the value, itself or in a collection.</param>
    /// <remarks>
    /// JSON has no word for a number that is not finite. Quoted, "NaN", "Infinity" and "-Infinity" are valid JSON and read
    /// back into a field of either floating-point type.
    /// </remarks>
    private void Write(object? value, JsonFields.Member? holder)
    {
        // The order of the cases decides: strings, dictionaries and arrays are also IEnumerable,
        // and enums, dates and numbers are also IConvertible, so the narrower case has to come
        // first.
        switch (value)
        {
            case null:
                json.Append(JsonProperty.NullText);
                break;
            case DateTime:
                json.Append(Json.Enquote(Invariant(value)));
                break;
            case string or char:
            case float or double when !double.IsFinite(Convert.ToDouble(value, CultureInfo.InvariantCulture)):
            // Invariant gives an enum's name. Without the attribute an enum is written as its
            // number further down, unless its field asks for quotes, which gives the name as well.
            case Enum when value.GetType().IsDefined(typeof(SerializeToJsonAsStringAttribute), inherit: false):
            case IConvertible when holder is { IsQuoted: true }:
                json.AppendQuoted(Invariant(value));
                break;
            case Enum member:
                json.Append(member.ToString("D"));
                break;
            case IConvertible:
                json.Append(Invariant(value));
                break;
            case PropertyTree tree:
                WriteTree(tree);
                break;
            case ICustomJsonSerialization custom:
                WriteTree(custom.Serialize());
                break;
            case IDictionary dictionary:
                WriteDictionary(dictionary, holder);
                break;
            // Enumerating an array of several dimensions yields its elements in one flat row, so
            // it is caught before the IEnumerable case.
            case Array { Rank: > 1 } array:
                WriteDimension(array, [], holder);
                break;
            case IEnumerable elements:
                WriteEach('[', elements.Cast<object?>(), element => Write(element, holder), ']');
                break;
            default:
                WriteRecord(value, holder);
                break;
        }
    }

    private void WriteTree(PropertyTree tree)
    {
        var isSequence = tree.HasSequentialLayout;
        WriteEach(isSequence ? '[' : '{', tree.GetEntries(), entry =>
        {
            if (!isSequence)
                WriteKey(entry.Key);
            // A number, Boolean or null read from JSON goes out as its stored text, so 1.50 stays
            // 1.50. Any other leaf is written as a string.
            if (entry.Leaf is JsonProperty { EnquoteValue: false } bare)
                json.Append(bare.Value);
            else
                Write((object?)entry.Tree ?? entry.Leaf!.Value, holder: null);
        }, isSequence ? ']' : '}');
    }

    private void WriteDictionary(IDictionary dictionary, JsonFields.Member? holder)
    {
        if (WhyNotWritable(dictionary.GetType()) is { } problem)
        {
            Log.Error(problem);
            // Something has to stand in the value's place, since its key and colon may already be
            // written.
            json.Append(JsonProperty.NullText);
            return;
        }

        WriteEach('{', dictionary.Keys.Cast<object>(), key =>
        {
            WriteKey(Invariant(key));
            Write(dictionary[key], holder);
        }, '}');
    }

    /// <summary>
    /// Each call fixes one more index, and a complete set reads the element. A 2 by 2 array of 1 to
    /// 4 becomes [[1,2],[3,4]].
    /// </summary>
    private void WriteDimension(Array array, int[] indices, JsonFields.Member? holder)
    {
        if (indices.Length == array.Rank)
            Write(array.GetValue(indices), holder);
        else
            WriteEach('[', Enumerable.Range(0, array.GetLength(indices.Length)),
                i => WriteDimension(array, [.. indices, i], holder), ']');
    }

    private void WriteRecord(object record, JsonFields.Member? holder)
    {
        (record as ConfigNode)?.OnWillSerialize();
        var type = record.GetType();
        // The projection is lazy: a field's value is read when its turn to be written comes, after
        // OnWillSerialize has run.
        var members = JsonFields.GetSerializableFields(type)
            .Select(member => (member.Key, Value: member.Field.GetValue(record), Holder: (JsonFields.Member?)member));
        if (holder is { NeedsInstanceType: true } || type.IsDefined(typeof(EncodeInstanceTypeToJsonAttribute), inherit: true))
        {
            var typeName = ReflectionUtility.StripAssemblyFullyQualifiedTypeName(type.AssemblyQualifiedName!);
            members = members.Prepend((InstanceTypeKey, typeName, null));
        }

        WriteEach('{', members, member =>
        {
            // A key that contains a quote goes out as it stands; the others get their quotes here.
            json.Append(member.Key.Contains('"') ? member.Key : Json.Enquote(member.Key)).Append(':');
            Write(member.Value, member.Holder);
        }, '}');
    }

    private void WriteKey(string key) => json.AppendQuoted(key).Append(':');

    private void WriteEach<T>(char opening, IEnumerable<T> items, Action<T> write, char closing)
    {
        json.Append(opening);
        var start = json.Length;
        foreach (var item in items)
        {
            // Once an item is written the builder has grown past the bracket, so the first item
            // gets no comma and the later ones do.
            if (json.Length > start)
                json.Append(',');
            write(item);
        }

        json.Append(closing);
    }
}
