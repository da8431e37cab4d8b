/*
 * Plays at random from a seed, alternating fits of wild input with calm checks. Play first acts
 * wildly during the intro, then loops: back to the press, proof that crushing still pays, limits
 * on what may pile up, and another fit. CheckProgress hangs on the host's Stepped event and so
 * also watches during the fits. The number of unlocked objects goes in and comes out of Play,
 * which lets a caller carry it across launches.
 */
using Tallowgate.Device;
using Tallowgate.Play;

namespace Tallowgate.Tests;

/// <summary>A player who does anything at any moment, and checks between fits that the game is still whole.</summary>
public sealed class RandomPlayer(HeadlessHost game, int seed)
{
    /// <summary>
    /// Ceilings to catch leaks; they are checked only after the return to the press, not in the
    /// middle of a fit.
    /// </summary>
    private const int MaxSceneObjects = 6000;
    private const int MaxTweens = 900;
    private const int MaxBodies = 450;

    /// <summary>
    /// Frames between two moves. The 0 stands twice, so a quarter of the moves follow the last with
    /// no frame between.
    /// </summary>
    private static readonly int[] Hesitations = [0, 0, 1, 3, 8, 15, 30, 90];
    /// <summary>
    /// Negative values turn the clock back, by up to 10 hours; the largest jumps ahead by some 416
    /// days.
    /// </summary>
    private static readonly double[] MinutesAway = [0.01, 0.5, 5, 90, 3000, -2, -600, 600_000];

    private readonly Random random = new(seed);
    private int unlocked;

    private static ProgressionManager Progress => ProgressionManager.instance;

    /// <summary>Plays until the time is up or the game is quit, and answers how many objects are unlocked.</summary>
    public int Play(double seconds, int unlockedBefore)
    {
        // The first fit falls in the intro, before there is any progress to check.
        ActWildly();
        game.WaitUntil(() => Game.GameStarted || game.CanClick("Sheet/Accept"));
        unlocked = unlockedBefore;
        // Subscribed only after the earlier count is in place, so that objects lost in a restart
        // are noticed at the first check.
        game.Stepped += CheckProgress;

        while (Clock.RealTime < seconds && !App.IsQuitRequested)
        {
            game.ReturnToThePress();
            CheckThatCrushingPays();
            CheckThatNothingPilesUp();
            ActWildly();
        }

        return unlocked;
    }

    private static void CheckThatNothingPilesUp()
    {
        // An object turns up once for each of its components, so they are reduced to distinct
        // objects before counting.
        Assert.InRange(Scene.TopLevel.Sum(top =>
            top.SceneObject.GetAllBelow<Component>().DistinctBy(part => part.SceneObject).Count()), 0, MaxSceneObjects);
        Assert.InRange(
            Scene.TopLevel.Sum(top => top.SceneObject.GetAllBelow<ObjectToPress>().Count(each => each.IsRunning)), 0, 12);
        Assert.InRange(Tweens.Count, 0, MaxTweens);
        Assert.InRange(Physics.BodyCount, 0, MaxBodies);
    }

    private void CheckProgress()
    {
        if (!Game.GameStarted)
            return;

        if (Progress.Gold < 0 || Progress.unlockedElements.Count < unlocked)
            Assert.Fail(
                $"{Progress.Gold} gold, and {Progress.unlockedElements.Count} objects unlocked of the {unlocked} before.");
        // The mark only rises, as a lower count has already failed above.
        unlocked = Progress.unlockedElements.Count;
    }

    /// <summary>
    /// Any change in gold during an attempt counts as payment. One press may fail to pay, for
    /// instance when something covers the button, so 40 attempts are allowed.
    /// </summary>
    private void CheckThatCrushingPays()
    {
        var paid = false;
        void NotePayment() => paid = true;
        Progress.onGoldAmountChange += NotePayment;
        for (var attempt = 0; !paid; attempt++)
        {
            Assert.True(attempt < 40, "The press has stopped paying.");
            game.ReturnToThePress();
            game.PressOnce();
            game.Wait(random.NextSingle());
        }

        // This method runs in every round of Play, and handlers left behind would add up.
        Progress.onGoldAmountChange -= NotePayment;
    }

    private void ActWildly()
    {
        for (var move = random.Next(5, 60); move > 0; move--)
        {
            Act(random.Next(100));
            game.Step(Pick(Hesitations));
        }
    }

    private void Act(int roll)
    {
        // The cases are tried in order, so a branch's share is the gap to the bound before it: 42
        // in 100 click a button, 8 double-click one, and 14 hold the press.
        switch (roll)
        {
            case < 42:
                game.ClickAt(AnyButton());
                break;
            case < 50:
                DoubleClick(AnyButton());
                break;
            case < 58:
                game.ClickAt(AnyPoint());
                break;
            case < 72:
                game.PressAt(Display.Size * new Vector2(0.5f, 0.18f));
                game.Wait(random.NextSingle() * 6);
                InterruptOrRelease();
                break;
            case < 80:
                game.Drag(AnyPoint(), AnyPoint(), frames: random.Next(1, 20));
                break;
            case < 88:
                game.Back();
                break;
            case < 91:
                Input.TurnWheel(random.Next(-5, 6));
                break;
            case < 94:
                game.StayAway(TimeSpan.FromMinutes(Pick(MinutesAway)));
                break;
            case < 96:
                // Moves the calendar while the game keeps running, unlike StayAway above.
                game.Calendar.Advance(TimeSpan.FromMinutes(Pick(MinutesAway)));
                break;
            default:
                game.Wait(random.Next(4, 25));
                break;
        }
    }

    private void DoubleClick(Vector2 pixel)
    {
        game.ClickAt(pixel);
        game.ClickAt(pixel);
    }

    /// <summary>
    /// Three times in eight something cuts into the hold: lost focus, time away or the back key.
    /// The release follows in all cases, so the next move does not begin with the pointer still
    /// down.
    /// </summary>
    private void InterruptOrRelease()
    {
        switch (random.Next(8))
        {
            case 0:
                GameLoop.SetFocused(false);
                game.Step();
                GameLoop.SetFocused(true);
                break;
            case 1:
                game.StayAway(TimeSpan.FromMinutes(Pick(MinutesAway)));
                break;
            case 2:
                game.Back();
                break;
        }

        game.Release();
    }

    private Vector2 AnyPoint() => Display.Size * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>The middle of any button on the screen, covered or not.</summary>
    private Vector2 AnyButton() => Pick(Canvas.Roots
        .SelectMany(root => root.SceneObject.GetAllBelow<Button>())
        .Where(button => button.IsRunning)
        .Select(button => button.RectTransform.ScreenBounds().Center)
        .Where(Display.SafeArea.Contains)
        .Append(AnyPoint())
        .ToList());

    /// <summary>
    /// Needs at least one choice. AnyButton ensures it by adding a random point, even when no
    /// button is on the screen.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
