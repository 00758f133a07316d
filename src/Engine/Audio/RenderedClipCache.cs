using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace WhiskerBistro.Engine.Audio;

/// <summary>
/// Keeps synthesised clips on disk between runs, each file keyed by what produced it, so a clip
/// is rendered again only when its producer changes. A damaged file is rendered again and
/// replaced; a folder that cannot be read or written costs only the cache, never the sound.
/// Safe to use from a background thread (the log sink must be too).
/// </summary>
public sealed class RenderedClipCache
{
    public const string Extension = ".clip";

    private static readonly byte[] Magic = "WBCLIP01"u8.ToArray();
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
            return AudioClip.FromSamples(name, cached, sampleRate);
        if (why is not null)
            log.Write(LogLevel.Warning, $"Cached sound '{name}' at '{path}' {why}; rendering it again.");

        var samples = render();
        TryWrite(path, key, samples, name);
        return AudioClip.FromSamples(name, samples, sampleRate);
    }

    /// <summary>False with <paramref name="why"/> null when there is simply no usable entry (none yet, or an older producer's).</summary>
    private static bool TryRead(string path, string key, out float[] samples, out string? why)
    {
        samples = [];
        why = null;
        byte[] bytes;
        try
        {
            if (!File.Exists(path))
                return false;
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            why = $"cannot be read ({e.Message})";
            return false;
        }

        if (Decode(bytes, out var storedKey, out samples) is { } damage)
        {
            why = damage;
            return false;
        }

        // Made by another build of the producer: not damaged, just out of date.
        return storedKey == key;
    }

    /// <summary>Null when the file is whole; otherwise what is wrong with it.</summary>
    private static string? Decode(byte[] bytes, out string key, out float[] samples)
    {
        key = string.Empty;
        samples = [];
        var headerEnd = Magic.Length + 4;
        if (bytes.Length < headerEnd + HashLength || !bytes.AsSpan(0, Magic.Length).SequenceEqual(Magic))
            return "is not a clip file";
        var body = bytes.AsSpan(0, bytes.Length - HashLength);
        if (!SHA256.HashData(body).AsSpan().SequenceEqual(bytes.AsSpan(body.Length)))
            return "is damaged (its checksum does not match)";

        var at = Magic.Length;
        var keyLength = BinaryPrimitives.ReadInt32LittleEndian(body[at..]);
        at += 4;
        if (keyLength < 0 || at + keyLength + 4 > body.Length)
            return "is damaged (its header does not fit)";
        key = Encoding.UTF8.GetString(body.Slice(at, keyLength));
        at += keyLength;
        var count = BinaryPrimitives.ReadInt32LittleEndian(body[at..]);
        at += 4;
        if (count < 0 || (long)count * sizeof(float) != body.Length - at)
            return "is damaged (its length does not match)";
        samples = new float[count];
        for (var i = 0; i < count; i++, at += sizeof(float))
            samples[i] = BinaryPrimitives.ReadSingleLittleEndian(body[at..]);
        return null;
    }

    private void TryWrite(string path, string key, float[] samples, string name)
    {
        var keyBytes = Encoding.UTF8.GetBytes(key);
        var bytes = new byte[Magic.Length + 4 + keyBytes.Length + 4 + (samples.Length * sizeof(float)) + HashLength];
        Magic.CopyTo(bytes, 0);
        var at = Magic.Length;
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(at), keyBytes.Length);
        at += 4;
        keyBytes.CopyTo(bytes, at);
        at += keyBytes.Length;
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(at), samples.Length);
        at += 4;
        foreach (var sample in samples)
        {
            BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(at), sample);
            at += sizeof(float);
        }

        SHA256.HashData(bytes.AsSpan(0, at), bytes.AsSpan(at));

        // Written beside the target and renamed over it, so a reader never sees half a file.
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(temporary, bytes);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, $"Sound '{name}' cannot be kept in the cache folder '{folder}' ({e.Message}); it is rendered again on the next start.");
            TryDelete(temporary);
        }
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
