/*
 * Checks how many particles are alive as a burst, a steady flow and their lifetimes overlap, and
 * after a restart.
 */
namespace Velmora.Platform.Tests.Animation;

public class ParticleTests
{
    readonly Stage stage = Stage.Open();

    [Fact]
    public void Particles_burst_then_flow_for_their_duration_and_a_restart_begins_afresh()
    {
        // At 0.21 seconds, 5 + 2 are alive; by 1.71 the flow has stopped after 10, and none has
        // reached its life of 2.
        var rain = SceneObject.Create("Rain").Add(new Particles { Burst = 5, Rate = 10, Duration = 1.01f, Life = (2, 2) });
        stage.Step(0.21f);
        Assert.Equal(7, rain.Count);
        rain.Advance(1.5f);
        Assert.Equal(15, rain.Count);

        rain.Restart();
        Assert.Equal(5, rain.Count);
        // The last is born by 1.01 and gone by 3.01.
        rain.Advance(3.2f);
        Assert.Equal(0, rain.Count);
    }
}
