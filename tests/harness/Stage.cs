namespace Tallowgate.Tests;

/// <summary>How much of the program a launch starts.</summary>
public enum Stage
{
    /// <summary>The engine alone: no load hooks, no stand-ins, an empty scene.</summary>
    Engine,

    /// <summary>The stand-ins and the framework's services, with an empty scene.</summary>
    Services,

    Game,
}
