using System.Diagnostics;
using System.Reflection;

namespace Pellmoor;

/// <summary>A message's categories: every dotted prefix of the namespace, class and method that logs it.</summary>
internal static class CallCategories
{
    public static bool Includes(string caller, string category) =>
        caller.StartsWith(category, StringComparison.Ordinal)
            && (caller.Length == category.Length || caller[category.Length] == '.');

    public static string NameOfCaller()
    {
        foreach (var frame in new StackTrace().GetFrames())
        {
            if (frame.GetMethod() is { DeclaringType: { } type } method && !IsLogging(type))
                return NameOf(type, method);
        }

        return "";
    }

    private static bool IsLogging(Type type) => type == typeof(Log) || type == typeof(Logger) || type == typeof(CallCategories);

    /// <summary>
    /// Lambdas and asynchronous methods count as the method that holds them, whose name the compiler keeps in brackets.
    /// </summary>
    private static string NameOf(Type type, MethodBase method)
    {
        var methodName = method.Name;
        for (; type is { Name: ['<', ..], DeclaringType: { } outer }; type = outer)
            methodName = methodName.StartsWith('<') ? methodName : type.Name;

        var name = $"{type.Name.Split('`')[0]}.{methodName.TrimStart('<').Split('>')[0]}";
        return type.Namespace is null ? name : $"{type.Namespace}.{name}";
    }
}
