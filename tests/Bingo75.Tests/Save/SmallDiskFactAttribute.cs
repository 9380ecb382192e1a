namespace Bingo75.Tests.Save;

/// <summary>A test on a small disk of its own, which only root may mount (CI runs as root): skipped, saying so, for anyone else.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
        {
            Skip = "mounting a small disk (tmpfs) takes root on Linux";
        }
    }
}
