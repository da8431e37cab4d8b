namespace Tallowgate.Bench;

/// <summary>
/// Plays with the pointer alone, as a keen player does: crushes every object, and takes the plain way out of each offer.
/// </summary>
internal sealed class Player(HeadlessHost game)
{
    /// <summary>How far before the press's middle an object on the belt is when the button goes down.</summary>
    private const float Lead = 0.6f;

    private const float PatienceSeconds = 60f;
    private const int SwipeFrames = 20;

    private static readonly string[] WaysOut = ["Claim", "Decline", "Later", "Continue", "Close", "Back Button"];

    public int Crushed { get; private set; }

    private static bool IsUndisturbed => PanelsManager.Instance.IsOnGameScreen && Cover.Top is null;

    private static bool IsObjectDue =>
        Game.instance.objectToPress is { isFinishedInternal: false } next && next.IsCentredWithin(Lead);

    /// <summary>From here on, an error in the log fails the trial: a broken game is not worth timing.</summary>
    public void SitThroughIntro()
    {
        EngineLog.Written += static (level, message) =>
        {
            if (level < LogLevel.Error)
                return;

            Console.Error.WriteLine(message);
            Environment.ExitCode = 1;
        };
        game.AcceptNotice();
        game.WaitUntil(() => IsUndisturbed);
    }

    public void Crush(Func<bool> until)
    {
        while (!until())
        {
            game.WaitUntil(() => IsObjectDue || !IsUndisturbed || until(), PatienceSeconds);
            if (!IsUndisturbed)
            {
                ReturnToGame();
            }
            else if (until() || !game.CanClick("Press Button"))
            {
                game.Step();
            }
            else
            {
                var target = Game.instance.objectToPress!;
                game.Hold("Press Button",
                    until: () => Game.instance.isFinished || Game.instance.objectToPress != target || !IsUndisturbed || until());
                Crushed += target.isFinishedInternal ? 1 : 0;
            }
        }
    }

    public void OpenShop()
    {
        ReturnToGame();
        game.Click("Shop Button");
        game.WaitUntil(() => PanelsManager.Instance
            is { currentScreen: PanelsManager.Screen.Shop, currentViewType: PanelsManager.ViewType.Screen });
    }

    /// <summary>Flings the row of items toward its start for half of the swipes, and back for the rest.</summary>
    public void ScrollShop(int swipes)
    {
        var row = game.FindControl("Item List").RectTransform.ScreenBounds();
        var reach = new Vector2(row.Width * 0.4f, 0);
        for (var swipe = 0; swipe < swipes; swipe++)
        {
            var way = swipe < swipes / 2 ? reach : -reach;
            game.Drag(row.Center - way, row.Center + way, SwipeFrames);
            game.Step(SwipeFrames);
        }
    }

    private void ReturnToGame()
    {
        for (var began = Clock.RealTime; !IsUndisturbed; game.Wait(0.25f))
        {
            if (Clock.RealTime - began > PatienceSeconds)
                throw new TimeoutException(
                    $"No way back to the game from {(object?)Cover.Top ?? PanelsManager.Instance.currentPopup}.");
            if (Array.Find(WaysOut, game.CanClick) is { } button)
                game.Click(button);
            else
                game.Back();
        }
    }
}
