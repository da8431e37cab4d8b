using BramblyUi;
using Tallowgate.Content;
using Screen = BramblyUi.PanelsManager.Screen;

namespace Tallowgate.Workbench;

/// <summary>The whole game, led by its own navigation to the screens that a player never reaches.</summary>
internal static class DeveloperScreenScenes
{
    [WorkbenchScene("developer", "the developer settings screen")]
    public static void Settings() => Visit(Screen.DebugSettings);

    [WorkbenchScene("physics", "the custom physics screen")]
    public static void CustomPhysics() => Visit(Screen.DebugSettings, Screen.DebugSettingsCustomPhysics);

    private static void Visit(params Screen[] route)
    {
        MainScene.Build();
        new SceneObject("Guide").Add(new Guide(route)).SceneObject.Add<NoticeCloser>();
    }

    /// <summary>Waits out the intro, then asks for each screen of the route in turn.</summary>
    private sealed class Guide(Screen[] route) : Component
    {
        protected override void OnFirstFrame() => StartRoutine(Lead(PanelsManager.Instance));

        private IEnumerator<Wait> Lead(PanelsManager navigation)
        {
            yield return Wait.Until(() => navigation.IsOnGameScreen);
            foreach (var screen in route)
            {
                navigation.ChangeScreen(screen);
                yield return Wait.Until(() => navigation.currentScreen == screen);
            }
        }
    }
}
