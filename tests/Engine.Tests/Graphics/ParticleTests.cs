/*
 * Checks when particles are born and whether they follow their object, by the particle count or
 * the vertices drawn.
 */
namespace Emberhop.Engine.Tests;

public sealed class ParticleTests : EngineTest
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 20)]
    public void Only_real_time_particles_are_born_during_a_pause_and_only_for_the_duration(bool realTime, int expected)
    {
        Time.Scale = 0;
        var sparks = Scene.Child("Sparks").Add(new ParticleSystem { Rate = 40, Duration = 0.5f, Life = 5, RealTime = realTime });

        Pass(1);
        // 40 a second for 0.5 s makes 20, and a life of 5 s outlasts the pass, so none has died
        // yet. One fewer is allowed for rounding.
        Assert.InRange(sparks.ParticleCount, expected - 1, expected);
    }

    [Fact]
    public void A_pooled_burst_starts_afresh_each_time_it_is_shown()
    {
        var burst = Scene.Child("Burst").Add(new ParticleSystem { Burst = 12 });
        Tick(5);

        burst.SetActive(false);
        burst.SetActive(true);
        // Exactly one burst: the old particles are gone and a new set is born without a tick.
        Assert.Equal(12, burst.ParticleCount);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void Only_local_particles_move_with_their_object(bool local, float expectedX)
    {
        var puff = Scene.Child("Puff").Add(new ParticleSystem { Burst = 1, Speed = 0, Size = 0, LocalSpace = local });
        puff.Transform.Position = new(10, 0, 0);

        var batch = new QuadBatch();
        puff.Draw(batch, Scene.Child("Camera").Add<Camera>());
        // With no size the quad shrinks to its centre, so any vertex gives the particle's
        // position. The burst came before the move, so world particles stay at 0.
        Assert.Equal(expectedX, batch.Vertices[0].Position.X);
    }
}
