using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace WhiskerBistro.Engine.Audio;

/// <summary>
/// Keeps synthesised clips on disk between runs, each file keyed by what produced it, so a clip
/// is rendered again only when its producer changes. A damaged file is rendered again and
/// replaced; a folder that cannot be read or written costs only the cache, never the sound.
/// Samples are kept as the clip holds them, 16-bit PCM, so reading one back makes no float copy.
/// Safe to use from a background thread (the log sink must be too).
/// </summary>
public sealed class RenderedClipCache
{
    public const string Extension = ".clip";

    private static readonly byte[] Magic = "WBCLIP02"u8.ToArray();

    // Earlier builds kept float samples: such a file is out of date, not damaged.
    private static readonly byte[] FloatMagic = "WBCLIP01"u8.ToArray();
    private const int HashLength = 32;

    private readonly string folder;
    private readonly ILogSink log;

    public RenderedClipCache(string folder, ILogSink log)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        ArgumentNullException.ThrowIfNull(log);
        this.folder = folder;
        this.log = log;
    }

    public string PathOf(string name) => Path.Combine(folder, name + Extension);

    /// <summary>
    /// A key naming the code that renders a clip: the producing types and the build of each of
    /// their assemblies (deterministic builds change it only when the code does).
    /// </summary>
    public static string ProducerKey(params Type[] producers)
    {
        ArgumentNullException.ThrowIfNull(producers);
        var key = new StringBuilder();
        foreach (var type in producers)
            key.Append(type.FullName).Append('@').Append(type.Assembly.ManifestModule.ModuleVersionId.ToString("N")).Append(';');
        return key.ToString();
    }

    /// <summary>The clip from the cache when <paramref name="producer"/> made it, else rendered now and kept.</summary>
    public AudioClip GetOrRender(string name, string producer, int sampleRate, Func<float[]> render)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(producer);
        ArgumentNullException.ThrowIfNull(render);
        var path = PathOf(name);
        var key = $"{producer}|{sampleRate}";
        if (TryRead(path, key, out var cached, out var why))
            return AudioClip.FromPcm16(name, cached, sampleRate);
        if (why is not null)
            log.Write(LogLevel.Warning, $"Cached sound '{name}' at '{path}' {why}; rendering it again.");

        var clip = AudioClip.FromSamples(name, render(), sampleRate);
        TryWrite(path, key, clip.Pcm.Span, name);
        return clip;
    }

    /// <summary>False with <paramref name="why"/> null when there is simply no usable entry (none yet, or an older producer's).</summary>
    private static bool TryRead(string path, string key, out short[] samples, out string? why)
    {
        samples = [];
        why = null;
        try
        {
            if (!File.Exists(path))
                return false;
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            why = Decode(stream, out var storedKey, out samples);
            // Made by another build of the producer or in the older format: not damaged, just out of date.
            return why is null && storedKey == key;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            why = $"cannot be read ({e.Message})";
            return false;
        }
    }

    /// <summary>
    /// Null when the file is whole (or in the older format, with <paramref name="key"/> null);
    /// otherwise what is wrong with it. Read in place: the samples are the only copy made.
    /// </summary>
    private static string? Decode(Stream stream, out string? key, out short[] samples)
    {
        key = null;
        samples = [];
        var length = stream.Length;
        Span<byte> header = stackalloc byte[Magic.Length + 4];
        if (length < header.Length + 4 + HashLength || stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length)
            return "is not a clip file";
        if (header[..FloatMagic.Length].SequenceEqual(FloatMagic))
            return null;
        if (!header[..Magic.Length].SequenceEqual(Magic))
            return "is not a clip file";

        var keyLength = BinaryPrimitives.ReadInt32LittleEndian(header[Magic.Length..]);
        if (keyLength < 0 || header.Length + (long)keyLength + 4 + HashLength > length)
            return "is damaged (its header does not fit)";
        var keyAndCount = new byte[keyLength + 4];
        stream.ReadExactly(keyAndCount);
        var count = BinaryPrimitives.ReadInt32LittleEndian(keyAndCount.AsSpan(keyLength));
        if (count < 0 || header.Length + keyAndCount.Length + ((long)count * sizeof(short)) + HashLength != length)
            return "is damaged (its length does not match)";

        var read = new short[count];
        var sampleBytes = MemoryMarshal.AsBytes(read.AsSpan());
        stream.ReadExactly(sampleBytes);
        Span<byte> stored = stackalloc byte[HashLength];
        stream.ReadExactly(stored);
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(header);
        hash.AppendData(keyAndCount);
        hash.AppendData(sampleBytes);
        if (!hash.GetHashAndReset().AsSpan().SequenceEqual(stored))
            return "is damaged (its checksum does not match)";

        key = Encoding.UTF8.GetString(keyAndCount, 0, keyLength);
        samples = read;
        return null;
    }

    private void TryWrite(string path, string key, ReadOnlySpan<short> samples, string name)
    {
        // Written beside the target and renamed over it, so a reader never sees half a file.
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
                Encode(stream, key, samples);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, $"Sound '{name}' cannot be kept in the cache folder '{folder}' ({e.Message}); it is rendered again on the next start.");
            TryDelete(temporary);
        }
    }

    private static void Encode(Stream stream, string key, ReadOnlySpan<short> samples)
    {
        var keyBytes = Encoding.UTF8.GetBytes(key);
        var header = new byte[Magic.Length + 4 + keyBytes.Length + 4];
        Magic.CopyTo(header, 0);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(Magic.Length), keyBytes.Length);
        keyBytes.CopyTo(header, Magic.Length + 4);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(Magic.Length + 4 + keyBytes.Length), samples.Length);

        // Samples in the machine's own byte order: the cache never leaves the machine.
        var sampleBytes = MemoryMarshal.AsBytes(samples);
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(header);
        hash.AppendData(sampleBytes);
        stream.Write(header);
        stream.Write(sampleBytes);
        stream.Write(hash.GetHashAndReset());
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary file is harmless; the next write uses a new one.
        }
    }
}
