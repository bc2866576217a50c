/*
 * Checks the samples of the sound effects and the two tunes for level, silent ends and seamless
 * loops.
 */
namespace GlitterGrill.Tests;

public class SoundTests
{
    private static readonly Clip[] Tunes = [Music.Theme, Music.Workshop];

    /// <summary>
    /// A clip of Sounds.All that is missing here is held to the silent ends of a one-shot, so a new
    /// loop must be added to this list.
    /// </summary>
    private static readonly Clip[] Loops =
    [
        Sounds.Pour, Sounds.ThickPour, Sounds.Powder, Sounds.Beads, Sounds.Stir, Sounds.Mixer, Sounds.Machine, Sounds.Hum,
        Sounds.Fire, Sounds.Boil, Sounds.Steam, Sounds.Drain, .. Tunes,
    ];

    [Fact]
    public void Every_clip_is_audible_finite_and_leaves_headroom() => Assert.All(Sounds.All.Concat(Tunes), clip =>
    {
        Assert.True(clip.Samples.All(float.IsFinite));
        Assert.InRange(clip.Samples.Max(Math.Abs), 0.05f, 0.75f);
        Assert.InRange(Loudness.Of(clip.Samples, Clip.SampleRate / 5), -23, -11);
    });

    [Fact]
    public void One_shots_start_and_end_in_silence() => Assert.All(Sounds.All.Except(Loops), clip =>
        Assert.InRange(clip.Samples[..2].Concat(clip.Samples[^24..]).Max(Math.Abs), 0, 0.002f));

    [Fact]
    public void Loops_join_as_smoothly_as_they_run() => Assert.All(Loops, clip =>
    {
        const int Reach = 200;
        float[] around = [.. clip.Samples[^Reach..], .. clip.Samples[..Reach]];
        var bends = Enumerable.Range(0, around.Length - 2)
            .Select(i => Math.Abs(around[i] - 2 * around[i + 1] + around[i + 2])).ToArray();
        // Bend i spans samples i to i + 2 and the seam lies between samples 199 and 200, so bends
        // 198 and 199 are the two that cross it. The other bends near the seam set the scale they
        // are judged by.
        var joint = Math.Max(bends[Reach - 2], bends[Reach - 1]);
        Assert.InRange(joint, 0, 1.5f * bends[..(Reach - 2)].Concat(bends[Reach..]).Max());
    });

    [Fact]
    public void The_music_is_long_and_lies_under_the_effects() => Assert.All(Tunes, tune =>
    {
        Assert.True(tune.Seconds >= 30);
        Assert.True(Average(tune) < Average(Sounds.Pour) - 6);
    });

    private static float Average(Clip clip) => Loudness.Of(clip.Samples, clip.Samples.Length);
}
