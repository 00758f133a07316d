/*
 * Reads a render target back from the GPU, encodes it as PNG in native memory and writes that to
 * disk, reporting expected failures as a log line and false.
 */
using Raylib_cs;

namespace WhiskerBistro.Engine.Raylib.Rendering;

/// <summary>Writes a render target's pixels as a PNG file the right way up.</summary>
internal static class FrameCapture
{
    public static unsafe bool SavePng(RenderTexture2D target, string path, ILogSink log)
    {
        // This copy in main memory belongs to this method, so the outer finally frees it on every
        // way out.
        var image = Rl.LoadImageFromTexture(target.Texture);
        try
        {
            // OpenGL keeps render targets bottom row first.
            Rl.ImageFlipVertical(ref image);
            var size = 0;
            var extension = ".png"u8;
            byte* png;
            fixed (byte* ext = extension)
                png = (byte*)Rl.ExportImageToMemory(image, (sbyte*)ext, &size);
            if (png is null || size <= 0)
            {
                log.Write(LogLevel.Error, $"Screenshot '{path}': the frame could not be encoded.");
                return false;
            }

            try
            {
                // GetFullPath gives a bare file name such as "shot.png" the current directory as
                // its parent, which then already exists.
                var directory = Path.GetDirectoryName(Path.GetFullPath(path));
                if (!string.IsNullOrEmpty(directory))
                    Directory.CreateDirectory(directory);
                File.WriteAllBytes(path, new ReadOnlySpan<byte>(png, size).ToArray());
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                log.Write(LogLevel.Error, $"Screenshot '{path}' could not be written: {e.Message}");
                return false;
            }
            finally
            {
                // Raylib allocated the PNG buffer outside the garbage collector, so only MemFree
                // releases it, after a failed write too.
                Rl.MemFree(png);
            }
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }
}
