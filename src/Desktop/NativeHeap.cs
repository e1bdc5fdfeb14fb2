using System.Runtime.InteropServices;

namespace Zorvane.Desktop;

/// <summary>Left to itself, the C library on Linux keeps the memory of every picture that has been freed, once for each thread.</summary>
internal static class NativeHeap
{
    private const int OwnMappingFrom = -3;
    private const int MostArenas = -8;

    public static void ReturnLargeBlocksWhenFreed()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.RuntimeIdentifier.Contains("musl"))
            return;
        _ = SetOption(OwnMappingFrom, 256 << 10);
        _ = SetOption(MostArenas, 2);
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
