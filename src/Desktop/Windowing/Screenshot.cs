using Raylib_cs;

namespace Thicket.Desktop;

internal static class Screenshot
{
    /// <summary>Writes what has been drawn as a PNG file, whatever the path ends in.</summary>
    /// <exception cref="HostException">The file cannot be written.</exception>
    public static unsafe void Save(string path)
    {
        Image image = Raylib.LoadImageFromScreen();
        using var format = new AnsiBuffer(".png");
        int length;
        byte* bytes = Raylib.ExportImageToMemory(image, format.AsPointer(), &length);
        try
        {
            File.WriteAllBytes(path, new ReadOnlySpan<byte>(bytes, length));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new HostException($"Cannot save the screenshot: {exception.Message}");
        }
        finally
        {
            Raylib.MemFree(bytes);
            Raylib.UnloadImage(image);
        }
    }
}
