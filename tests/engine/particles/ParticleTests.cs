/*
 * Checks the life of particles by counting them and by measuring the quad that one is drawn as.
 * Tests configure a system, let the host run for a set time and compare the result with what rate,
 * lifetime, gravity and scale predict. Ranges and tolerances leave room for time advancing in
 * steps.
 */
namespace Tallowgate.Tests;

/// <summary>How particles are born, move and end.</summary>
public sealed class ParticleTests
{
    [Fact]
    public void A_burst_plays_once_and_then_leaves_the_frame() => PlayerFolder.OnEngine(static host =>
    {
        var sparks = new SceneObject("Sparks")
            .Add(new ParticleSystem { Bursts = [new(5), new(20, 0.3f)], MaxParticles = 12, Duration = 0.5f });
        sparks.Play();
        host.Step();
        Assert.Equal(5, sparks.Count);

        host.Wait(0.6f);
        // The second burst asks for 20, but only 7 fit under the limit of 12; the particles
        // outlive the 0.5 seconds of playing.
        Assert.Equal((12, false), (sparks.Count, sparks.IsPlaying));

        host.Wait(1f);
        Assert.Empty(ParticleSystem.All);
    });

    [Fact]
    public void A_loop_keeps_its_rate_without_allocating_and_fades_at_its_own_speed() => PlayerFolder.OnEngine(static host =>
    {
        var embers = new SceneObject("Embers")
            .Add(new ParticleSystem { PlayOnEnable = true, Looping = true, Rate = 30, Lifetime = 2f });
        host.Wait(3f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Wait(3f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // 30 a second, living 2 seconds each, settle at about 60.
        Assert.InRange(embers.Count, 58, 62);

        embers.SimulationSpeed = 4f;
        embers.Stop();
        host.Wait(0.25f);
        // 0.25 seconds at fourfold speed age them by 1 second, half a lifetime, so about 30 are
        // left.
        Assert.InRange(embers.Count, 26, 32);

        embers.SceneObject.SetActive(false);
        embers.Play();
        Assert.Equal((0, false), (embers.Count, embers.IsPlaying));
    });

    [Theory]
    [InlineData(false, 10f)]
    [InlineData(true, 0f)]
    public void Only_local_particles_follow_their_emitter_and_both_kinds_take_its_scale(bool inWorldSpace, float x) =>
        PlayerFolder.OnEngine((inWorldSpace, x), static (host, test) =>
        {
            var template = new SceneObject("Dust")
                .Add(new ParticleSystem { InWorldSpace = test.inWorldSpace, Size = 3f, Gravity = 4f });
            var dust = template.SceneObject.Copy().Require<ParticleSystem>();
            dust.Transform.LocalScale = new Vector3(2);
            dust.Emit(1);
            dust.Transform.Position = new Vector3(10, 0, 0);
            host.Wait(0.5f);

            var quad = dust.QuadOf(0, Vector3.UnitX, Vector3.UnitY);
            Assert.Equal(test.x, quad.Center.X, 0.01f);
            // The fall of 0.5 * 4 * 0.5 * 0.5 = 0.5 is doubled by the scale; likewise size 3
            // becomes 6, and Right is half of that.
            Assert.Equal(-1f, quad.Center.Y, 0.12f);
            Assert.Equal(new Vector3(3, 0, 0), quad.Right);
        });
}
