namespace Emberhop.Engine.Tests;

public sealed class ParticleTests : EngineTest
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 20)]
    public void OnlyRealTimeParticlesAreBornDuringAPauseAndOnlyForTheDuration(bool realTime, int expected)
    {
        Time.Scale = 0;
        var sparks = Scene.Child("Sparks").Add(new ParticleSystem { Rate = 40, Duration = 0.5f, Life = 5, RealTime = realTime });

        Pass(1);
        Assert.InRange(sparks.ParticleCount, expected - 1, expected);
    }

    [Fact]
    public void APooledBurstStartsAfreshEachTimeItIsShown()
    {
        var burst = Scene.Child("Burst").Add(new ParticleSystem { Burst = 12 });
        Tick(5);

        burst.SetActive(false);
        burst.SetActive(true);
        Assert.Equal(12, burst.ParticleCount);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void OnlyLocalParticlesMoveWithTheirObject(bool local, float expectedX)
    {
        var puff = Scene.Child("Puff").Add(new ParticleSystem { Burst = 1, Speed = 0, Size = 0, LocalSpace = local });
        puff.Transform.Position = new(10, 0, 0);

        var batch = new QuadBatch();
        puff.Draw(batch, Scene.Child("Camera").Add<Camera>());
        Assert.Equal(expectedX, batch.Vertices[0].Position.X);
    }
}
