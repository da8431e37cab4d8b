namespace Pellmoor;

/// <summary>Loads the packaged configuration and applies patches to it. Main thread only.</summary>
public static class ConfigTools
{
    public const string RelativeConfigPath = "Core/config.json";
    public const string LastPatchFilename = "lastPatch.json";
    public const string LastCounterPatchFilename = "lastCounterPatch.json";
    public const string PatchedConfigHashKey = "Core_PatchedConfigHash";
    public const string LastPatchIdKey = "Core_LastPatchId";

    private const TargetDirectory PatchDirectory = TargetDirectory.PersistentDataPath;

    private static Config? lastLoadedConfig;

    /// <summary>The packaged configuration is the one that the program was built with.</summary>
    public static bool IsConfigFileUnchanged { get; private set; }

    public static bool IsHashValid => ReadPackagedConfig() is { } text && ValidateHash(text);

    private static bool HasStoredPatch => FileUtility.FileExists(LastPatchFilename, PatchDirectory);

    private static bool IsStoredPatchForThisBuild => SettingsStore.GetString(PatchedConfigHashKey) == GetConfigHash();

    public static Config LoadConfig(bool forceReload = false)
    {
        if (forceReload)
            ResetConfigCache();
        if (lastLoadedConfig is not null)
            return lastLoadedConfig;

        // The first log line creates the logger, which loads the configuration too. Both must end up with the same one.
        var loaded = LoadConfig(LoadConfigText(unverified: false));
        return lastLoadedConfig ??= loaded;
    }

    /// <summary>A configuration of that text, with the stored patch laid over it.</summary>
    public static Config LoadConfig(string? text)
    {
        if (text is null)
            return new Config();

        try
        {
            var config = new Config(Json.GetPropertyTreeFromJson(text));
            if (HasStoredPatch)
                ApplyStoredPatch(config);
            return config;
        }
        catch (InvalidJsonFormatException)
        {
            Log.Error("Corrupted config file. Check config.json.");
            throw;
        }
    }

    public static Config LoadConfigFromFile() => LoadConfig(LoadConfigText(unverified: true));

    /// <param name="unverified">Takes the file as it is, without comparing it to the hash that the build recorded.</param>
    public static string? LoadConfigText(bool unverified)
    {
        if (ReadPackagedConfig() is { Length: > 0 } text)
        {
            if (!unverified)
                IsConfigFileUnchanged = ValidateHash(text);
            return text;
        }

        Action<string> warn = Log.IsCreated ? message => Log.Warning(message) : EngineLog.Warning;
        warn("Local config not found");
        return null;
    }

    public static void ResetConfigCache() => lastLoadedConfig = null;

    public static string GetConfigHash() =>
        ReflectionUtility.GetType("Pellmoor.Data.Config.ConfigHash")?.GetField("HashValue")?.GetValue(null) as string ?? "";

    public static string GetChecksum(string text) => CryptographyUtility.MD5(text);

    public static bool ValidateHash(string text) => GetChecksum(text) == GetConfigHash();

    /// <summary>
    /// Undoes the stored patch and applies this one. A permanent patch is stored, and is in force after a restart.
    /// </summary>
    public static void ApplyPatch(string patchText, bool permanent)
    {
        var config = LoadConfig();
        if (SettingsStore.GetString(LastPatchIdKey) == GetChecksum(patchText) && HasStoredPatch)
        {
            Log.Info("New patch is identical to currently applied one");
            return;
        }

        try
        {
            var patch = Json.GetPropertyTreeFromJson(patchText);
            if (LoadCounterPatch() is not { } change)
            {
                Log.Error("Can't load last patch's counter-patch. To prevent data corruption, merge won't happen!");
                return;
            }

            if (permanent)
                StorePatch(patchText, counterPatch: ThreeWayMerge(patch, change, config));
            EraseObjectsOfTheOldPatch(change, patch, config);
            RemoveObjectsMadeOfLeaves(change, config);
            change.Update(patch);
            config.Update(change);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error("Could not save patch on the disk because of I/O Exception");
        }
        catch (Exception exception) when (Json.IsFormatError(exception))
        {
            Log.ErrorFormat("Unable to apply patch. Invalid json format. Details in exception:\n{0}", exception);
        }
    }

    /// <summary>
    /// The counter-patch of <paramref name="source"/>: for each key that it touches, what an older counter-patch
    /// (<paramref name="firstCheck"/>) recorded, else what the configuration (<paramref name="secondCheck"/>) holds, else null.
    /// </summary>
    public static PropertyTree ThreeWayMerge(PropertyTree source, PropertyTree? firstCheck, PropertyTree? secondCheck)
    {
        var counterPatch = new PropertyTree();
        foreach (var (key, _, patchTree) in source.GetEntries())
        {
            var recordedLeaf = firstCheck?.Properties.GetValueOrDefault(key);
            var recordedTree = firstCheck?.PropertyTrees.GetValueOrDefault(key);
            var currentTree = secondCheck?.PropertyTrees.GetValueOrDefault(key);
            if (recordedLeaf is not null || (recordedTree is null && currentTree is null))
            {
                var oldLeaf = recordedLeaf ?? secondCheck?.Properties.GetValueOrDefault(key);
                counterPatch.AddProperty(key, oldLeaf ?? new JsonProperty(JsonProperty.NullText, JsonObjectType.Null));
            }
            else
            {
                counterPatch.AddPropertyTree(key, patchTree is null
                    ? WholeOldObject(recordedTree, currentTree)
                    : ThreeWayMerge(patchTree, recordedTree, currentTree));
            }
        }

        return counterPatch;
    }

    /// <summary>
    /// Where the patch in force made an object that the new patch changes, the undo clears what the new one does not set,
    /// as a fresh start with the new patch alone would have it. Laying the new patch over the undo keeps the rest.
    /// </summary>
    private static void EraseObjectsOfTheOldPatch(PropertyTree counterPatch, PropertyTree patch, PropertyTree? config)
    {
        foreach (var (key, patchTree) in patch.PropertyTrees)
        {
            var made = config?.PropertyTrees.GetValueOrDefault(key);
            if (counterPatch.PropertyTrees.TryGetValue(key, out var undo))
            {
                EraseObjectsOfTheOldPatch(undo, patchTree, made);
            }
            else if (made is not null && counterPatch.RemoveProperty(key))
            {
                counterPatch.AddPropertyTree(key, Erasure(made, patchTree));
            }
        }
    }

    /// <summary>
    /// Where the patch in force turned a leaf into an object and the undo puts the leaf back, the object goes first: an update
    /// turns an object into a leaf only for null, so the object would stay in force until a restart.
    /// </summary>
    private static void RemoveObjectsMadeOfLeaves(PropertyTree counterPatch, PropertyTree config)
    {
        foreach (var (key, leaf, undo) in counterPatch.GetEntries())
        {
            if (!config.PropertyTrees.TryGetValue(key, out var made))
                continue;
            if (leaf is not null)
                config.RemovePropertyTree(key);
            else
                RemoveObjectsMadeOfLeaves(undo!, made);
        }
    }

    /// <summary>Null for every member of the object, but for the objects in it that the patch changes in turn.</summary>
    private static PropertyTree Erasure(PropertyTree made, PropertyTree patch)
    {
        var erasure = new PropertyTree();
        foreach (var (key, _, tree) in made.GetEntries())
        {
            if (tree is not null && patch.PropertyTrees.TryGetValue(key, out var patchTree))
                erasure.AddPropertyTree(key, Erasure(tree, patchTree));
            else
                erasure.AddProperty(key, new JsonProperty(JsonProperty.NullText, JsonObjectType.Null));
        }

        return erasure;
    }

    private static PropertyTree WholeOldObject(PropertyTree? recorded, PropertyTree? current)
    {
        var whole = Json.SerializeToPropertyTree(current ?? recorded);
        if (recorded is not null)
            whole.Update(recorded);
        return whole;
    }

    private static string? ReadPackagedConfig() => FileUtility.ReadTextFile(RelativeConfigPath, TargetDirectory.PackagedAssets);

    /// <summary>What undoes the patch in force: an empty tree when there is no such patch, null when it is lost.</summary>
    private static PropertyTree? LoadCounterPatch()
    {
        if (!HasStoredPatch || !IsStoredPatchForThisBuild)
            return new PropertyTree();

        var text = FileUtility.ReadTextFile(LastCounterPatchFilename, PatchDirectory);
        return string.IsNullOrEmpty(text) ? null : Json.GetPropertyTreeFromJson(text);
    }

    private static void ApplyStoredPatch(Config config)
    {
        try
        {
            if (IsStoredPatchForThisBuild)
                config.Update(Json.GetPropertyTreeFromJson(FileUtility.ReadTextFile(LastPatchFilename, PatchDirectory)));
            else
                DiscardStoredPatch();
        }
        catch (Exception exception) when (Json.IsFormatError(exception) || Files.IsFailure(exception))
        {
            DiscardStoredPatch();
            Log.WarningFormat("The stored config patch cannot be read and was discarded. {0}", exception.Message);
        }
    }

    private static void StorePatch(string patchText, PropertyTree counterPatch)
    {
        FileUtility.WriteTextFile(LastCounterPatchFilename, Json.GetJsonFromPropertyTree(counterPatch), PatchDirectory);
        FileUtility.WriteTextFile(LastPatchFilename, patchText, PatchDirectory);
        RecordPatch(GetChecksum(patchText), GetConfigHash());
    }

    private static void DiscardStoredPatch()
    {
        RecordPatch(id: "", configHash: "");
        try
        {
            FileUtility.DeleteFile(LastPatchFilename, PatchDirectory);
            FileUtility.DeleteFile(LastCounterPatchFilename, PatchDirectory);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            EngineLog.Error(exception);
        }
    }

    private static void RecordPatch(string id, string configHash)
    {
        SettingsStore.SetString(LastPatchIdKey, id);
        SettingsStore.SetString(PatchedConfigHashKey, configHash);
        SettingsStore.Save();
    }
}
