/*
 * Tests single animated components on the bare engine, without launching the game. Each test
 * builds a small tree under Ui.Root(), sets the component's fields by hand, advances the host by
 * frames or seconds and compares what is then on show with exact or near values.
 */
using BramblyUi;
using Tallowgate.Play;

namespace Tallowgate.Tests;

/// <summary>The interface kit's small animated parts.</summary>
public sealed class WidgetTests
{
    [Fact]
    public void A_slide_toggle_turned_on_twice_quickly_ends_on_the_right_in_its_on_colour() => PlayerFolder.OnEngine(static host =>
    {
        var switcher = Ui.Root().Area("Switch", 200, 80);
        var thumb = switcher.Area("Thumb", 60, 60).Add(new Image());
        var toggle = switcher.Add(new UIButtonToggle
        {
            currentAnimationType = UIButtonToggle.AnimationType.Slide, imageThumb = thumb, toggle = switcher.Add(new Toggle()),
            slideInitialHorizPos = -50,
        });
        host.Step();
        // Without a tween the thumb starts at its left end, -50, so the right end is the mirrored
        // +50.
        toggle.Deactivate(ignoreTween: true);
        toggle.Activate(ignoreTween: false);
        // Three frames leave the first slide unfinished. The second Activate must still end at 50,
        // not at a place reckoned from where the thumb was caught.
        host.Step(3);
        toggle.Activate(ignoreTween: false);
        host.Wait(0.3f);
        Assert.Equal((50f, ProjectConstants.colorToggleSlideOn), (thumb.Transform.LocalPosition.X, thumb.Color));
    });

    [Fact]
    public void A_frame_animation_shows_each_picture_for_its_frames_and_may_remove_itself() => PlayerFolder.OnEngine(static host =>
    {
        Sprite[] pictures = [Sprite.FromPixels(1, 1), Sprite.FromPixels(1, 1), Sprite.FromPixels(1, 1)];
        var image = Ui.Root().Area("Flicker", 10, 10).Add(new Image());
        image.SceneObject.Add(new UIImageAnimation { sprites = pictures, loop = false, destroyOnEnd = true });
        var shown = new List<int>();
        for (var frame = 0; frame < 20; frame++)
        {
            host.Step();
            shown.Add(Array.IndexOf(pictures, image.Sprite));
        }

        // -1 means that the image shows none of the pictures yet: 5 such frames, then 6 for each
        // of the first two pictures, 17 in all. The last 3 frames are not compared, but the object
        // must be gone by their end.
        Assert.Equal([.. Enumerable.Repeat(-1, 5), .. Enumerable.Repeat(0, 6), .. Enumerable.Repeat(1, 6)], shown.Take(17));
        Assert.False(image.SceneObject.Exists());
    });

    [Fact]
    public void Stripes_start_once_and_stopping_one_bar_stops_and_rewinds_every_bar() => PlayerFolder.OnEngine(static host =>
    {
        var root = Ui.Root();
        var tiles = ((string[])["First", "Second"]).Select(name => root.Area(name, 100, 20).RectTransform).ToArray();
        var bars = tiles.Select(tile => root.Add(new UITiledImageTweener { rtTile = tile, duration = 10 })).ToArray();
        bars[0].Activate();
        host.Wait(1);
        bars[0].Activate();
        bars[1].Activate();
        host.Wait(1);
        // A bar moves 500 units a second here. After 2 s the first stands at -1000; a restart by
        // its second Activate would leave it near -500.
        Assert.Equal(-1000, tiles[0].OffsetMin.X, tolerance: 50);
        Assert.Equal(-500, tiles[1].OffsetMin.X, tolerance: 50);

        bars[1].Deactivate();
        // A bar that was only rewound and not stopped would have moved on by now.
        host.Wait(1);
        Assert.Equal([0f, 0f], tiles.Select(tile => tile.OffsetMin.X));
    });

    [Fact]
    public void Effects_asked_of_a_hidden_pool_leave_it_full() => PlayerFolder.OnEngine(static host =>
    {
        var holder = Ui.Root().Area("Pool", 10, 10);
        var template = new SceneObject("Sparkle").Add(new ParticleSystem { Bursts = [new(3)], Duration = 0.2f });
        var pool = holder.Add(new UIParticlesPool { psOriginal = template, qtyTotalPool = 3 });
        host.Step();
        holder.SetActive(false);
        // Five asks outnumber the pool's three effects, so a pool that spent them while hidden
        // would have none left below. The fourth ask afterwards finds nothing free, and three
        // play.
        for (var ask = 0; ask < 5; ask++)
            pool.TryToPlayParticleEffect();

        holder.SetActive(true);
        for (var ask = 0; ask < 4; ask++)
            pool.TryToPlayParticleEffect();
        host.Step();
        Assert.Equal(3, holder.GetAllBelow<ParticleSystem>().Count(effect => effect.IsPlaying));
    });
}
