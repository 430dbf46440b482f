using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Velmora.Platform.Hosting;

namespace Velmora.Fixtures;

/// <summary>A private copy of every Velmora assembly, and so of all static state. The runtime and the packages stay shared.</summary>
public sealed class Sandbox : IStaysPut
{
    readonly Context context = new();

    /// <summary>Carries types, methods and values into the sandbox.</summary>
    internal Crossing Inward() => new(context);

    /// <summary>Runs the sandbox's copy of a lambda on the calling thread.</summary>
    public void Run(Action action) => Invoke(action);

    /// <summary>The same, with a result. What a lambda captures is copied in; what it returns or assigns is copied out.</summary>
    public T Run<T>(Func<T> function) => (T)Invoke(function)!;

    /// <summary>Starts the sandbox's headless host.</summary>
    public void StartHost(HeadlessOptions options, List<string>? toleratedFaults = null) => Run(() =>
    {
        Headless.Start(options);
        toleratedFaults?.ForEach(Headless.TolerateFaults);
    });

    internal static bool IsOurs(AssemblyName assembly) => assembly.Name!.StartsWith("Velmora", StringComparison.Ordinal);

    object? Invoke(Delegate lambda)
    {
        var inward = Inward();
        var outward = new Crossing(AssemblyLoadContext.GetLoadContext(typeof(Sandbox).Assembly)!);
        var closure = inward.Carry(lambda.Target);
        var captured = closure?.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) is true ? closure.GetType().GetFields() : [];
        var before = Array.ConvertAll(captured, field => field.GetValue(closure));

        var result = inward.Twin(lambda.Method).Invoke(closure, BindingFlags.DoNotWrapExceptions, null, null, null);

        foreach (var (field, old) in captured.Zip(before))
        {
            if (!field.IsStatic && field.GetValue(closure) is var value && !Equals(value, old))
                lambda.Target!.GetType().GetField(field.Name)!.SetValue(lambda.Target, outward.Carry(value));
        }

        return outward.Carry(result);
    }

    /// <summary>
    /// Never unloaded: with hundreds of collectible contexts coming and going, the runtime crashed in its collector, or handed a new
    /// context strings whose memory an unloaded one had freed.
    /// </summary>
    sealed class Context() : AssemblyLoadContext(nameof(Sandbox))
    {
        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
    }
}
