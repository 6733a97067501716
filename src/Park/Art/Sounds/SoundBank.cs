/*
 * Holds each sound as a list of notes with a total length, and turns them into samples through
 * SoundSynth. N, Seq and Tune write the table's notes: one note, a run of notes, or a melody with
 * bass. Render computes a new result on each call, while Samples keeps one array per name and
 * gives it to every caller, so nobody may write to it. Samples checks the table first, so unknown
 * names never enter the cache, and the Lazy makes threads that ask at once share a single
 * rendering.
 */
using System.Collections.Concurrent;

namespace Park.Art.Sounds;

/// <summary>The notes of every effect and tune the game plays, by resource name.</summary>
public static class SoundBank
{
    /// <summary>
    /// Length is set by hand and must cover the last note: "heart" ends at 0.256 of its 0.3. For a
    /// tune it is sixteen steps, such as 16 * 0.25 = 4, so a new step or note count needs a new
    /// length. A repeated key silently replaces the earlier entry. Names ignore case here and in
    /// the cache, which keeps two spellings from being rendered twice.
    /// </summary>
    private static readonly Dictionary<string, (Note[] Notes, float Length)> Sounds = new(StringComparer.OrdinalIgnoreCase)
    {
        ["click"] = (new[] { N(0, 0.05f, 1200, 900, 0.5f, Wave.Square) }, 0.08f),
        ["cancel"] = (new[] { N(0, 0.08f, 600, 400, 0.5f, Wave.Square) }, 0.1f),
        ["tap"] = (new[] { N(0, 0.04f, 900, 1300, 0.4f, Wave.Triangle) }, 0.06f),
        ["coin"] = (Seq(0.06f, Wave.Square, 0.4f, 988, 1319), 0.2f),
        ["heart"] = (Seq(0.08f, Wave.Sine, 0.5f, 660, 880, 1100), 0.3f),
        ["diamond"] = (Seq(0.05f, Wave.Triangle, 0.5f, 1568, 2093, 2637), 0.25f),
        ["error"] = (new[] { N(0, 0.12f, 220, 180, 0.5f, Wave.Square), N(0.14f, 0.12f, 200, 160, 0.5f, Wave.Square) }, 0.3f),
        ["leveup"] = (Seq(0.07f, Wave.Square, 0.4f, 523, 659, 784, 1047), 0.35f),
        ["buildings_gradeup"] = (Seq(0.1f, Wave.Triangle, 0.5f, 392, 523, 659, 784, 1047), 0.6f),
        ["new_buildings"] = (Seq(0.12f, Wave.Triangle, 0.5f, 523, 659, 784, 1047, 1319), 0.7f),
        ["camera"] = (new[] { N(0, 0.05f, 0, 0, 0.6f, Wave.Noise), N(0.08f, 0.08f, 0, 0, 0.4f, Wave.Noise) }, 0.2f),
        ["animal_loveup"] = (Seq(0.09f, Wave.Sine, 0.5f, 784, 988, 1175, 1568), 0.4f),
        ["daily_stamp"] = (new[] { N(0, 0.1f, 180, 90, 0.7f, Wave.Triangle), N(0, 0.05f, 0, 0, 0.3f, Wave.Noise) }, 0.15f),
        ["free_animal"] = (Seq(0.08f, Wave.Sine, 0.4f, 880, 1175, 880), 0.3f),
        ["gacha_start"] = (new[] { N(0, 0.8f, 200, 1200, 0.4f, Wave.Square) }, 0.85f),
        ["gacha_new"] = (Seq(0.1f, Wave.Triangle, 0.5f, 784, 1047, 1319, 1568, 2093), 0.6f),
        ["gacha_none"] = (Seq(0.12f, Wave.Triangle, 0.4f, 659, 523), 0.3f),
        ["present_letter"] = (Seq(0.08f, Wave.Sine, 0.5f, 1047, 1319, 1568), 0.3f),
        ["present_letter_move"] = (new[] { N(0, 0.3f, 400, 900, 0.3f, Wave.Sine) }, 0.32f),
        ["ticket_check"] = (Seq(0.06f, Wave.Square, 0.35f, 1319, 1760), 0.15f),
        ["researchup"] = (Seq(0.08f, Wave.Triangle, 0.5f, 440, 554, 659, 880), 0.4f),
        ["fever_click"] = (Seq(0.05f, Wave.Square, 0.45f, 784, 988, 1175, 1568, 1976), 0.35f),
        ["energy"] = (Seq(0.06f, Wave.Sine, 0.45f, 784, 1047, 1568), 0.25f),
        ["main"] = (Tune(new[] { 523, 659, 784, 659, 587, 698, 880, 698, 523, 659, 784, 1047, 988, 784, 659, 587 }, 0.25f), 4f),
        ["op"] = (Tune(new[] { 392, 494, 587, 494, 440, 523, 659, 523, 392, 494, 587, 784, 740, 587, 494, 440 }, 0.35f), 5.6f),
        ["fever"] = (Tune(new[] { 784, 988, 1175, 988, 880, 1047, 1319, 1047, 784, 988, 1175, 1568, 1480, 1175, 988, 880 }, 0.15f), 2.4f),
    };

    public static IEnumerable<string> Names => Sounds.Keys;

    /// <summary>
    /// Ignores case; a null name throws.
    /// </summary>
    public static bool Contains(string name) => Sounds.ContainsKey(name);

    // Rendered once per program and shared: a clip only reads its samples.
    private static readonly ConcurrentDictionary<string, Lazy<float[]>> Rendered = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The rendered samples of a sound, or null when the bank has none of that name.</summary>
    public static float[]? Render(string name)
        => Sounds.TryGetValue(name, out var s) ? SoundSynth.Render(s.Notes, s.Length) : null;

    /// <summary>The samples of a sound, rendered the first time any thread asks; null when the bank has none of that name.</summary>
    public static float[]? Samples(string name)
        => Sounds.ContainsKey(name) ? Rendered.GetOrAdd(name, static n => new Lazy<float[]>(() => Render(n)!)).Value : null;

    /// <summary>
    /// Unlike Seq, this can give a different end pitch, for slides such as "gacha_start" from 200
    /// to 1200.
    /// </summary>
    private static Note N(float start, float length, float hz, float endHz, float volume, Wave wave) => new(start, length, hz, endHz, volume, wave);

    /// <summary>
    /// Each note lasts 1.2 steps and so sounds 0.2 steps into the next, joining the run: with a
    /// step of 0.1 the second note starts at 0.1 while the first ends at 0.12.
    /// </summary>
    private static Note[] Seq(float step, Wave wave, float volume, params float[] pitches)
        => pitches.Select((hz, i) => new Note(i * step, step * 1.2f, hz, hz, volume, wave)).ToArray();

    // A melody over a root bass note every four steps.
    private static Note[] Tune(int[] melody, float step)
    {
        var notes = new List<Note>();
        for (var i = 0; i < melody.Length; i++)
        {
            // Lasting 0.9 steps leaves a short gap, so repeated pitches stay separate.
            notes.Add(new Note(i * step, step * 0.9f, melody[i], melody[i], 0.25f, Wave.Triangle));
            if (i % 4 == 0)
            {
                // A quarter of the melody's pitch is two octaves lower. Dividing by 4f keeps the
                // fraction: 523 gives 130.75, not 130. At 3.8 steps the bass stops just before the
                // next one, and the last ends at step 15.8 of 16.
                notes.Add(new Note(i * step, step * 3.8f, melody[i] / 4f, melody[i] / 4f, 0.2f, Wave.Sine));
            }
        }

        return notes.ToArray();
    }
}
