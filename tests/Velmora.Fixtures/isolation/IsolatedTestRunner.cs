/*
 * Runs one test inside its own copy of the game. The attribute on the test method gives the host's
 * options, and the class, method and arguments are exchanged for their sandbox counterparts before
 * xunit's own invoker gets them. The host has to be running before the test starts, and is stopped
 * before the sandbox is disposed.
 */
using System.Reflection;
using Velmora.Platform.Hosting;
using Xunit;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Velmora.Fixtures;

/// <summary>Runs one test as xunit would, but takes its class and its method from a fresh <see cref="Sandbox"/>.</summary>
sealed class IsolatedTestRunner(
    ITest test, IMessageBus bus, Type type, object[] classArguments, MethodInfo method, object[] arguments, string skipReason,
    IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors, CancellationTokenSource stop)
    : XunitTestRunner(test, bus, type, classArguments, method, arguments, skipReason, hooks, errors, stop)
{
    protected override async Task<decimal> InvokeTestMethodAsync(ExceptionAggregator aggregator)
    {
        // Disposal goes in reverse order, so the sandbox is unloaded before the folder that its
        // host was given is deleted.
        using var folder = new TemporaryFolder();
        using var sandbox = new Sandbox();
        sandbox.StartHost(TestMethod.GetCustomAttribute<FactAttribute>() switch
        {
            IsolatedFactAttribute fact => new(folder.FullPath, fact.Seed, fact.FrameRate),
            IsolatedTheoryAttribute theory => new(folder.FullPath, theory.Seed, theory.FrameRate),
            _ => throw new InvalidOperationException("The test is not an isolated one."),
        });

        var inward = sandbox.Inward();
        var seconds = await new XunitTestInvoker(
            Test, MessageBus, inward.Twin(TestClass), Array.ConvertAll(ConstructorArguments, inward.Carry), inward.Twin(TestMethod),
            Array.ConvertAll(TestMethodArguments, inward.Carry), BeforeAfterAttributes, aggregator, CancellationTokenSource).RunAsync();

        // The invoker collects the test's exception in the aggregator instead of throwing it, so
        // the host is stopped after a failure too, and an error while stopping fails this test.
        aggregator.Run(() => sandbox.Run(Headless.Stop));
        return seconds;
    }
}
