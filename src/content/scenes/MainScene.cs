namespace Tallowgate.Content;

/// <summary>The game's one scene.</summary>
public static class MainScene
{
    public static void Build()
    {
    }
}
