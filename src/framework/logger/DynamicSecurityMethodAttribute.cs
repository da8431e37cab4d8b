namespace System.Security;

/// <summary>
/// The compiler knows this attribute by its name, and marks the method as one that looks at the stack. Its callers are then
/// never inlined, which would give their messages the category of some other class.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class DynamicSecurityMethodAttribute : Attribute;
