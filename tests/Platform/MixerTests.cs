/*
 * Plays clips of known waves on a Mixer and judges the samples that it renders. Ready and Steady
 * make the clips, and the helper Render asks for a stretch of sound in seconds. A stretch begins
 * where the one before it ended, so the order of Play, Stop and Render calls is the timeline of a
 * test. xUnit makes a new instance for each test, so no voices carry over.
 */
namespace GlitterGrill.Tests;

public class MixerTests
{
    /// <summary>
    /// The amplitude of one decibel below full scale: 10^(-1/20) ≈ 0.891.
    /// </summary>
    private const float MinusOneDecibel = 0.891f;

    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(60)]
    [InlineData(1000)]
    [InlineData(12000)]
    public void A_sudden_pile_of_voices_stays_under_the_ceiling_and_the_mix_recovers(int hertz)
    {
        // At 12 kHz, this phase puts every crest halfway between two samples.
        var loud = Ready(0.2f, i => MathF.Sin(MathF.Tau * (i * hertz % Clip.SampleRate) / Clip.SampleRate + MathF.PI / 4));
        mixer.Play(Steady(0.1f), 1, loop: true);
        Render(0.1f);
        // Ten voices that peak at 1, over a loop of 0.1, would add up to about 10 if nothing held
        // them down.
        for (var i = 0; i < 10; i++)
        {
            mixer.Play(loud, 1, loop: false);
        }

        // The 12 kHz samples reach only sin 45° ≈ 0.707 of the wave's crest, so √2 restores the
        // height between them.
        var crest = Render(0.2f).Max(Math.Abs) * (hertz == 12000 ? MathF.Sqrt(2) : 1);
        Assert.InRange(crest, 0.6f, MinusOneDecibel);
        Assert.Equal(0.1f, Render(2)[^1], 0.001f);
    }

    [Fact]
    public void A_loop_goes_on_until_stopped_and_then_fades()
    {
        var voice = mixer.Play(Steady(0.5f), 0.5f, loop: true);
        Render(0.1f);
        // Level 0.5 at volume 0.5 gives 0.25. The clip lasts 0.1 s, so 0.3 s also crosses the
        // seams of the loop.
        Assert.All(Render(0.3f), sample => Assert.Equal(0.25f, sample, 0.001f));

        mixer.Stop(voice);
        var tail = Render(0.1f);
        Assert.Equal((0.25f, 0), (tail[0], tail[^1]));
        Assert.True(tail.Zip(tail.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.001f);
    }

    [Fact]
    public void Stopping_an_ended_voice_leaves_its_successor_alone()
    {
        var ended = mixer.Play(Steady(0.5f), 1, loop: false);
        Assert.Equal(0, Render(0.2f)[^1]);
        mixer.Play(Steady(0.5f), 1, loop: true);
        // This handle belongs to a voice that has run out, and must not reach the loop started
        // since.
        mixer.Stop(ended);
        Assert.Equal(0.5f, Render(0.2f)[^1], 0.001f);
    }

    [Fact]
    public void A_flood_of_effects_is_capped_spares_the_music_and_allocates_nothing()
    {
        var effect = Ready(1, _ => 0.01f);
        var buffer = new float[64];
        mixer.Play(Steady(0.3f), 1, loop: true);
        mixer.Stop(mixer.Play(effect, 1, loop: false));
        mixer.Render(buffer);

        Assert.Equal(0, Garbage.From(() =>
        {
            for (var i = 0; i < 200; i++)
            {
                mixer.Play(effect, 1, loop: false);
                mixer.Render(buffer);
            }
        }));
        // The music takes one voice and the effects fill the rest, at 0.01 each.
        Assert.Equal(0.3f + 0.01f * (Mixer.MaxVoices - 1), Render(0.1f)[^1], 0.001f);
    }

    [Fact]
    public void A_clip_still_in_the_making_waits_in_silence_and_then_plays()
    {
        using var finish = new ManualResetEventSlim();
        var slow = new Clip("slow", 0.1f, samples =>
        {
            finish.Wait(TimeSpan.FromSeconds(10));
            Array.Fill(samples, 0.5f);
        });
        mixer.Play(slow, 1, loop: false);
        Assert.All(Render(0.2f), sample => Assert.Equal(0, sample));

        finish.Set();
        Assert.True(SpinWait.SpinUntil(() => slow.IsReady, TimeSpan.FromSeconds(30)));
        // Still inside the 0.1 s clip. Had its time run during the 0.2 s of silence, nothing would
        // be left to hear.
        Assert.Equal(0.5f, Render(0.09f)[^1]);
    }

    private static Clip Steady(float level) => Ready(0.1f, _ => level);

    private static Clip Ready(float seconds, Func<int, float> wave)
    {
        var clip = new Clip("test", seconds, samples =>
            Enumerable.Range(0, samples.Length).Select(wave).ToArray().CopyTo(samples, 0));
        _ = clip.Samples;
        return clip;
    }

    private float[] Render(float seconds)
    {
        var stereo = new float[2 * (int)(seconds * Clip.SampleRate)];
        mixer.Render(stereo);
        return stereo;
    }
}
