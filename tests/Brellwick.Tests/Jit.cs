using System.Runtime;

namespace Brellwick.Tests;

/// <summary>
/// Code is first compiled quickly and without escape analysis, so it allocates what its optimised version keeps on the stack.
/// A test of allocation runs its work once, then waits here until the optimised versions are in, however busy the machine is.
/// </summary>
static class Jit
{
    public static void Settle()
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
