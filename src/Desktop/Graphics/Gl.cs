/*
 * Binds a handful of native OpenGL functions and the constants passed to them. The imports name a
 * library that is only a label; the resolver set in the static constructor turns it into the
 * system's own library. The calls act on the current OpenGL context, so one must exist on the
 * calling thread.
 */
using System.Runtime.InteropServices;

namespace Thicket.Desktop;

/// <summary>
/// The few OpenGL calls that Raylib does not pass on. All are of version 1.1, which every system exports.
/// </summary>
internal static unsafe partial class Gl
{
    public const string LINUX_LIBRARY = "libGL.so.1";

    public const int TRIANGLES = 0x0004;
    public const int CLOCKWISE = 0x0900;
    public const int DEPTH_BUFFER = 0x0100;
    public const int UNSIGNED_BYTE = 0x1401;
    public const int UNSIGNED_SHORT = 0x1403;
    public const int UNSIGNED_INT = 0x1405;
    public const int FLOAT = 0x1406;
    public const int TEXTURE_2D = 0x0DE1;
    public const int DEPTH_COMPONENT = 0x1902;
    public const int DEPTH_COMPONENT_16 = 0x81A5;
    public const int TEXTURE_COMPARE_MODE = 0x884C;
    public const int COMPARE_TO_TEXTURE = 0x884E;

    private const string LIBRARY = "OpenGL";

    /// <summary>
    /// Runs before the first call of an import, since an explicit static constructor precedes any
    /// use of a static method. Returning 0 for other names leaves them to the normal search. An
    /// assembly accepts only one resolver, so a second registration would throw.
    /// </summary>
    static Gl() =>
        NativeLibrary.SetDllImportResolver(typeof(Gl).Assembly, (name, _, _) => name == LIBRARY ? Load() : 0);

    [LibraryImport(LIBRARY, EntryPoint = "glClear")]
    public static partial void Clear(int buffers);

    [LibraryImport(LIBRARY, EntryPoint = "glFrontFace")]
    public static partial void FrontFace(int winding);

    /// <summary>
    /// With an index buffer bound, the offset counts bytes into that buffer, not indices.
    /// </summary>
    [LibraryImport(LIBRARY, EntryPoint = "glDrawElements")]
    public static partial void DrawElements(int mode, int count, int type, nint offset);

    [LibraryImport(LIBRARY, EntryPoint = "glTexParameteri")]
    public static partial void TexParameter(int target, int name, int value);

    /// <summary>
    /// Null pixels reserve the storage and leave its content undefined.
    /// </summary>
    [LibraryImport(LIBRARY, EntryPoint = "glTexImage2D")]
    public static partial void TexImage(
        int target, int level, int storage, int width, int height, int border, int format, int type, void* pixels);

    [LibraryImport(LIBRARY, EntryPoint = "glCopyTexSubImage2D")]
    public static partial void CopyTexSubImage(
        int target, int level, int toX, int toY, int x, int y, int width, int height);

    private static nint Load() => NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : LINUX_LIBRARY);
}
