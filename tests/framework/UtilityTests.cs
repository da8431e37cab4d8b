/*
 * Exercises three independent helpers: the lookup of types by old names, the error policy and the
 * file functions. Where a helper refuses or softens something, the log is part of the expected
 * result.
 */
using Pellmoor;
using static Pellmoor.TargetDirectory;

namespace Tallowgate.Tests;

/// <summary>The framework's small helpers.</summary>
public sealed class UtilityTests
{
    [Fact]
    public void Types_are_found_by_their_former_names_within_arrays_and_generics_too() => PlayerFolder.OnEngine(static _ =>
    {
        (string Name, Type? Type)[] names =
        [
            ("Pellmoor.Data.PropertyTree", typeof(PropertyTree)),
            ("Pellmoor.Data.Container[], Core, Version=1.0.0.0", typeof(PropertyTree[])),
            ("Pellmoor.Data.ISmartProperty`1[[Pellmoor.Data.Container, Core]], Core", typeof(ISmartProperty<PropertyTree>)),
            (typeof(List<Config>).AssemblyQualifiedName!, typeof(List<Config>)),
            ("Pellmoor.Nothing, Core", null),
        ];
        // Old names must resolve on their own, as an array element and as a generic argument, with
        // or without an assembly name. A current name still works, and an unknown one gives null
        // instead of an exception.
        Assert.All(names, each => Assert.Equal(each.Type, ReflectionUtility.GetTypeIncludingFormerNames(each.Name)));
    });

    [Fact]
    public void Errors_are_thrown_or_logged_as_the_configuration_says() => PlayerFolder.OnServices(static _ =>
    {
        Assert.Throws<FormatException>(() => Exceptions.Throw(new FormatException()));

        ConfigTools.ApplyPatch("""{"diagnostics":{"throwExceptions":"False"}}""", permanent: false);
        // With throwing switched off the call returns normally, and only the log tells of the
        // error.
        Exceptions.Throw(new FormatException("Mild."));
        Assert.Equal(1, LogWatch.Count("Exception has not been thrown! Mild."));
    });

    [Fact]
    public void Neither_an_occupied_path_nor_the_package_is_overwritten() => PlayerFolder.OnEngine(static _ =>
    {
        FileUtility.WriteTextFile("a/one", "1", PersistentDataPath);
        FileUtility.WriteTextFile("two", "2", PersistentDataPath);
        FileUtility.MoveFile("a/one", "two", PersistentDataPath);
        // Succeeds only if the refused move left its source in place. So "1" ends up in b/one, "2"
        // stays in two, and a/one reads as null.
        FileUtility.MoveFile("a/one", "b/one", PersistentDataPath);
        FileUtility.WriteTextFile("intruder", "", PackagedAssets);

        Assert.Equal([null, "1", "2"],
            new[] { "a/one", "b/one", "two" }.Select(name => FileUtility.ReadTextFile(name, PersistentDataPath)));
        // Compares the whole log, so any further line would fail the test as well.
        Assert.Equal(
            ["Cannot move file to the occupied path.", "You can't write to Packaged assets in runtime!"], LogWatch.Lines);
        Assert.False(FileUtility.FileExists("intruder", PackagedAssets));
    });
}
