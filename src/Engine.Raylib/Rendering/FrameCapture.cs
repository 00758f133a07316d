using Raylib_cs;
using WhiskerBistro.Engine.Storage;

namespace WhiskerBistro.Engine.Raylib.Rendering;

/// <summary>Writes a render target's pixels as a PNG file the right way up.</summary>
internal static class FrameCapture
{
    public static unsafe bool SavePng(RenderTexture2D target, string path, ILogSink log)
    {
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
                // The durable writer makes the folder and never leaves half a picture behind.
                DurableFile.WithoutBackup.Write(path, new ReadOnlySpan<byte>(png, size));
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                log.Write(LogLevel.Error, $"Screenshot '{path}' could not be written: {e.Message}");
                return false;
            }
            finally
            {
                Rl.MemFree(png);
            }
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }
}
