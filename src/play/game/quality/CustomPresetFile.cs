/*
 * Stores the custom physics preset as JSON and reads it back, with reflection over the public
 * fields of PhysicsQualityData deciding which members there are. Save writes each field under its
 * own name, and Parse looks the same names up again, so renaming a field leaves its stored value
 * unread. Player file and packaged preset both go through Parse.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pellmoor;

namespace Tallowgate.Play;

/// <summary>The custom physics preset in the player's folder: one JSON object, with enumerations as numbers.</summary>
internal static class CustomPresetFile
{
    private static readonly FieldInfo[] Fields = typeof(PhysicsQualityData).GetFields();

    private static string Location => Path.Combine(App.DataFolder, ProjectConstants.filenameJsonQualityDataPhysicsCustom);

    /// <summary>A missing file is made from the packaged preset, which also serves for one that cannot be read.</summary>
    public static PhysicsQualityData Load()
    {
        if (!File.Exists(Location))
        {
            var packaged = LoadPackaged();
            Save(packaged);
            return packaged;
        }

        try
        {
            return Parse(File.ReadAllText(Location));
        }
        catch (Exception fault)
            when (fault is JsonException or FormatException or InvalidOperationException || Files.IsFailure(fault))
        {
            EngineLog.Warning($"{Path.GetFileName(Location)} cannot be used, so the packaged preset serves. {fault.Message}");
            // The unusable file stays on disk as it is; only a later Save replaces it.
            return LoadPackaged();
        }
    }

    public static void Save(PhysicsQualityData preset)
    {
        var members = new JsonObject();
        foreach (var field in Fields)
        {
            // Floats and booleans are matched first, so an integer or an enumeration reaches the
            // last arm: FragmentColliderType.Box is written as 1.
            members[field.Name] = field.GetValue(preset) switch
            {
                float number => number,
                bool flag => flag,
                var whole => (JsonNode)Convert.ToInt32(whole),
            };
        }

        try
        {
            Files.WriteAtomically(Location, members.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        }
        catch (Exception fault) when (Files.IsFailure(fault))
        {
            EngineLog.Warning($"{Path.GetFileName(Location)} could not be written. {fault.Message}");
        }
    }

    private static PhysicsQualityData LoadPackaged() => Parse(Packaged.ReadJson(
        Path.Combine(ProjectConstants.pathDirectoryScriptableObjects,
        ProjectConstants.filenameScriptableObjectQualityDataPhysicsCustom)));

    /// <summary>What the text leaves out keeps the value of a new preset.</summary>
    private static PhysicsQualityData Parse(string json)
    {
        var preset = new PhysicsQualityData();
        // Blank text is not valid JSON and would make JsonDocument.Parse throw, so it yields the
        // initial values instead.
        if (string.IsNullOrWhiteSpace(json))
            return preset;

        using var document = JsonDocument.Parse(json);
        foreach (var field in Fields)
        {
            // Names must match in case as well. Members that match no field are skipped, and so
            // are missing from the file after the next Save.
            if (document.RootElement.TryGetProperty(field.Name, out var member))
                field.SetValue(preset, Read(member, field.FieldType));
        }

        return preset;
    }

    /// <summary>
    /// An enumeration has the type code of its underlying integer, so it falls to the last arm,
    /// where Enum.ToObject turns the number back into the field's own type.
    /// </summary>
    private static object Read(JsonElement member, Type type) => Type.GetTypeCode(type) switch
    {
        // A number too large for a float would read as infinity.
        TypeCode.Single => NumberText.Parse<float>(member.GetRawText()),
        TypeCode.Boolean => member.GetBoolean(),
        _ => type.IsEnum ? Enum.ToObject(type, member.GetInt32()) : member.GetInt32(),
    };
}
