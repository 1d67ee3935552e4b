using System.Globalization;

namespace Quillmere.Engine;

/// <summary>
/// Reads sound recipe files. One word starts each line and the rest are its values; <c>#</c> starts a comment.
/// <code>
/// sound NAME                    starts a sound (letters, digits, '_' and '-')
///   length SECONDS              needed for loops and scattered layers
///   volume GAIN                 before the first layer: the whole sound
///   loop                        the end runs on seamlessly into the start
///   seed N                      noise and scattering seed (else from the name)
///   echo DELAY FEEDBACK         repeats every DELAY s, each FEEDBACK times the last, a little darker
///   layer sine|square|triangle|saw|noise
///     at S, hold S              start, and time until release (default: to the sound's length, or attack + decay)
///     attack S, decay S, sustain LEVEL, release S
///     pitch HZ [to HZ] [over S] frequency, swept along a log curve over S (default: the hold)
///     lowpass HZ [to HZ] [over S] [q Q], highpass ...
///     volume GAIN
///     scatter COUNT [vary 0..1] plays the layer COUNT times at random moments over the sound
/// </code>
/// Every mistake is a <see cref="SoundRecipeException"/> naming the file and line.
/// </summary>
public static class SoundRecipeParser
{
    const float MaxSeconds = 60f;
    const float MinHertz = 1f, MaxHertz = 20000f;

    public static List<SoundRecipe> Parse(string file, string text)
    {
        var sounds = new List<SoundRecipe>();
        var names = new HashSet<string>(StringComparer.Ordinal);
        SoundRecipe? sound = null;
        LayerRecipe? layer = null;
        var lines = text.Split('\n');
        for (var n = 0; n < lines.Length; n++)
        {
            var line = new Line(file, n + 1, lines[n]);
            if (line.Words.Length == 0)
                continue;
            var word = line.Words[0];
            if (word == "sound")
            {
                Finish(sound);
                var name = line.Name(1);
                line.End(2);
                if (!names.Add(name))
                    throw line.Error($"the sound '{name}' is defined twice");
                sound = new SoundRecipe { Name = name, File = file, Line = line.LineNo };
                sounds.Add(sound);
                layer = null;
                continue;
            }
            if (sound is null)
                throw line.Error($"'{word}' comes before any 'sound'");
            if (word == "layer")
            {
                layer = new LayerRecipe { Wave = line.Wave(1), Line = line.LineNo };
                line.End(2);
                sound.Layers.Add(layer);
            }
            else if (!TrySoundWord(sound, layer, line) && !TryLayerWord(layer, line))
                throw line.Error(layer is null && IsLayerWord(word)
                    ? $"'{word}' belongs to a layer, and no layer has started"
                    : $"unknown word '{word}'");
        }
        Finish(sound);
        return sounds;
    }

    static bool TrySoundWord(SoundRecipe sound, LayerRecipe? layer, Line line)
    {
        switch (line.Words[0])
        {
            case "length": sound.Length = line.Number(1, 0.001f, MaxSeconds); line.End(2); return true;
            case "volume" when layer is null: sound.Volume = line.Number(1, 0f, 4f); line.End(2); return true;
            case "loop": line.End(1); sound.Loop = true; return true;
            case "seed": sound.Seed = line.Seed(1); line.End(2); return true;
            case "echo":
                sound.EchoDelay = line.Number(1, 0.005f, 2f);
                sound.EchoFeedback = line.Number(2, 0f, 0.95f);
                line.End(3);
                return true;
            default: return false;
        }
    }

    static bool IsLayerWord(string word) =>
        word is "at" or "hold" or "attack" or "decay" or "sustain" or "release" or "pitch" or "lowpass" or "highpass" or "scatter";

    static bool TryLayerWord(LayerRecipe? layer, Line line)
    {
        if (layer is null)
            return false;
        switch (line.Words[0])
        {
            case "at": layer.At = line.Seconds(1); line.End(2); return true;
            case "hold": layer.Hold = line.Seconds(1); line.End(2); return true;
            case "attack": layer.Attack = line.Seconds(1); line.End(2); return true;
            case "decay": layer.Decay = line.Seconds(1); line.End(2); return true;
            case "sustain": layer.Sustain = line.Number(1, 0f, 1f); line.End(2); return true;
            case "release": layer.Release = line.Seconds(1); line.End(2); return true;
            case "volume": layer.Volume = line.Number(1, 0f, 4f); line.End(2); return true;
            case "pitch": layer.Pitch = line.Sweep(out var end); line.End(end); return true;
            case "lowpass": layer.LowPass = line.Filter(); return true;
            case "highpass": layer.HighPass = line.Filter(); return true;
            case "scatter":
                var count = line.Number(1, 1f, 1000f);
                if (count != MathF.Floor(count))
                    throw line.Error($"'{line.Words[1]}' is not a whole number");
                layer.Scatter = (int)count;
                if (line.Words.Length == 2)
                    return true;
                line.Expect(2, "vary");
                layer.Vary = line.Number(3, 0f, 1f);
                line.End(4);
                return true;
            default: return false;
        }
    }

    /// <summary>Checks what can only be checked once a sound is complete.</summary>
    static void Finish(SoundRecipe? sound)
    {
        if (sound is null)
            return;
        if (sound.Layers.Count == 0)
            throw new SoundRecipeException(sound.File, sound.Line, $"the sound '{sound.Name}' has no layer");
        if (sound.Loop && sound.Length is null)
            throw new SoundRecipeException(sound.File, sound.Line, $"the loop '{sound.Name}' needs a length");
        foreach (var layer in sound.Layers)
        {
            if (layer.Wave != Waveform.Noise && layer.Pitch is null)
                throw new SoundRecipeException(sound.File, layer.Line, $"a {layer.Wave.ToString().ToLowerInvariant()} layer needs a pitch");
            if (layer.Scatter > 0 && sound.Length is null)
                throw new SoundRecipeException(sound.File, layer.Line, $"a scattered layer needs the sound's length");
        }
    }

    /// <summary>One line of a file, split into words, with readers that report mistakes at this line.</summary>
    readonly struct Line(string file, int number, string text)
    {
        public readonly int LineNo = number;
        public readonly string[] Words = StripComment(text).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

        static string StripComment(string s)
        {
            var hash = s.IndexOf('#');
            return hash < 0 ? s : s[..hash];
        }

        public SoundRecipeException Error(string problem) => new(file, LineNo, problem);

        string Word(int i, string what) =>
            i < Words.Length ? Words[i] : throw Error($"'{Words[0]}' needs {what}");

        public void End(int count)
        {
            if (Words.Length > count)
                throw Error($"unexpected '{Words[count]}' after '{Words[0]}'");
        }

        public void Expect(int i, string word)
        {
            if (Word(i, $"'{word}'") != word)
                throw Error($"expected '{word}' but found '{Words[i]}'");
        }

        public string Name(int i)
        {
            var name = Word(i, "a name");
            foreach (var c in name)
                if (!(char.IsAsciiLetterOrDigit(c) || c is '_' or '-'))
                    throw Error($"the name '{name}' may hold only letters, digits, '_' and '-'");
            return name;
        }

        public Waveform Wave(int i) => Word(i, "a wave") switch
        {
            "sine" => Waveform.Sine,
            "square" => Waveform.Square,
            "triangle" => Waveform.Triangle,
            "saw" => Waveform.Saw,
            "noise" => Waveform.Noise,
            var w => throw Error($"unknown wave '{w}' (sine, square, triangle, saw or noise)"),
        };

        public float Number(int i, float min, float max)
        {
            var w = Word(i, "a number");
            if (!float.TryParse(w, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !float.IsFinite(v))
                throw Error($"'{w}' is not a number");
            if (v < min || v > max)
                throw Error(string.Create(CultureInfo.InvariantCulture, $"{w} is out of range for '{Words[0]}' ({min} to {max})"));
            return v;
        }

        public float Seconds(int i) => Number(i, 0f, MaxSeconds);

        public ulong Seed(int i)
        {
            var w = Word(i, "a number");
            return ulong.TryParse(w, NumberStyles.None, CultureInfo.InvariantCulture, out var v)
                ? v
                : throw Error($"'{w}' is not a whole number");
        }

        /// <summary>HZ [to HZ] [over S], from word 1; <paramref name="end"/> is the first word after it.</summary>
        public Sweep Sweep(out int end)
        {
            var from = Number(1, MinHertz, MaxHertz);
            var to = from;
            float? over = null;
            end = 2;
            if (end < Words.Length && Words[end] == "to")
            {
                to = Number(end + 1, MinHertz, MaxHertz);
                end += 2;
            }
            if (end < Words.Length && Words[end] == "over")
            {
                over = Number(end + 1, 0.001f, MaxSeconds);
                end += 2;
            }
            return new Sweep(from, to, over);
        }

        public FilterRecipe Filter()
        {
            var cutoff = Sweep(out var end);
            var q = 0.707f;
            if (end < Words.Length && Words[end] == "q")
            {
                q = Number(end + 1, 0.1f, 20f);
                end += 2;
            }
            End(end);
            return new FilterRecipe(cutoff, q);
        }
    }
}
