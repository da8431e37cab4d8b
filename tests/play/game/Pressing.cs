using Tallowgate.Device;
using Tallowgate.Play;
using Tallowgate.Sdk;

namespace Tallowgate.Tests;

/// <summary>Steps and questions that the stories about the press share.</summary>
internal static class Pressing
{
    public const string OnBelt = """{ "_GAME_MODE": "1" }""";

    public const string NoInterstitials = """{ "_GAME_INTERSTITIALS_AFTER_OBJECT": "false" }""";

    public static int Gold => ProgressionManager.instance.Gold;

    /// <summary>Every copy that exists, whether the press loop knows of it or not.</summary>
    public static List<ObjectToPress> ObjectsInScene =>
        Game.instance.objectToPressContainer.SceneObject.GetAllBelow<ObjectToPress>();

    public static ObjectToPress WaitForObject(this HeadlessHost game)
    {
        game.WaitForGameScreen();
        game.WaitUntil(() => QVSDKWrapper.IsRemoteConfigReady()
            && Game.instance is { objectToPress: not null, newObjectToPress: null, isWaitingForNewObject: false });
        return Game.instance.objectToPress!;
    }

    /// <summary>Changes the remote configuration and fetches it, as happens after a resume.</summary>
    public static void Refetch(this HeadlessHost game, string json)
    {
        File.WriteAllText(Path.Combine(App.DataFolder, "remote-config.json"), json);
        FirebaseRemoteConfig.FetchFirebaseRemoteConfig();
        game.Step(3);
    }

    /// <summary>Makes the object under the press, and all after it, of one kind.</summary>
    public static ObjectToPress Bring(this HeadlessHost game, int id)
    {
        game.WaitForObject();
        (ShreddableObjectsManager.instance.forceSpawn, ShreddableObjectsManager.instance.forcedSpawnId) = (true, id);
        Game.instance.RespawnNextObject(animate: false);
        return game.WaitForObject();
    }

    public static Vector2 PixelOf(ObjectToPress target) => Camera.Main!.WorldToScreen(target.collider.Bounds.Center);

    /// <summary>Runs a script in the game of a player who is past the tutorial, with this remote configuration.</summary>
    public static void WithRemote<T>(string remoteConfig, T argument, Action<HeadlessHost, T> script)
    {
        using var folder = new PlayerFolder().WithProgress();
        folder.Write("remote-config.json", remoteConfig).Launch(argument, script);
    }

    public static void WithRemote(string remoteConfig, Action<HeadlessHost> script)
    {
        using var folder = new PlayerFolder().WithProgress();
        folder.Write("remote-config.json", remoteConfig).Launch(script);
    }
}
