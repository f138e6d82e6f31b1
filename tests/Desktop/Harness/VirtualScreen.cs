using System.Buffers.Binary;

namespace Thicket.Desktop.Tests;

/// <summary>An X server of the test's own, whose pixels it can read and whose mouse and keys it can work.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("thicket-screen-");
    private readonly Child m_Server;

    public VirtualScreen(params string[] serverOptions)
    {
        // The server picks a free display, and prints its number once it is ready.
        m_Server = new Child("Xvfb", [
            "-displayfd", "1", "-screen", "0", "1920x1080x24", "-fbdir", m_Folder.FullName, "-nocursor", "-noreset",
            "-nolisten", "tcp", .. serverOptions]);
        Patience.Until(() => m_Server.Output.Length > 0 || m_Server.HasEnded, () => $"No server.\n{m_Server}");
        Assert.False(m_Server.HasEnded, m_Server.ToString());
        Display = $":{m_Server.Output[0]}";
    }

    public string Display { get; }

    /// <summary>A path in a folder that goes with the screen.</summary>
    public string Scratch(string name) => Path.Join(m_Folder.FullName, name);

    /// <summary>Runs an xdotool command and returns what it prints.</summary>
    public string[] Do(string command)
    {
        using var tool = new Child("xdotool", command.Split(' '), Display);
        tool.AwaitExit();
        return tool.Output;
    }

    /// <summary>Reads a rectangle of the server's frame buffer, which it keeps as a file in XWD format.</summary>
    public Shot Capture(int left, int top, int width, int height)
    {
        const int COLOUR_ENTRY_BYTES = 12;
        byte[] file = File.ReadAllBytes(Scratch("Xvfb_screen0"));
        (int first, int rowBytes) = (Header(0) + Header(19) * COLOUR_ENTRY_BYTES, Header(12));
        return new Shot(width, height, (x, y) =>
        {
            int at = first + (top + y) * rowBytes + (left + x) * 4;
            return new Pixel(file[at + 2], file[at + 1], file[at]);
        });

        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(field * 4));
    }

    public void Dispose()
    {
        m_Server.Dispose();
        m_Folder.Delete(recursive: true);
    }
}
