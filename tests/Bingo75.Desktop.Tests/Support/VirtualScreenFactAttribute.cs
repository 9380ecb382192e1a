namespace Bingo75.Desktop.Tests.Support;

/// <summary>A test that needs a virtual X screen: skipped, saying so, where Xvfb is not installed (apt-get install xvfb).</summary>
public sealed class VirtualScreenFactAttribute : FactAttribute
{
    public VirtualScreenFactAttribute()
    {
        if (!VirtualScreen.Installed)
        {
            Skip = "Xvfb is not installed (apt-get install xvfb)";
        }
    }
}
