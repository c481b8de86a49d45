/*
 * Runs particle emitters in a scene and checks how many particles live and where they are, through
 * Count and Bounds. The frames step the game clock at 60 to the second, so rates and lifetimes
 * turn into expected counts. Ranges allow one particle either way where emission and death may
 * fall on the same frame.
 */
namespace Drovanite.Engine.Tests;

public sealed class ParticleEmitterTests : EngineTest
{
    [Fact]
    public void Particles_freeze_with_game_time_and_live_out_once_emission_is_off()
    {
        var smoke = Scene.Add(new SceneObject()).Add(new ParticleEmitter { Rate = 30, StartLifetime = 1 });
        // After two seconds, births and deaths balance at 30 a second for one second, about 30
        // alive.
        Frames(120);
        Assert.InRange(smoke.Count, 29, 31);

        smoke.Emits = false;
        Clock.Scale = 0;
        Frames(120);
        Clock.Scale = 1;
        // The 120 frames at scale 0 aged nothing. This half second lets the older half die, and 31
        // more frames outlast the youngest.
        Frames(30);
        Assert.InRange(smoke.Count, 14, 16);

        Frames(31);
        Assert.Equal(0, smoke.Count);
    }

    [Fact]
    public void A_burst_that_is_stopped_as_it_is_created_waits_for_Play_and_can_play_again()
    {
        var splash = Scene.Add(new SceneObject()).Add(new ParticleEmitter { Burst = 8, Capacity = 12 });
        // Stopping before the first frame must cancel the burst that would otherwise come by
        // itself.
        splash.Stop();
        Frames(2);
        Assert.Equal(0, splash.Count);

        splash.Play();
        Frames();
        Assert.Equal(8, splash.Count);

        // This burst comes at once, without a frame. Eight more would make 16, but the capacity
        // holds it to 12.
        splash.Play();
        Assert.Equal(12, splash.Count);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 20)]
    public void Particles_stay_behind_unless_they_are_carried(bool carried, float x)
    {
        var emitter = Scene.Add(new SceneObject()).Add(new ParticleEmitter { Burst = 1, CarriesParticles = carried });
        // The emitter is moved before its first frame, so the burst is born at 10 and not at the
        // origin.
        emitter.Owner.Position = new(10, 0, 0);
        Frames();

        emitter.Owner.Position = new(20, 0, 0);
        Frames();

        Assert.Equal(x, emitter.Bounds.Center.X, tolerance: 0.01f);
    }

    /// <summary>
    /// Three seconds at 10 a second give 30 particles, and the oldest has risen 3 units, one a
    /// second. With the very long life the oldest has risen just 20, so the filling stops at about
    /// 20 seconds.
    /// </summary>
    [Theory]
    [InlineData(3, 30, 3)]
    [InlineData(1e5f, 100, 20)]
    public void A_full_start_plays_at_most_a_short_while_of_even_a_long_life(float life, int count, float reach)
    {
        var fan = Scene
            .Add(new SceneObject())
            .Add(
                new ParticleEmitter
                {
                    StartsFull = true,
                    Rate = 10,
                    StartLifetime = life,
                    StartSize = 0,
                }
            );
        // Play fills the emitter by itself, with no frame run. The size of 0 makes the bounds end
        // at the topmost particle's centre.
        fan.Play();
        Assert.InRange(fan.Count, count - 1, count + 1);
        Assert.Equal(reach, fan.Bounds.Top, tolerance: 0.2f);
    }
}
