/*
 * Holds the game's clips as static fields, each a short recipe that a Synth plays when the clip's
 * samples are made. Calls within a recipe are layers: each adds its notes or noise to one mix at
 * its own start time in seconds, so they may overlap, and the latest end sets the clip's length.
 * Pitches are mostly steps of the scale in Synth.Note, where 5 steps make an octave. Play sends a
 * clip to the current world's audio.
 */
using static Skeinwork.Content.Synth;

namespace Skeinwork.Content;

/// <summary>Every sound in the game: wood, felt and small bells, all in one key.</summary>
public static class Sounds
{
    /// <summary>
    /// Step 2 is four semitones above 523.25 Hz, so about 659 Hz.
    /// </summary>
    public static readonly AudioClip Click = Clip(nameof(Click), s => s.Mallet(0, Note(2), 0.3f, 0.09f));
    public static readonly AudioClip Tick = Clip(nameof(Tick), s => s.Mallet(0, Note(7), 0.14f, 0.045f));
    /// <summary>
    /// Rises from step -2 to step 5, about 392 to 1047 Hz, where Close falls.
    /// </summary>
    public static readonly AudioClip Open = Clip(nameof(Open), s => s.Glide(0, Note(-2), Note(5), 0.28f, 0.18f));
    public static readonly AudioClip Close = Clip(nameof(Close), s => s.Glide(0, Note(1), Note(-5), 0.24f, 0.16f));
    public static readonly AudioClip Swish = Clip(nameof(Swish), s => s.Puff(0, 0.2f, 0.45f, 0.4f, 0.3f));
    public static readonly AudioClip Lift = Clip(nameof(Lift), s => s.Glide(0, Note(-3), Note(4), 0.36f, 0.11f));
    public static readonly AudioClip Strain = Clip(nameof(Strain), s => s.Glide(0, Note(-8), Note(-6), 0.3f, 0.3f));
    /// <summary>
    /// Seven notes 0.055 s apart: the last starts at 0.33 s and is held for 0.8 s, so the clip
    /// lasts 1.13 s.
    /// </summary>
    public static readonly AudioClip Combo = Clip(nameof(Combo), s => s.Tune(0, 0.055f, 3, 4, 5, 6, 7, 8, 10));
    public static readonly AudioClip Lose = Clip(nameof(Lose), s => s.Tune(0, 0.2f, 1, 0, -1, -3));

    public static readonly AudioClip Refuse = Clip(nameof(Refuse), s =>
    {
        s.Mallet(0, Note(-6), 0.4f, 0.14f);
        s.Mallet(0.1f, Note(-8), 0.4f, 0.2f);
    });

    /// <summary>
    /// The glide is given in hertz and not in steps, so this low thud lies off the scale.
    /// </summary>
    public static readonly AudioClip Settle = Clip(nameof(Settle), s =>
    {
        s.Glide(0, 260, 150, 0.5f, 0.12f);
        s.Mallet(0, Note(0), 0.2f, 0.07f);
        s.Puff(0, 0.5f, 0.2f, 0.25f, 0.04f);
    });

    /// <summary>
    /// The bell comes at 0.14 s, just where a third note of the tune would fall.
    /// </summary>
    public static readonly AudioClip Free = Clip(nameof(Free), s =>
    {
        s.Puff(0, 0.2f, 0.5f, 0.2f, 0.2f);
        s.Tune(0, 0.07f, 0, 3);
        s.Bell(0.14f, Note(5));
    });

    public static readonly AudioClip Sparkle = Clip(nameof(Sparkle), s =>
    {
        for (int i = 0; i < 4; i++) s.Bell(i * 0.05f, Note(8 + i), 0.08f, 0.4f);
    });

    /// <summary>
    /// The puff ends at 0.07 s, as the mallet strikes; change its length and the mallet's start
    /// together.
    /// </summary>
    public static readonly AudioClip Snip = Clip(nameof(Snip), s =>
    {
        s.Puff(0, 0.6f, 0.9f, 0.3f, 0.07f);
        s.Mallet(0.07f, Note(9), 0.25f, 0.05f);
        s.Glide(0.09f, Note(-2), Note(-8), 0.25f, 0.2f);
    });

    public static readonly AudioClip Unlock = Clip(nameof(Unlock), s =>
    {
        s.Mallet(0, Note(8), 0.22f, 0.04f);
        s.Mallet(0.07f, Note(4), 0.3f, 0.06f);
        s.Bell(0.13f, Note(7));
    });

    public static readonly AudioClip Coin = Clip(nameof(Coin), s =>
    {
        s.Bell(0, Note(8), 0.1f, 0.1f);
        s.Bell(0.05f, Note(10), 0.12f, 0.3f);
    });

    public static readonly AudioClip Reward = Clip(nameof(Reward), s =>
    {
        s.Tune(0, 0.08f, 0, 2, 3, 5);
        s.Bell(0.24f, Note(10), 0.1f);
    });

    /// <summary>
    /// The seventh note falls at 6 * 0.11 = 0.66 s, and the low mallet and the bell land on it. A
    /// change to the gap or to the number of notes must move them too.
    /// </summary>
    public static readonly AudioClip Win = Clip(nameof(Win), s =>
    {
        s.Tune(0, 0.11f, 0, 2, 3, 5, 3, 5, 7);
        s.Mallet(0.66f, Note(-5), 0.3f, 1);
        s.Bell(0.66f, Note(10), 0.12f, 1.1f);
    });

    /// <summary>
    /// GetFields finds public fields only, so a new clip joins the list by being one. SkeinworkGame
    /// reads every clip's samples through this to have them made early.
    /// </summary>
    public static IEnumerable<AudioClip> All => typeof(Sounds).GetFields().Select(member => member.GetValue(null)).OfType<AudioClip>();

    public static void Play(this AudioClip clip) => World.Current.Audio.Play(clip);
}
