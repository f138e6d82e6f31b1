using Raylib_cs;

namespace Thicket.Desktop.Tests;

internal readonly record struct Pixel(int R, int G, int B)
{
    public bool IsNear(Pixel other, int tolerance = 6) =>
        Math.Max(Math.Abs(R - other.R), Math.Max(Math.Abs(G - other.G), Math.Abs(B - other.B))) <= tolerance;
}

/// <summary>A picture of the window, in pixels from its upper-left corner, as an image viewer counts them.</summary>
internal sealed class Shot(int width, int height, Func<int, int, Pixel> read)
{
    public int Width => width;

    public int Height => height;

    public Pixel this[int x, int y] => read(x, y);

    public static Shot Load(string path)
    {
        Image image = Raylib.LoadImage(path);
        int stride = image.Width;
        Pixel[] pixels =
        [
            .. Enumerable.Range(0, stride * image.Height)
                .Select(i => Raylib.GetImageColor(image, i % stride, i / stride))
                .Select(color => new Pixel(color.R, color.G, color.B)),
        ];
        Raylib.UnloadImage(image);
        return new Shot(stride, image.Height, (x, y) => pixels[y * stride + x]);
    }

    /// <summary>How many pixels of a rectangle are about one colour.</summary>
    public int Count(Pixel color, Range columns, Range rows) =>
        Numbers(rows, height).Sum(y => Numbers(columns, width).Count(x => read(x, y).IsNear(color)));

    /// <summary>Saves a PNG file beside the tests, for a person to look at, and returns its path.</summary>
    public string Keep(string name)
    {
        Image image = Raylib.GenImageColor(width, height, Raylib_cs.Color.Black);
        for (int i = 0; i < width * height; i++)
        {
            Pixel pixel = read(i % width, i / width);
            Raylib.ImageDrawPixel(ref image, i % width, i / width, new Raylib_cs.Color(pixel.R, pixel.G, pixel.B));
        }

        string folder = Directory.CreateDirectory(Path.Join(AppContext.BaseDirectory, "shots")).FullName;
        string path = Path.Join(folder, $"{name}.png");
        Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        return path;
    }

    private static IEnumerable<int> Numbers(Range range, int length)
    {
        (int first, int count) = range.GetOffsetAndLength(length);
        return Enumerable.Range(first, count);
    }
}
