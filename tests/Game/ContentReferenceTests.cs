/*
 * Compares the content reference that the code generates with the page kept in the repository, and
 * spot-checks some of its entries. A change to a described class therefore fails until the page is
 * written again.
 */
namespace Thicket.Game.Tests;

public sealed class ContentReferenceTests
{
    [Fact]
    public void The_reference_page_is_as_the_code_writes_it()
    {
        using var world = new TestWorld();
        string written = ContentReference.Write();
        string page = Path.Join(Repository.Root, ContentReference.PAGE);

        // Writing comes before the comparison, so a run with the variable set to 1 renews the page
        // and then checks it.
        if (Environment.GetEnvironmentVariable("THICKET_WRITE_REFERENCE") == "1") File.WriteAllText(page, written);

        // Testing for the file first makes a missing page fail with the message below instead of
        // an exception.
        Assert.True(
            File.Exists(page) && File.ReadAllText(page) == written,
            $"{ContentReference.PAGE} is out of date. Write it again: {ContentReference.COMMAND}");
    }

    [Fact]
    public void The_reference_names_each_class_with_its_texts_fields_and_limits()
    {
        using var world = new TestWorld();
        string page = ContentReference.Write();

        Assert.Contains(
            "#### `InstructionWait` (Wait)\n\nWaits a number of seconds, and for at least one frame.", page);
        Assert.Contains(
            "| `m_Seconds` | a number, or an object with a \"$type\" that gives a number | `1` | 0 or more |  |", page);
        Assert.Contains("| `m_Volume` | a number | `1` | 0 to 1 |", page);
        Assert.Contains("It has no fields: write `\"$SelfObject\"`.", page);
        Assert.Contains("| `DecimalFeed` | a number |", page);
    }
}
