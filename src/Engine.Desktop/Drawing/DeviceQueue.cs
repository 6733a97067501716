using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Desktop.Drawing;

/// <summary>
/// Hands the device what has been drawn so far, without waiting for it. A software renderer only
/// starts filling pixels when its queue is handed over (at the swap, otherwise), so handing over the
/// world before the canvases are collected lets its worker threads draw while this one goes on.
/// </summary>
internal static unsafe class DeviceQueue
{
    private static readonly delegate* unmanaged<void> Flush = LoadFlush();

    public static void Submit()
    {
        Rlgl.DrawRenderBatchActive();
        if (Flush is not null)
        {
            Flush();
        }
    }

    // The window's context is the library's current one: its flush reaches the same device.
    private static delegate* unmanaged<void> LoadFlush()
        => NativeLibrary.TryLoad("libGL.so.1", out var gl) && NativeLibrary.TryGetExport(gl, "glFlush", out var flush)
            ? (delegate* unmanaged<void>)flush
            : null;
}
