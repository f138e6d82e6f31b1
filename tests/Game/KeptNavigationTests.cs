/*
 * Bakes the navigation afresh and compares it byte for byte with the kept file, so a missing or
 * outdated file fails.
 */
namespace Thicket.Game.Tests;

public sealed class KeptNavigationTests
{
    [Fact]
    public void The_kept_navigation_is_as_the_code_bakes_it()
    {
        using var world = new TestWorld();
        byte[] written = KeptNavigation.Write();
        string file = Path.Join(Repository.Root, KeptNavigation.FILE);

        // With the variable set, the file is written first, and the comparison below then reads
        // the new bytes.
        if (Environment.GetEnvironmentVariable("THICKET_WRITE_NAVIGATION") == "1")
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, written);
        }

        Assert.True(
            File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(written),
            $"{KeptNavigation.FILE} is out of date. Write it again: {KeptNavigation.COMMAND}");
    }
}
