/*
 * Drives the workbench's shredder through its scene: OpenShredder loads it, clicks a preset button
 * and hands back the object made last, which the stories then drag, damage or move. The folders
 * start at the services stage, except in the last story, which looks at the same machine and
 * particle pool inside the press game. Fragments borrow particle effects from a shared pool, so
 * the stories that destroy an object end with AssertPoolIsWhole. Several assertions read fields of
 * objects after their scene objects are gone, which is why references are collected beforehand.
 */
using Tallowgate.Device;
using Tallowgate.Play;
using Tallowgate.Workbench;

namespace Tallowgate.Tests;

/// <summary>The workbench's shredder, on the real physics and with a real pointer.</summary>
public class ShredderTests
{
    /// <summary>
    /// These two points are screen pixels, so they hold only as long as the camera and the layout
    /// of the scene stay as they are.
    /// </summary>
    private static Vector2 OnTheObject => new(200, 580);

    private static Vector2 OverTheMouth => new(330, 760);

    [Theory]
    [InlineData("Minimal")]
    [InlineData("Fine")]
    [InlineData("Best")]
    public void An_object_dropped_in_is_shredded_to_the_end(string preset)
    {
        using var folder = new PlayerFolder { Stage = Stage.Services };
        folder.Launch(preset, static (host, preset) =>
        {
            var item = OpenShredder(host, preset);
            // Collected now, because the object is destroyed at the end of the story and could no
            // longer be searched for its groups.
            var (fragments, groups) = (item.fragments, item.SceneObject.GetAllBelow<ShreddedObjectGroup>());
            var outcomes = new List<bool>();
            var (sawParticles, fellThrough) = (false, new HashSet<ShreddedObjectFragment>());
            item.onShreadingFinished += (result, _) => outcomes.Add(result);
            // Particles and falling pieces are visible only for a while, so they are sampled at
            // each step. Existence is tested before the position is read, and the set counts a
            // fragment once however long it falls.
            host.Stepped += () =>
            {
                sawParticles |= fragments.Exists(fragment => fragment.psFragment is { Count: > 0 });
                fellThrough.UnionWith(fragments.Where(fragment => fragment.Exists() && fragment.Transform.Position.Y < -0.5f));
            };

            host.Drag(OnTheObject, OverTheMouth, frames: 40);
            Assert.True(item.isInShredder);

            // Sooner than a stuck fragment is helped along, so this is the knives' own work.
            host.WaitUntil(() => item.currentAmountOfElements < fragments.Count / 2, seconds: 9);
            host.WaitUntil(() => !item.Exists() && !fragments.Exists(fragment => fragment.Exists()), seconds: 40);

            // One entry, and a true one: the end is reported a single time and as a success.
            Assert.Equal([true], outcomes);
            Assert.All(groups.Where(group => group.isLastGroup),
                chunk => Assert.True(chunk is { rigidbody: not null, isFragmented: true }));
            // At least half of the fragments must drop out below the machine; the others may
            // vanish before they get that far.
            Assert.InRange(fellThrough.Count, fragments.Count / 2, fragments.Count);
            // Effects must appear with Best and must stay away with the two lower presets.
            Assert.Equal(preset == "Best", sawParticles);
            AssertPoolIsWhole();
        });
    }

    [Fact]
    public void Dragging_keeps_to_its_range_and_a_lost_object_gives_its_particles_back() => PlayerFolder.OnServices(static host =>
    {
        var item = OpenShredder(host, "Best");
        // Taken before the press, since dragging must leave the height alone.
        var height = item.Transform.Position.Y;
        host.PressAt(OnTheObject);
        // The pointer goes to the left edge of the screen, farther than the object may follow; the
        // object has to stop at x -0.2 and z -2.4.
        host.MoveTo(new Vector2(0, 500));
        host.Wait(0.5f);
        Assert.InRange(Vector3.Distance(new Vector3(-0.2f, height, -2.4f), item.Transform.Position), 0, 0.01f);

        host.Release();
        host.Wait(0.2f);
        Assert.False(item.isInShredder);

        // Puts the object beside the machine, where it counts as lost and is removed without being
        // shredded.
        item.Transform.Position = new Vector3(2, 0, -2);
        host.WaitUntil(() => !item.Exists());
        // Effects still attached to the object would have been destroyed along with it and would
        // fail this check.
        AssertPoolIsWhole();
    });

    [Fact]
    public void Presets_change_the_colliders_layers_shadows_and_particles() => PlayerFolder.OnServices(static host =>
    {
        var fragment = OpenShredder(host, "Best").fragments[0];
        var machine = ShredderController.Instance;
        // The cast gives the expected tuple the nullable rate that Fragment returns.
        Assert.Equal((typeof(ConvexCollider), Layers.FragmentsActive, (float?)20), Fragment());
        Assert.All(machine.shredderMovingKnives, knife => Assert.Equal((true, false), KindsOf(knife)));
        Assert.All(machine.allGears, gear => Assert.True(gear.CastsShadows && gear.ReceivesShadows));

        // The same fragment and knives are looked at again, so the preset has to act on objects
        // that already exist.
        host.Click("Minimal");
        // The null rate means that the fragment holds no particle effect at all. Fragment also
        // throws unless exactly one collider is enabled, so the old shape must be off when the new
        // one is on.
        Assert.Equal((typeof(SphereCollider), Layers.Fragments, null), Fragment());
        Assert.All(machine.shredderMovingKnives, knife => Assert.Equal((false, true), KindsOf(knife)));
        Assert.All(machine.allGears, gear => Assert.False(gear.CastsShadows || gear.ReceivesShadows));

        (Type, int, float?) Fragment() => (
            fragment.SceneObject.GetAllBelow<Collider>().Single(collider => collider.Enabled).GetType(),
            fragment.SceneObject.Layer,
            fragment.psFragment?.Rate);

        // One enabled mesh collider is enough for true, so false proves that all of them are off.
        static (bool Meshes, bool Boxes) KindsOf(ShredderMovingKnife knife) =>
            (knife.listMeshColliders.Exists(collider => collider.Enabled), knife.containerBoxColliders.ActiveSelf);
    });

    [Fact]
    public void A_fragment_goes_with_its_neighbours_and_nothing_harms_a_tough_object() => PlayerFolder.OnServices(static host =>
    {
        var item = OpenShredder(host, "Fine");
        var fragment = item.fragments.Find(candidate => !candidate.isPartOfGroup)!;
        item.upgradeLevelRequiredToDestroy = 1;
        fragment.AddDamage(100);
        // A required level of 1 is above what the player has, so even 100 damage costs no hit
        // points.
        Assert.Equal((item.maxHp, false), (item.currentHp, fragment.IsFragmented));

        (item.upgradeLevelRequiredToDestroy, fragment.adjacentFragmentsInitial) = (-1, 4);
        // With the requirement lifted and four neighbours to begin with, losing one or two leaves
        // the fragment whole, and losing the third breaks it off.
        for (var gone = 1; gone <= 3; gone++)
        {
            fragment.RemoveAdjacentFragment(instanceId: -1);
            Assert.Equal(gone == 3, fragment.IsFragmented);
        }
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stuck_fragment_breaks_off_once_and_harms_its_object_no_more_once_loose_or_shrinking(bool shrinking)
    {
        using var folder = new PlayerFolder { Stage = Stage.Services };
        folder.Launch(shrinking, static (host, shrinking) =>
        {
            var item = OpenShredder(host, "Fine");
            var fragment = item.fragments.Find(candidate => !candidate.isPartOfGroup)!;

            // Its pieces show, as in the machine, but no knife reaches it.
            item.fragmentsContainer.SetActive(true);
            if (shrinking)
            {
                // A freed fragment that is being destroyed shrinks for a while, and in that state
                // it must not harm the object.
                fragment.FreeFragment();
                fragment.TryToDestroyFragment();
            }

            // Shortens the wait of a stuck fragment, so that it would break off almost at once.
            fragment.timerStuckTarget = 0.05f;
            fragment.TryToBreakOffFragment();
            if (!shrinking)
            {
                host.WaitUntil(() => fragment.IsFragmented);
                Assert.True(item.currentHp < item.maxHp);
            }

            var hp = item.currentHp;
            // Released serves as a marker: further harm would show either in the hit points or in
            // a changed state.
            item.currentShreddedObjectState = ShreddedObject.ShreddedObjectState.Released;
            // Six times the stuck timer, enough for a second break to happen if one were going to.
            host.Wait(0.3f);
            // The fragment must still be there, otherwise the unchanged hit points would prove
            // nothing.
            Assert.True(fragment.Exists());
            Assert.Equal((hp, ShreddedObject.ShreddedObjectState.Released), (item.currentHp, item.currentShreddedObjectState));
        });
    }

    [Fact]
    public void In_the_press_game_the_pool_and_the_machine_stand_by_without_running() => PlayerFolder.InGame(static game =>
    {
        game.Step(2);
        var pool = FragmentParticlesPoolManager.instance!;
        Assert.False(Scene.Find("Shredding Machine")!.Require<ShredderController>().IsRunning);
        Assert.DoesNotContain(pool.psFragments, effect => effect.IsRunning);

        // The pool hands out its 300 effects in list order. ToList takes them all here, so the
        // pool is empty by the time the next request must get null.
        var lent = Enumerable.Range(0, 300).Select(_ => pool.GetFragmentParticle()!).ToList();
        Assert.Equal(pool.psFragments, lent);
        Assert.Null(pool.GetFragmentParticle());
    });

    /// <summary>
    /// The preset is clicked before the object is read, so the caller gets the object that is
    /// current under that preset.
    /// </summary>
    private static ShreddedObject OpenShredder(HeadlessHost host, string preset)
    {
        Scene.Load(static () => ShredderScene.Build());
        host.Wait(0.5f);
        host.Click(preset);
        return GameManager.instance.lastCreatedShreddedObject!;
    }

    private static void AssertPoolIsWhole() =>
        Assert.All(FragmentParticlesPoolManager.instance!.psFragments, effect => Assert.True(effect.Exists()));
}
