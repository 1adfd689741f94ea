namespace Lawnline.Desktop.Core;

/// <summary>
/// Generates a clip's samples from its description: each voice (the clip and each of its layers) starts
/// after its delay and is a waveform whose pitch slides exponentially from its start to its end frequency,
/// shaped by a linear rise over the attack time, an exponential fall after it when it rings, and a fade
/// over the last decay seconds, at its volume; the voices are summed and clamped. Noise holds each random
/// value for half a period of the frequency, so its pitch follows it too. The same clip always gives the
/// same samples.
/// </summary>
internal static class SoundSynth
{
    public const int SampleRate = 44100;

    /// <summary>The clip as 16-bit mono samples at <see cref="SampleRate"/>.</summary>
    public static short[] Render(AudioClip clip)
    {
        float length = Length(clip);
        int n = Math.Max(1, (int)MathF.Ceiling(length * SampleRate));
        var mix = new float[n];
        AddVoice(clip, mix);
        foreach (var layer in clip.Layers) AddLayers(layer, mix);
        var pcm = new short[n];
        for (int i = 0; i < n; i++) pcm[i] = (short)(Math.Clamp(mix[i], -1f, 1f) * 32767f);
        return pcm;
    }

    static void AddLayers(AudioClip c, float[] mix)
    {
        AddVoice(c, mix);
        foreach (var l in c.Layers) AddLayers(l, mix);
    }

    /// <summary>When the last voice of the clip ends, in seconds (delays included).</summary>
    public static float Length(AudioClip c) => c.Duration;

    static void AddVoice(AudioClip c, float[] mix)
    {
        int start = (int)MathF.Round(Math.Max(0f, c.Delay) * SampleRate);
        int n = Math.Min(mix.Length - start, (int)MathF.Ceiling(c.Length * SampleRate));
        if (n <= 0 || c.Volume <= 0) return;
        float ring = Math.Max(0f, c.Ring);
        float f0 = Math.Max(1f, c.Frequency), f1 = Math.Max(1f, c.EndFrequency);
        float attack = Math.Max(0f, c.Attack), decay = Math.Max(0f, c.Decay);
        float vol = Math.Clamp(c.Volume, 0f, 1f);
        uint rng = Seed(c.Name);
        float held = 0;
        double phase = 0;
        string wave = c.Wave ?? "sine";
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)SampleRate;
            float u = c.Length > 0 ? t / c.Length : 0;
            float f = f0 * MathF.Pow(f1 / f0, u);
            double before = phase;
            phase += f / SampleRate;
            float frac = (float)(phase - Math.Floor(phase));
            float s = wave switch
            {
                "square" => frac < 0.5f ? 1f : -1f,
                "saw" => 2f * frac - 1f,
                "triangle" => 1f - 4f * MathF.Abs(frac - 0.5f),
                "noise" => held,
                _ => MathF.Sin((float)(phase * 2 * Math.PI)),
            };
            if (wave == "noise" && Math.Floor(before * 2) != Math.Floor(phase * 2) || i == 0)
            {
                rng = rng * 1664525u + 1013904223u;
                held = (rng >> 8) / (float)(1 << 23) - 1f;
                if (wave == "noise") s = held;
            }
            float env = 1f;
            if (attack > 0 && t < attack) env = t / attack;
            else if (ring > 0) env = MathF.Exp(-(t - attack) / ring);
            float toEnd = c.Length - t;
            if (decay > 0 && toEnd < decay) env *= Math.Max(0f, toEnd / decay);
            mix[start + i] += s * env * vol;
        }
    }

    static uint Seed(string name)
    {
        uint h = 2166136261u;
        foreach (char ch in name ?? "") { h ^= ch; h *= 16777619u; }
        return h | 1u;
    }
}
