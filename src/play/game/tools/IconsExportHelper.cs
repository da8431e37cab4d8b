/*
 * Points the camera at the item that currentFocusedIndex selects and saves the view under that
 * same number. Key presses step the index, capture once or start a routine that walks the whole
 * list. Focus has to follow each change of the index and come before Capture, or picture and file
 * name would not match.
 */
namespace Tallowgate.Play;

/// <summary>
/// Slides a camera along a row of items and saves each view: the arrows move, C captures one item and A all of them.
/// </summary>
public sealed class IconsExportHelper : Component
{
    private const float SecondsPerItem = 2f;

    public required List<SceneObject> listOfItems;
    public required SceneObject cameraObject;
    public int currentFocusedIndex;

    protected override void OnFirstFrame()
    {
        Clock.TimeScale = 1;
        Focus();
    }

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.LeftArrow))
            Step(-1);
        if (Input.KeyPressed(Key.RightArrow))
            Step(1);
        if (Input.KeyPressed(Key.C))
            Capture();
        if (Input.KeyPressed(Key.A))
        {
            // Pressing A again restarts the tour; two running at once would both advance the
            // shared index.
            StopAllRoutines();
            StartRoutine(CaptureAll());
        }
    }

    private void Step(int by)
    {
        // Adding the count keeps the sum from going negative: with 5 items, a step back from 0
        // gives 4, and a step on from 4 gives 0. The list must not be empty.
        currentFocusedIndex = (currentFocusedIndex + by + listOfItems.Count) % listOfItems.Count;
        Focus();
    }

    private void Focus() =>
        cameraObject.Transform.Position =
            cameraObject.Transform.Position with { X = listOfItems[currentFocusedIndex].Transform.Position.X };

    private void Capture() => ScreenCapture.Save($"IconsScreens/shredder_item_{currentFocusedIndex}.png");

    private IEnumerator<Wait> CaptureAll()
    {
        for (currentFocusedIndex = 0; currentFocusedIndex < listOfItems.Count; currentFocusedIndex++)
        {
            Focus();
            Capture();
            yield return Wait.Seconds(SecondsPerItem);
        }
    }
}
