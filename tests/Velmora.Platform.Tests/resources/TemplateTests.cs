/*
 * Tests that Template can build an instance ahead of need without starting it. The build lambda
 * and the Probe component count builds and starts, and stage steps give an entered tree the chance
 * to start.
 */
namespace Velmora.Platform.Tests.Resources;

public sealed class TemplateTests : IDisposable
{
    readonly Stage stage = Stage.Open();
    int builds;

    [Fact]
    public void A_prepared_tree_is_the_next_instance_and_starts_only_when_it_enters()
    {
        var started = 0;
        var template = new Template(() =>
        {
            builds++;
            var tree = new SceneObject("Tree");
            tree.Add(new Probe { OnStarted = () => started++ });
            return tree;
        });

        template.Prepare();
        // A second call finds a tree waiting and builds none, so builds stays at 1.
        template.Prepare();
        stage.Step(0.1f);
        Assert.Equal((1, 0), (builds, started));

        // The first call hands out the prepared tree and the second has to build, which makes two
        // builds in all.
        var first = template.Instantiate();
        var second = template.Instantiate();
        stage.Step(0.1f);

        Assert.NotSame(first, second);
        Assert.Equal((2, 2), (builds, started));
    }

    public void Dispose() => stage.Close();

    sealed class Probe : Component
    {
        public Action? OnStarted { get; init; }

        protected override void OnStart() => OnStarted?.Invoke();
    }
}
