using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Pellmoor;

/// <summary>Finds the program's types by name or by kinship, and creates them.</summary>
public static partial class ReflectionUtility
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Everything that the program is made of but the engine.</summary>
    internal static TypeRegistry Registry
    {
        get => field ??= new TypeRegistry(
            App.Assemblies.Prepend(typeof(Core).Assembly).Where(each => each != typeof(App).Assembly));
        set;
    }

    [GeneratedRegex(@", ((Culture|PublicKeyToken)=\w*)|(, Version=\d+.\d+.\d+.\d+)")]
    private static partial Regex AssemblyDetails { get; }

    public static Type? GetType(string? fullName) => Registry.Find(fullName, includeFormerNames: false);

    public static Type? GetTypeIncludingFormerNames(string? typeName)
    {
        var type = Registry.Find(typeName, includeFormerNames: true);
        if (type is not null || typeName?.EndsWith("]]", StringComparison.Ordinal) != true)
            return type;

        Exceptions.Throw(new ArgumentException(
            $"Invalid type name exception for type '{typeName}'. " +
            "Generic types names are required to have assembly name specified"));
        return null;
    }

    public static void AddFormerTypeName(Type type, string previousName) => Registry.AddFormerName(type, previousName);

    public static void AddFormerTypeName(string currentName, string previousName)
    {
        if (GetType(currentName) is { } type)
            AddFormerTypeName(type, previousName);
    }

    /// <summary>Null when no type has that name.</summary>
    public static object? CreateInstance(string? typeFullName, params object?[] args) =>
        CreateInstance(GetTypeIncludingFormerNames(typeFullName), args);

    public static object? CreateInstance(Type? type, params object?[] args) =>
        type is null ? null : Activator.CreateInstance(type, Instance | BindingFlags.DoNotWrapExceptions, null, args, null);

    public static List<Type> GetInheritingTypes(
        Type baseType,
        bool includeAbstract = false,
        bool includeInterfaces = false,
        Assembly? customAssembly = null,
        IReadOnlyList<Type>? excludingDerivingFrom = null,
        bool includeBaseType = false) =>
    [
        .. (customAssembly?.GetTypes() ?? Registry.Types).Where(type =>
            InheritsOrImplements(type, baseType)
            && (type != baseType || includeBaseType)
            && (type.IsInterface ? includeInterfaces : !type.IsAbstract || includeAbstract)
            && excludingDerivingFrom?.Any(excluded => InheritsOrImplements(type, excluded)) != true),
    ];

    public static bool InheritsOrImplements(Type checkedType, Type baseType) => baseType.IsGenericType
        ? Lineage(checkedType).Any(type =>
            type == baseType || (type.IsGenericType && type.GetGenericTypeDefinition() == baseType))
        : checkedType.IsAssignableTo(baseType);

    public static bool IsListOrArray(Type type) => type.IsAssignableTo(typeof(IList));

    public static Type GetArrayTypeElementType(Type type) =>
        type.IsArray ? type.GetElementType()!
        : IsListOrArray(type) && type.GenericTypeArguments is [var element, ..] ? element
        : throw new ArgumentException("Give type is not an array type");

    public static object? GetDefaultValue(Type? type) =>
        type is not { IsValueType: true } || Nullable.GetUnderlyingType(type) is not null ? null
        : type.ContainsGenericParameters ? throw new ArgumentException(
            $"The value type <{type}> is open, so it has no default value.")
        : RuntimeHelpers.GetUninitializedObject(type);

    /// <summary>The type's own instance fields as declared, then those of each base class.</summary>
    public static List<FieldInfo> GetAllFieldsForType(Type type) =>
        [.. Lineage(type).SelectMany(each =>
            each.GetFields(Instance | BindingFlags.DeclaredOnly).OrderBy(field => field.MetadataToken))];

    public static string StripAssemblyFullyQualifiedTypeName(string typeName) => AssemblyDetails.Replace(typeName, "");

    private static IEnumerable<Type> Lineage(Type? type)
    {
        for (; type is not null; type = type.BaseType)
            yield return type;
    }
}
