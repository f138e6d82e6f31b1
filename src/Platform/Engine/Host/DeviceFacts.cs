/*
 * Names the operating system: a fixed name on macOS, elsewhere the runtime's own description,
 * unless another has been set.
 */
using System.Runtime.InteropServices;

namespace Corvane.Engine;

public static class DeviceFacts
{
    private static readonly PlayLocal<string> s_SystemName =
        new(() => OperatingSystem.IsMacOS() ? "Mac OS" : RuntimeInformation.OSDescription);

    /// <summary>The operating system's name.</summary>
    public static string SystemName { get => s_SystemName.Value; set => s_SystemName.Value = value; }
}
