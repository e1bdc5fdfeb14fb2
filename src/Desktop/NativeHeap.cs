using System.Runtime.InteropServices;

namespace Zorvane.Desktop;

/// <summary>What the process holds beyond what it uses. Left to themselves, the collector and the C library keep much of it.</summary>
public static class NativeHeap
{
    private const int OwnMappingFrom = -3;
    private const int MostArenas = -8;

    private static bool IsGlibc => OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    /// <summary>On Linux the C library otherwise keeps the memory of every picture that has been freed, once for each thread.</summary>
    public static void ReturnLargeBlocksWhenFreed()
    {
        if (!IsGlibc)
            return;
        _ = SetOption(OwnMappingFrom, 256 << 10);
        _ = SetOption(MostArenas, 2);
    }

    /// <summary>
    /// For the moment between one game and the next: collects the managed heap in full and hands back what it and the C library
    /// no longer need. Without it the collector keeps much of what earlier games took, and its memory creeps up from game to
    /// game. It takes some ten milliseconds and stops every thread.
    /// </summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (IsGlibc)
            _ = Trim(0);
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint keep);
}
