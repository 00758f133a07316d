/*
 * Turns 16-bit PCM WAV data into an AudioClip and writes a clip back as the same kind of data.
 * Reading walks the chunks in stream order: the format chunk must come before the sample data,
 * unknown chunks are skipped, and the first data chunk ends the walk. Unsupported or truncated
 * content is reported as an InvalidDataException. Writing emits one fixed 44-byte header followed
 * by the samples. Both directions leave the stream open for the caller.
 */
using System.Buffers.Binary;
using System.Text;

namespace WhiskerBistro.Engine.Audio;

/// <summary>Reads and writes RIFF WAVE files with 16-bit PCM samples.</summary>
public static class WavFormat
{
    private const ushort PcmFormat = 1;
    private const ushort ExtensibleFormat = 0xFFFE;

    public static AudioClip Read(Stream stream, string name)
    {
        ArgumentNullException.ThrowIfNull(stream);
        // BinaryReader signals a short read with EndOfStreamException, which is an IOException.
        // Converting it lets AudioClip.LoadWav, which catches only InvalidDataException, add the
        // path to the message.
        try
        {
            return ReadChunks(stream, name);
        }
        catch (EndOfStreamException e)
        {
            throw new InvalidDataException("the file ends early.", e);
        }
    }

    private static AudioClip ReadChunks(Stream stream, string name)
    {
        using var reader = new BinaryReader(stream, Encoding.ASCII, leaveOpen: true);
        if (!TryReadTag(reader, out var riff) || riff != "RIFF")
            throw new InvalidDataException("not a WAV file (no RIFF header).");
        // The RIFF size is read only to step over it; the loop below runs until no full tag is
        // left.
        reader.ReadUInt32();
        if (!TryReadTag(reader, out var wave) || wave != "WAVE")
            throw new InvalidDataException("not a WAV file (RIFF type is not WAVE).");

        ushort channels = 0;
        uint sampleRate = 0;
        var haveFormat = false;
        while (TryReadTag(reader, out var chunk))
        {
            var size = ReadUInt32(reader, chunk);
            if (chunk == "fmt ")
            {
                if (size < 16)
                    throw new InvalidDataException($"the format chunk is {size} bytes, too short.");
                var format = reader.ReadUInt16();
                channels = reader.ReadUInt16();
                sampleRate = reader.ReadUInt32();
                // Byte rate and block align are passed over; the frame size is worked out from the
                // channel count instead.
                reader.ReadUInt32();
                reader.ReadUInt16();
                var bits = reader.ReadUInt16();
                // The extensible form keeps the real format code in the first two bytes of its
                // sub-format GUID: 16 bytes read so far + 8 skipped + 2 for the code + 14 for the
                // rest of the GUID = 40. A shorter chunk keeps 0xFFFE and is refused below.
                if (format == ExtensibleFormat && size >= 40)
                {
                    reader.ReadBytes(8);
                    format = reader.ReadUInt16();
                    reader.ReadBytes(14);
                    Skip(reader, size - 40);
                }
                else
                {
                    Skip(reader, size - 16);
                }

                if (format != PcmFormat)
                    throw new InvalidDataException($"sample format {FormatName(format)} is not supported; only 16-bit PCM is.");
                if (bits != 16)
                    throw new InvalidDataException($"{bits}-bit samples are not supported; only 16-bit PCM is.");
                if (channels is not (1 or 2))
                    throw new InvalidDataException($"{channels} channels are not supported; only mono or stereo.");
                if (sampleRate == 0)
                    throw new InvalidDataException("the sample rate is 0.");
                haveFormat = true;
            }
            else if (chunk == "data")
            {
                if (!haveFormat)
                    throw new InvalidDataException("the data chunk comes before the format chunk.");
                // ReadBytes takes an int and returns fewer bytes at the end of the stream, so the
                // length check below catches both a cut-off file and a size over the cap.
                var bytes = reader.ReadBytes((int)Math.Min(size, int.MaxValue));
                if (bytes.Length < size)
                    throw new InvalidDataException($"the file ends inside the sample data ({bytes.Length} of {size} bytes).");
                var frameBytes = 2 * channels;
                // Whole frames only, as FromPcm16 requires: 10 bytes of stereo give 10 / 4 = 2
                // frames, so 4 samples, and the last 2 bytes are dropped.
                var samples = new short[bytes.Length / frameBytes * channels];
                for (var i = 0; i < samples.Length; i++)
                    samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(i * 2));
                return AudioClip.FromPcm16(name, samples, (int)sampleRate, channels);
            }
            else
            {
                Skip(reader, size);
            }

            // Chunks are padded to an even length.
            if ((size & 1) == 1 && reader.BaseStream.Position < reader.BaseStream.Length)
                reader.ReadByte();
        }

        throw new InvalidDataException(haveFormat ? "the file has no sample data." : "the file has no format chunk.");
    }

    public static void Write(AudioClip clip, Stream stream)
    {
        ArgumentNullException.ThrowIfNull(clip);
        ArgumentNullException.ThrowIfNull(stream);
        using var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        var samples = clip.Pcm.Span;
        var dataBytes = samples.Length * 2;
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own 8-byte header: 4 for WAVE, 24 for the format chunk and
        // 8 for the data header make 36. One second of mono at 44100 Hz gives 36 + 88200 = 88236.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(PcmFormat);
        // The casts pick the two-byte Write overload; a plain int would take four bytes and shift
        // every later field.
        writer.Write((ushort)clip.Channels);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * clip.Channels * 2);
        writer.Write((ushort)(clip.Channels * 2));
        writer.Write((ushort)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in samples)
            writer.Write(sample);
    }

    private static string FormatName(ushort format) => format switch
    {
        2 => "2 (ADPCM)",
        3 => "3 (IEEE float)",
        6 => "6 (A-law)",
        7 => "7 (µ-law)",
        0x55 => "0x55 (MP3)",
        _ => format.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    private static bool TryReadTag(BinaryReader reader, out string tag)
    {
        // At the end of the stream this yields fewer than 4 bytes without throwing, so the chunk
        // loop ends normally, even after a few stray bytes.
        var bytes = reader.ReadBytes(4);
        tag = Encoding.ASCII.GetString(bytes);
        return bytes.Length == 4;
    }

    private static uint ReadUInt32(BinaryReader reader, string chunk)
    {
        var bytes = reader.ReadBytes(4);
        if (bytes.Length < 4)
            throw new InvalidDataException($"the file ends inside the '{chunk.Trim()}' chunk header.");
        return BinaryPrimitives.ReadUInt32LittleEndian(bytes);
    }

    private static void Skip(BinaryReader reader, long count)
    {
        if (count <= 0)
            return;
        // The seek is capped at the stream's end, so an oversized chunk leaves no further tag to
        // read.
        var stream = reader.BaseStream;
        if (stream.CanSeek)
            stream.Seek(Math.Min(count, stream.Length - stream.Position), SeekOrigin.Current);
        else
            reader.ReadBytes((int)count);
    }
}
