namespace Zorvane.Tests;

/// <summary>A test of the permissions of files, which the superuser is not held by; run as root, it is skipped and says so.</summary>
public sealed class FactUnlessRootAttribute : FactAttribute
{
    public FactUnlessRootAttribute()
    {
        if (OperatingSystem.IsWindows())
            Skip = "Windows has no file modes.";
        else if (Environment.IsPrivilegedProcess)
            Skip = "Run as root, which reads and writes every file whatever its mode; a second user is needed.";
    }
}
