using System.Runtime.InteropServices;

namespace Tamsel.Tests;

public sealed class NativeHeapTests
{
    [Fact]
    public void Memory_freed_among_blocks_still_in_use_goes_back_to_the_system()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // Small blocks, which the C library cuts from its own pools; the last one keeps the rest from the pool's end.
        const int Block = 64 * 1024;
        var blocks = Enumerable.Range(0, 640).Select(_ => Marshal.AllocHGlobal(Block)).ToArray();
        foreach (var block in blocks)
        {
            for (var page = 0; page < Block; page += 4096)
            {
                Marshal.WriteByte(block, page, 1);
            }
        }

        Array.ForEach(blocks[..^1], Marshal.FreeHGlobal);
        var kept = Environment.WorkingSet;
        NativeHeap.ReturnFreed();
        var returned = kept - Environment.WorkingSet;
        Marshal.FreeHGlobal(blocks[^1]);

        Assert.True(returned > 30_000_000, $"Of 40 MB freed, {returned:N0} bytes went back.");
    }
}
