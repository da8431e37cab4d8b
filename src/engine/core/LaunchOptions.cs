using System.Reflection;

namespace Tallowgate.Engine;

/// <summary>What a host decides before the first frame.</summary>
public sealed record LaunchOptions(string DataFolder)
{
    public bool IsHeadless { get; init; }

    public bool IsDeveloper { get; init; }

    public string SystemLanguage { get; init; } = "en";

    /// <summary>The seed of <see cref="Dice"/>; without one every launch differs.</summary>
    public int? Seed { get; init; }

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];
}
