using System.Runtime.InteropServices;

namespace GlitterGrill.Tour;

/// <summary>Records a scene, music and all, as the proper player gets through it.</summary>
internal static class MixFigures
{
    /// <param name="folder">Where to keep the recording, as raw mono 32-bit floats.</param>
    public static void Record(int scene, string? folder)
    {
        var mixer = new Mixer();
        var game = new Play(audio: mixer);
        game.JumpTo(scene);
        var music = game.Find("Bg_Sound").Get<Speaker>();
        music.Play();

        // The recording runs faster than real time, so it cannot leave the clips to be made in the background.
        foreach (var clip in game.All<Speaker>().Select(speaker => speaker.Clip).Concat(Sounds.All))
        {
            _ = clip?.Samples;
        }

        var (title, block, mix) = (game.Scene.Title, new float[2 * Clip.SampleRate / Clock.FramesPerSecond], new List<float>());
        game.FrameEnded += () =>
        {
            mixer.Render(block);
            mix.AddRange(block.Where((_, i) => i % 2 == 0));
        };
        game.Finish();

        var peak = 20 * MathF.Log10(mix.Max(Math.Abs));
        var loudness = Loudness.Of([.. mix], mix.Count);
        Figures.Print($"mix of {title}", $"peak {peak:0.0} dBFS, {loudness:0.0} LUFS over {mix.Count / Clip.SampleRate} s");
        if (folder is not null)
        {
            var file = Path.Combine(Directory.CreateDirectory(folder).FullName, $"{title}.f32");
            File.WriteAllBytes(file, MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(mix)));
        }
    }
}
