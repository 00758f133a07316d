using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Audio;

namespace WhiskerBistro.Game.Content;

/// <summary>
/// "BGM_1": a slow, warm loop in F major — a soft pad and a round bass under a plucked melody.
/// Notes that ring past the end are folded back onto the start, so the loop point has no seam.
/// </summary>
public static class BackgroundMusic
{
    public const string Name = "BGM_1";
    public const int SampleRate = Synth.DefaultSampleRate;
    public const float BeatsPerMinute = 72f;
    public const int BeatsPerBar = 4;

    /// <summary>Chord roots (MIDI) and qualities, one per bar; the second half answers the first.</summary>
    private static readonly (int Root, bool Minor)[] Progression =
    [
        (53, false), (50, true), (58, false), (48, false),
        (53, false), (57, true), (58, false), (48, false),
        (50, true), (58, false), (53, false), (48, false),
        (58, false), (48, false), (53, false), (53, false),
    ];

    /// <summary>Melody rhythm per bar in eighths: where notes start (two patterns, alternating).</summary>
    private static readonly int[][] Rhythms =
    [
        [0, 2, 3, 4, 6],
        [0, 3, 4, 7],
    ];

    private static readonly Envelope PadEnvelope = new(0.9f, 0.6f, 0.75f, 1.6f);
    private static readonly Envelope BassEnvelope = new(0.04f, 0.5f, 0.6f, 0.5f);
    private static readonly Envelope PluckEnvelope = new(0.012f, 0.35f, 0.25f, 0.45f);

    /// <summary>Seconds per beat.</summary>
    public static float Beat => 60f / BeatsPerMinute;

    public static float LengthSeconds => Progression.Length * BeatsPerBar * Beat;

    public static AudioClip Create() => AudioClip.FromSamples(Name, Render(), SampleRate);

    /// <summary>The loop's samples; the same every time.</summary>
    public static float[] Render()
    {
        var loopFrames = (int)MathF.Round(LengthSeconds * SampleRate);
        var tail = (int)MathF.Ceiling(3f * SampleRate);
        var buffer = new float[loopFrames + tail];
        // A seeded source of the runtime's kind: the tune is the same every time.
        IRandomSource random = new SystemRandomSource(20240611);
        var bar = BeatsPerBar * Beat;

        for (var i = 0; i < Progression.Length; i++)
        {
            var (root, minor) = Progression[i];
            var start = i * bar;
            AddPad(buffer, root, minor, start, bar);
            AddBass(buffer, root, start, random);
            AddMelody(buffer, root, minor, start, Rhythms[i % Rhythms.Length], random);
        }

        var loop = FoldTail(buffer, loopFrames);
        LoopLowPass(loop, cutoffHz: 2800f);
        Synth.Normalize(loop, 0.45f);
        return loop;
    }

    private static int[] ChordTones(int root, bool minor) => [root, root + (minor ? 3 : 4), root + 7];

    private static void AddPad(float[] buffer, int root, bool minor, float start, float bar)
    {
        // Held a little past the bar so the next chord swells in over this one.
        var held = bar - PadEnvelope.Release * 0.5f;
        foreach (var note in ChordTones(root, minor).Append(root + 12))
        {
            Synth.AddNote(buffer, SampleRate, Waveform.Sine, note, start, held, PadEnvelope, 0.10f);
            Synth.AddTone(buffer, SampleRate, Waveform.Triangle, Synth.MidiToFrequency(note) * 1.003f, start, held, PadEnvelope, 0.025f);
        }
    }

    private static void AddBass(float[] buffer, int root, float start, IRandomSource random)
    {
        var bassNote = root - 12;
        for (var beat = 0; beat < BeatsPerBar; beat += 2)
            Synth.AddNote(buffer, SampleRate, Waveform.Sine, bassNote, start + (beat * Beat), Beat * 1.6f, BassEnvelope, Humanise(0.16f, random));
    }

    private static void AddMelody(float[] buffer, int root, bool minor, float start, int[] rhythm, IRandomSource random)
    {
        var tones = ChordTones(root, minor).Select(n => n + 12).Append(root + 24).ToArray();
        var eighth = Beat / 2f;
        var previous = tones[0];
        for (var i = 0; i < rhythm.Length; i++)
        {
            // Mostly chord tones, stepping rather than leaping, in the range F4–F5.
            var candidate = tones[random.Range(0, tones.Length)];
            var note = Math.Abs(candidate - previous) > 7 ? tones[Math.Min(i, tones.Length - 1)] : candidate;
            note = Math.Clamp(note, 65, 81);
            previous = note;

            var next = i + 1 < rhythm.Length ? rhythm[i + 1] : 8;
            var held = (next - rhythm[i]) * eighth * 0.7f;
            var jitter = (random.Range(0f, 1f) - 0.5f) * 0.024f;
            var at = Math.Max(0f, start + (rhythm[i] * eighth) + jitter);
            Synth.AddNote(buffer, SampleRate, Waveform.Triangle, note, at, held, PluckEnvelope, Humanise(0.11f, random));
            Synth.AddNote(buffer, SampleRate, Waveform.Sine, note + 12, at, held * 0.5f, PluckEnvelope, Humanise(0.025f, random));
        }
    }

    private static float Humanise(float gain, IRandomSource random) => gain * (0.8f + (0.3f * random.Range(0f, 1f)));

    /// <summary>The sound ringing past the loop's end is added onto its start.</summary>
    private static float[] FoldTail(float[] buffer, int loopFrames)
    {
        var loop = new float[loopFrames];
        Array.Copy(buffer, loop, loopFrames);
        for (var i = loopFrames; i < buffer.Length; i++)
            loop[(i - loopFrames) % loopFrames] += buffer[i];
        return loop;
    }

    /// <summary>A gentle one-pole low-pass run as a ring, so the filter's state at the seam matches.</summary>
    private static void LoopLowPass(float[] loop, float cutoffHz)
    {
        var a = 1f - MathF.Exp(-2f * MathF.PI * cutoffHz / SampleRate);
        var state = 0f;
        foreach (var sample in loop)
            state += (sample - state) * a;
        for (var i = 0; i < loop.Length; i++)
        {
            state += (loop[i] - state) * a;
            loop[i] = state;
        }
    }
}
