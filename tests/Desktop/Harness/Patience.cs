using System.Diagnostics;

namespace Thicket.Desktop.Tests;

/// <summary>Waiting for other processes, on a machine that may be slow and busy.</summary>
internal static class Patience
{
    /// <summary>Only a test that fails waits this long.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(3);

    public static void Until(Func<bool> test, Func<string> complaint)
    {
        for (var clock = Stopwatch.StartNew(); !test(); System.Threading.Thread.Sleep(25))
        {
            if (clock.Elapsed > Limit) Assert.Fail(complaint());
        }
    }
}
