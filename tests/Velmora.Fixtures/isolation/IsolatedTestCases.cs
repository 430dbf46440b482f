using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Velmora.Fixtures;

/// <summary>Tells xunit to run an isolated fact as an <see cref="IsolatedTestCase"/>.</summary>
public sealed class IsolatedFactDiscoverer(IMessageSink diagnostics) : FactDiscoverer(diagnostics)
{
    protected override IXunitTestCase CreateTestCase(ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo fact) =>
        new IsolatedTestCase(DiagnosticMessageSink, options, method);
}

/// <summary>
/// Tells xunit to run each row of an isolated theory as an <see cref="IsolatedTestCase"/> of its own, or, when its rows are not
/// known beforehand, the theory with all its rows as one.
/// </summary>
public sealed class IsolatedTheoryDiscoverer(IMessageSink diagnostics) : TheoryDiscoverer(diagnostics)
{
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo theory, object[] row) =>
        [new IsolatedTestCase(DiagnosticMessageSink, options, method, row)];

    protected override IEnumerable<IXunitTestCase> CreateTestCasesForTheory(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo theory) =>
        [new IsolatedTestCase(DiagnosticMessageSink, options, method)];
}

/// <summary>A fact or a theory whose tests go to the <see cref="IsolatedTestRunner"/>.</summary>
public sealed class IsolatedTestCase : XunitTestCase
{
    [Obsolete("For xunit's deserialiser only.")]
    public IsolatedTestCase()
    {
    }

    /// <summary>A fact, a row of a theory, or a theory with all its rows when the row is null.</summary>
    public IsolatedTestCase(IMessageSink diagnostics, ITestFrameworkDiscoveryOptions options, ITestMethod method, object[]? row = null)
        : base(diagnostics, options.MethodDisplayOrDefault(), options.MethodDisplayOptionsOrDefault(), method, row)
    {
    }

    public override Task<RunSummary> RunAsync(
        IMessageSink diagnostics, IMessageBus bus, object[] classArguments, ExceptionAggregator errors, CancellationTokenSource stop) =>
        TestMethodArguments is null && Method.ToRuntimeMethod().IsDefined(typeof(IsolatedTheoryAttribute))
            ? new TheoryRunner(this, classArguments, diagnostics, bus, errors, stop).RunAsync()
            : new FactRunner(this, classArguments, bus, errors, stop).RunAsync();

    sealed class FactRunner(
        IsolatedTestCase fact, object[] classArguments, IMessageBus bus, ExceptionAggregator errors, CancellationTokenSource stop)
        : XunitTestCaseRunner(fact, fact.DisplayName, fact.SkipReason, classArguments, fact.TestMethodArguments ?? [], bus, errors, stop)
    {
        protected override Task<RunSummary> RunTestAsync() => new IsolatedTestRunner(
            CreateTest(TestCase, DisplayName), MessageBus, TestClass, ConstructorArguments, TestMethod, TestMethodArguments, SkipReason,
            BeforeAfterAttributes, new(Aggregator), CancellationTokenSource).RunAsync();
    }

    sealed class TheoryRunner(
        IsolatedTestCase theory, object[] classArguments, IMessageSink diagnostics, IMessageBus bus, ExceptionAggregator errors,
        CancellationTokenSource stop)
        : XunitTheoryTestCaseRunner(theory, theory.DisplayName, theory.SkipReason, classArguments, diagnostics, bus, errors, stop)
    {
        protected override XunitTestRunner CreateTestRunner(
            ITest test, IMessageBus bus, Type type, object[] classArguments, MethodInfo method, object[] arguments, string skipReason,
            IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors, CancellationTokenSource stop) =>
            new IsolatedTestRunner(test, bus, type, classArguments, method, arguments, skipReason, hooks, new(errors), stop);
    }
}
