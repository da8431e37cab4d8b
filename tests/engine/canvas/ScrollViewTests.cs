/*
 * Checks how a masked list of 20 rows answers to dragging and to the wheel. Tests get the list
 * from MakeList, feed it input and let time pass. They read the content's position, which is 0 at
 * the top and grows as the list scrolls down; reading it before and after a wait separates the
 * drag from what follows it.
 */
namespace Tallowgate.Tests;

/// <summary>Dragging, flinging and wheeling a list.</summary>
public sealed class ScrollViewTests
{
    [Fact]
    public void A_drag_scrolls_glides_on_and_is_never_a_click() => PlayerFolder.OnEngine(static host =>
    {
        var list = MakeList();
        var heard = host.FindControl("Row 1").Listen();
        var start = host.Locate("Row 1");

        host.Drag(start, start + new Vector2(0, 100));
        var released = list.Content.AnchoredPosition.Y;
        host.Wait(4);

        Assert.Equal(["down", "up"], heard);
        Assert.InRange(released, 170, 230);
        Assert.InRange(list.Content.AnchoredPosition.Y, released + 200, released + 700);
        Assert.Equal(Vector2.Zero, list.Velocity);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_an_elastic_list_can_be_pulled_past_its_end_and_it_springs_back(bool elastic) =>
        PlayerFolder.OnEngine(elastic, static (host, elastic) =>
        {
            var list = MakeList();
            list.Movement = elastic ? ScrollMovement.Elastic : ScrollMovement.Clamped;

            // Pulling down at the top of the list drags the content below its start, to a negative
            // position.
            host.Drag(Display.Size / 2, Display.Size / 2 - new Vector2(0, 200));
            Assert.Equal(elastic, list.Content.AnchoredPosition.Y < -50);
            host.Wait(1.5f);
            Assert.Equal(0, list.Content.AnchoredPosition.Y, tolerance: 0.02);
        });

    [Fact]
    public void The_wheel_stops_at_the_far_end_and_leaves_a_disabled_list_alone() => PlayerFolder.OnEngine(static host =>
    {
        var list = MakeList();
        host.MoveTo(Display.Size / 2);
        // Disabled comes first, while the list is still at its top (1), so the later move to the
        // end (0) is the enabled list's doing.
        foreach (var enabled in (bool[])[false, true])
        {
            list.Enabled = enabled;
            Input.TurnWheel(-50);
            host.Wait(1);
            Assert.Equal(enabled ? 0 : 1, list.NormalizedPosition.Y, tolerance: 0.001);
            Assert.Equal(enabled, host.CanClick("Row 19"));
        }
    });

    private static ScrollView MakeList()
    {
        var view = Ui.Root().Area("List", 600, 800);
        view.Add<Mask>();
        var content = view.Area("Content", 600, 0).RectTransform;
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        for (var row = 0; row < 20; row++)
            content.SceneObject.Area($"Row {row}", 0, 0);
        // The layout runs by hand so that the rows have places before the first frame; they take
        // 20 * 180 + 19 * 20 = 3980 units in a view of 800.
        content.SceneObject.Add(new GridLayout { CellSize = new Vector2(600, 180), Spacing = new Vector2(20) }).OnLateFrame();
        return view.Add(new ScrollView { Content = content, Horizontal = false });
    }
}
