namespace Pellmoor;

/// <summary>How serious a message is; combined, which messages a filter lets through.</summary>
[Flags]
public enum Severity
{
    None = 0,
    Info = 1,
    Warning = 2,
    Error = 4,
    All = Info | Warning | Error,
}
