namespace Drovanite.Engine.Tests;

public sealed class ParticleEmitterTests : EngineTest
{
    [Fact]
    public void Particles_freeze_with_game_time_and_live_out_once_emission_is_off()
    {
        var smoke = Scene.Add(new SceneObject()).Add(new ParticleEmitter { Rate = 30, StartLifetime = 1 });
        Frames(120);
        Assert.InRange(smoke.Count, 29, 31);

        smoke.Emits = false;
        Clock.Scale = 0;
        Frames(120);
        Clock.Scale = 1;
        Frames(30);
        Assert.InRange(smoke.Count, 14, 16);

        Frames(31);
        Assert.Equal(0, smoke.Count);
    }

    [Fact]
    public void A_burst_that_is_stopped_as_it_is_created_waits_for_Play_and_can_play_again()
    {
        var splash = Scene.Add(new SceneObject()).Add(new ParticleEmitter { Burst = 8, Capacity = 12 });
        splash.Stop();
        Frames(2);
        Assert.Equal(0, splash.Count);

        splash.Play();
        Frames();
        Assert.Equal(8, splash.Count);

        splash.Play();
        Assert.Equal(12, splash.Count);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 20)]
    public void Particles_stay_behind_unless_they_are_carried(bool carried, float x)
    {
        var emitter = Scene.Add(new SceneObject()).Add(new ParticleEmitter { Burst = 1, CarriesParticles = carried });
        emitter.Owner.Position = new(10, 0, 0);
        Frames();

        emitter.Owner.Position = new(20, 0, 0);
        Frames();

        Assert.Equal(x, emitter.Bounds.Center.X, tolerance: 0.01f);
    }
}
