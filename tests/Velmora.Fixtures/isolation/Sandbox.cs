using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using System.Text.Json;
using Velmora.Platform.Hosting;
using Xunit;

namespace Velmora.Fixtures;

/// <summary>A private copy of every Velmora assembly, and so of all static state. The runtime and the packages stay shared.</summary>
public sealed class Sandbox : IStaysPut, IDisposable
{
    /// <summary>
    /// A finished game still holds its pictures and its machine code, which the collector does not see, so a collection now and then
    /// frees them before many more games have started. A copy of the game goes in two collections: the first finds it unused, and
    /// once its finalizers have run, the second frees it.
    /// </summary>
    const int UnloadsPerCollection = 8;

    /// <summary>
    /// The JSON serializer compiles accessors of the members of the types that it meets and keeps them in a cache of its own, which
    /// would hold a finished game for as long as other games go on serializing. The handler that it offers hot reload empties it.
    /// </summary>
    static readonly Action<Type[]?>? ForgetSerializedTypes = typeof(JsonSerializer).Assembly
        .GetCustomAttributes<MetadataUpdateHandlerAttribute>()
        .Select(handler => handler.HandlerType.GetMethod("ClearCache", BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static,
            [typeof(Type[])]))
        .FirstOrDefault(clear => clear is not null)?.CreateDelegate<Action<Type[]?>>();

    static int unloads;

    readonly Context context = new();

    /// <summary>
    /// The assertions take a list of the loaded assemblies the first time that they compare two objects member by member, and keep
    /// it: taken while games run, it would hold each of them for good. Taken before the first game, it holds none.
    /// </summary>
    static Sandbox() => Assert.Equivalent(new { Loaded = true }, new { Loaded = true });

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

    /// <summary>Lets the collector take this copy of the game, once nothing runs in it and nothing holds what it made.</summary>
    public void Dispose()
    {
        context.Unload();
        ForgetSerializedTypes?.Invoke(null);
        if (Interlocked.Increment(ref unloads) % UnloadsPerCollection == 0)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
        }
    }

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

    sealed class Context() : AssemblyLoadContext(nameof(Sandbox), isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
    }
}
