using System.Runtime;

namespace Brellwick.Tests;

/// <summary>
/// Code is first compiled quickly and without escape analysis, so it allocates what its optimised version keeps on the stack.
/// A test of allocation measures its work here, once the optimised versions are in, however busy the machine is.
/// </summary>
static class Jit
{
    /// <summary>
    /// The fewest bytes <paramref name="allocated"/> reports over a few tries, each after the compiler has gone quiet. On a busy
    /// machine an optimised version can still be on its way after a quiet spell; an allocation in the code itself shows every time.
    /// </summary>
    public static long Fewest(Func<long> allocated, int tries = 3)
    {
        allocated();
        var fewest = long.MaxValue;
        for (var i = 0; i < tries && fewest > 0; i++)
        {
            Settle();
            fewest = Math.Min(fewest, allocated());
        }

        return fewest;
    }

    static void Settle()
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        for (var compiled = -1L; DateTime.UtcNow < deadline;)
        {
            Thread.Sleep(250);
            var now = JitInfo.GetCompiledMethodCount();
            if (now == compiled) return;
            compiled = now;
        }
    }
}
