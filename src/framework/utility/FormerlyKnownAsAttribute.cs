namespace Pellmoor;

/// <summary>A previous full name of the type, which configuration files may still use.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface, AllowMultiple = true, Inherited = false)]
public sealed class FormerlyKnownAsAttribute(string previousName) : Attribute
{
    public string PreviousName => previousName;
}
