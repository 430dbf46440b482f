using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Velmora.Fixtures;

/// <summary>
/// Runs xunit's way, except that the isolated tests of a class, and the rows of an isolated theory, run side by side: each has a
/// copy of the game to itself and shares nothing with the others. The other tests of a class still take turns.
/// </summary>
public sealed class IsolatedFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assembly) =>
        new Executor(assembly, SourceInformationProvider, DiagnosticMessageSink);

    /// <summary>Runs the tests one after another, or side by side with as many at once as xunit runs classes.</summary>
    static async Task<RunSummary> RunAll<T>(IEnumerable<T> tests, Func<T, Task<RunSummary>> run, SemaphoreSlim? side)
    {
        var summary = new RunSummary();
        if (side is null)
        {
            foreach (var test in tests)
                summary.Aggregate(await run(test));
            return summary;
        }

        foreach (var done in await Task.WhenAll(tests.Select(test => Task.Run(async () =>
        {
            await side.WaitAsync();
            try
            {
                return await run(test);
            }
            finally
            {
                side.Release();
            }
        }))))
        {
            summary.Aggregate(done);
        }

        return summary;
    }

    sealed class Executor(AssemblyName assembly, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assembly, sources, diagnostics)
    {
        protected override async void RunTestCases(
            IEnumerable<IXunitTestCase> cases, IMessageSink messages, ITestFrameworkExecutionOptions options)
        {
            using var runner = new AssemblyRunner(TestAssembly, cases, DiagnosticMessageSink, messages, options);
            await runner.RunAsync();
        }
    }

    sealed class AssemblyRunner(
        ITestAssembly assembly, IEnumerable<IXunitTestCase> cases, IMessageSink diagnostics, IMessageSink messages,
        ITestFrameworkExecutionOptions options)
        : XunitTestAssemblyRunner(assembly, cases, diagnostics, messages, options)
    {
        readonly SemaphoreSlim side = new(options.MaxParallelThreadsOrDefault() is > 0 and var most ? most : Environment.ProcessorCount);

        protected override Task<RunSummary> RunTestCollectionAsync(
            IMessageBus bus, ITestCollection collection, IEnumerable<IXunitTestCase> cases, CancellationTokenSource stop) =>
            new CollectionRunner(collection, cases, DiagnosticMessageSink, bus, TestCaseOrderer, new(Aggregator), stop, side).RunAsync();

        public override void Dispose()
        {
            side.Dispose();
            base.Dispose();
        }
    }

    sealed class CollectionRunner(
        ITestCollection collection, IEnumerable<IXunitTestCase> cases, IMessageSink diagnostics, IMessageBus bus, ITestCaseOrderer orderer,
        ExceptionAggregator errors, CancellationTokenSource stop, SemaphoreSlim side)
        : XunitTestCollectionRunner(collection, cases, diagnostics, bus, orderer, errors, stop)
    {
        protected override Task<RunSummary> RunTestClassAsync(ITestClass type, IReflectionTypeInfo @class, IEnumerable<IXunitTestCase> cases) =>
            new ClassRunner(type, @class, cases, DiagnosticMessageSink, MessageBus, TestCaseOrderer, new(Aggregator), CancellationTokenSource,
                CollectionFixtureMappings, side).RunAsync();
    }

    sealed class ClassRunner(
        ITestClass type, IReflectionTypeInfo @class, IEnumerable<IXunitTestCase> cases, IMessageSink diagnostics, IMessageBus bus,
        ITestCaseOrderer orderer, ExceptionAggregator errors, CancellationTokenSource stop, IDictionary<Type, object> fixtures,
        SemaphoreSlim side)
        : XunitTestClassRunner(type, @class, cases, diagnostics, bus, orderer, errors, stop, fixtures)
    {
        protected override async Task<RunSummary> RunTestMethodsAsync()
        {
            var methods = TestCaseOrderer.OrderTestCases(TestCases).GroupBy(test => test.TestMethod, TestMethodComparer.Instance).ToList();
            // Only the tests themselves wait for their turn. The other tests share nothing with the isolated ones either, so they take
            // their turns meanwhile: after them, a class with a few long ones would be the last to end, with most cores idle.
            var isolated = Task.WhenAll(methods.Where(IsIsolated).Select(RunMethod));
            var summary = await RunAll(methods.Where(method => !IsIsolated(method)), RunMethod, null);
            foreach (var done in await isolated)
                summary.Aggregate(done);
            return summary;
        }

        static bool IsIsolated(IEnumerable<IXunitTestCase> tests) => tests.All(test => test is IsolatedTestCase);

        Task<RunSummary> RunMethod(IGrouping<ITestMethod, IXunitTestCase> tests)
        {
            var method = (IReflectionMethodInfo)Class.GetMethod(tests.Key.Method.Name, includePrivateMethod: true);
            var arguments = CreateTestClassConstructorArguments();
            return IsIsolated(tests)
                ? new MethodRunner(tests.Key, Class, method, tests, DiagnosticMessageSink, MessageBus, new(Aggregator), CancellationTokenSource,
                    arguments, side).RunAsync()
                : RunTestMethodAsync(tests.Key, method, tests, arguments);
        }
    }

    sealed class MethodRunner(
        ITestMethod testMethod, IReflectionTypeInfo @class, IReflectionMethodInfo method, IEnumerable<IXunitTestCase> cases,
        IMessageSink diagnostics, IMessageBus bus, ExceptionAggregator errors, CancellationTokenSource stop, object[] arguments,
        SemaphoreSlim side)
        : XunitTestMethodRunner(testMethod, @class, method, cases, diagnostics, bus, errors, stop, arguments)
    {
        protected override Task<RunSummary> RunTestCasesAsync() => RunAll(TestCases, RunTestCaseAsync, side);
    }
}
