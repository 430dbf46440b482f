/*
 * Pairs a static factory with four separate generic classes of one to four public fields. Create
 * infers the type arguments from its values and stores them in A, B, C and D in argument order.
 * Each call makes a new object that is compared by reference, so two tuples with the same contents
 * are not equal.
 */
namespace Velmora.Game.Framework;

/// <summary>Makes the small mutable tuples that carry message payloads. Their field names are part of the server's JSON.</summary>
public static class CTuple
{
    public static CTuple<H> Create<H>(H msg) => new() { A = msg };

    public static CTuple<H, I> Create<H, I>(H msg1, I msg2) => new() { A = msg1, B = msg2 };

    public static CTuple<H, I, J> Create<H, I, J>(H msg1, I msg2, J msg3) => new() { A = msg1, B = msg2, C = msg3 };

    public static CTuple<H, I, J, K> Create<H, I, J, K>(H msg1, I msg2, J msg3, K msg4) => new() { A = msg1, B = msg2, C = msg3, D = msg4 };
}

public class CTuple<H>
{
    public H A = default!;
}

public class CTuple<H, I>
{
    public H A = default!;
    public I B = default!;
}

public class CTuple<H, I, J>
{
    public H A = default!;
    public I B = default!;
    public J C = default!;
}

public class CTuple<H, I, J, K>
{
    public H A = default!;
    public I B = default!;
    public J C = default!;
    public K D = default!;
}
