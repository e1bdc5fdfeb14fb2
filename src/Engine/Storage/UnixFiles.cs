using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Zorvane.Engine;

/// <summary>
/// The few calls of the C library that .NET does not offer: an open that never waits for a pipe's other end, nor follows a
/// link where a log belongs, the kind of what a handle has open, and the flush of a folder's names.
/// </summary>
[SupportedOSPlatform("linux")]
internal static class UnixFiles
{
    private const int ReadOnly = 0;
    private const int WriteOnly = 1;
    private const int Create = 0x40;
    private const int Append = 0x400;
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int NewFileMode = 0x1B6; // 0666, less the user's mask

    private const int EmptyPath = 0x1000;
    private const uint StatxType = 0x1;
    private const uint StatxSize = 0x200;
    private const int StatxLength = 256;
    private const int StatxModeAt = 28;
    private const int StatxSizeAt = 40;

    private const int NoEntry = 2;
    private const int NoDevice = 6;
    private const int NotPermitted = 1;
    private const int AccessDenied = 13;
    private const int NotAFolder = 20;
    private const int IsAFolder = 21;
    private const int Invalid = 22;
    private const int TooManyLinks = 40;

    /// <summary>What a handle has open, from the type bits of its mode.</summary>
    public enum Kind
    {
        File,
        Folder,
        Pipe,
        Device,
        Socket,
        Other,
    }

    /// <summary>The value of the flag that refuses a link, which differs between processors; 0 where it is not known.</summary>
    private static int NoFollow => RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.Arm or Architecture.Arm64 or Architecture.Armv6 or Architecture.Ppc64le => 0x8000,
        Architecture.X64 or Architecture.X86 or Architecture.RiscV64 or Architecture.LoongArch64 or Architecture.S390x => 0x20000,
        _ => 0,
    };

    /// <summary>
    /// The thing by that name, open to read; null if there is nothing by it. A pipe opens at once, with no writer at its end;
    /// a link is followed.
    /// </summary>
    public static SafeFileHandle? OpenToRead(string path)
    {
        var descriptor = Open(path, ReadOnly | NonBlocking | CloseOnExec, 0);
        return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : Fail(Marshal.GetLastPInvokeError());
    }

    /// <summary>
    /// The log by that name, open to add to, created if there is none. A link, a pipe or a device in its place is removed
    /// first, never followed or written to, so that what is added lands in this folder.
    /// </summary>
    public static SafeFileHandle OpenToAppend(string path)
    {
        for (var attempt = 0; ; attempt++)
        {
            if (NoFollow == 0 && new FileInfo(path).LinkTarget is not null)
                File.Delete(path);
            var descriptor = Open(path, WriteOnly | Append | Create | NonBlocking | CloseOnExec | NoFollow, NewFileMode);
            if (descriptor < 0)
            {
                var error = Marshal.GetLastPInvokeError();
                if (error is TooManyLinks or NoDevice && attempt == 0)
                {
                    File.Delete(path);
                    continue;
                }
                throw error == IsAFolder ? new DamagedFileException("it is a folder") : Error(error);
            }
            var handle = new SafeFileHandle(descriptor, ownsHandle: true);

            var (kind, _) = Describe(handle);
            if (kind == Kind.File)
                return handle;
            handle.Dispose();
            if (kind == Kind.Folder || attempt > 0)
                throw new DamagedFileException($"it is {Describe(kind)}");
            File.Delete(path);
        }
    }

    /// <summary>Waits until the folder's names, and so the renames within it, are on the disk.</summary>
    public static void SyncFolder(string path)
    {
        var descriptor = Open(path, ReadOnly | CloseOnExec, 0);
        if (descriptor < 0)
            throw Error(Marshal.GetLastPInvokeError());
        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);

        // Some file systems have nothing to flush for a folder, and say so.
        if (Sync(descriptor) != 0 && Marshal.GetLastPInvokeError() is var error && error != Invalid)
            throw Error(error);
    }

    public static (Kind Kind, long Size) Describe(SafeFileHandle handle)
    {
        var status = new byte[StatxLength];
        if (Statx((int)handle.DangerousGetHandle(), "", EmptyPath, StatxType | StatxSize, status) != 0)
            throw Error(Marshal.GetLastPInvokeError());
        var mode = BitConverter.ToUInt16(status, StatxModeAt);
        var kind = (mode & 0xF000) switch
        {
            0x8000 => Kind.File,
            0x4000 => Kind.Folder,
            0x1000 => Kind.Pipe,
            0x2000 or 0x6000 => Kind.Device,
            0xC000 => Kind.Socket,
            _ => Kind.Other,
        };
        return (kind, BitConverter.ToInt64(status, StatxSizeAt));
    }

    public static string Describe(Kind kind) => kind switch
    {
        Kind.Folder => "a folder",
        Kind.Pipe => "a pipe",
        Kind.Device => "a device",
        Kind.Socket => "a socket",
        _ => "no regular file",
    };

    private static SafeFileHandle? Fail(int error) => error is NoEntry or NotAFolder ? null : throw Error(error);

    private static Exception Error(int error)
    {
        var message = Marshal.GetPInvokeErrorMessage(error);
        return error switch
        {
            NotPermitted or AccessDenied => new UnauthorizedAccessException(message),
            TooManyLinks or NoDevice => new DamagedFileException(message),
            _ => new IOException(message),
        };
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int descriptor);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(
        int descriptor, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] status);
}
