/*
 * Checks the clips found under "sounds" for distinctness and loudness, and the player and mixer
 * for clipping and allocation. Each test opens a TestWorld before it loads clips or adds an
 * entity. No audio device takes part, so a test that wants samples calls AudioMixer.Mix itself.
 */
namespace Quorvane.Engine.Tests.Audio;

public sealed class SoundTests
{
    [Fact]
    public void EveryRecipeIsDistinctCleanAndAtTheCommonLoudness()
    {
        using var world = new TestWorld();
        var clips = Assets.LoadAll<SoundClip>("sounds");

        // The sum of absolute samples serves as a fingerprint: two clips with equal sums collapse
        // into one and the counts differ.
        Assert.Equal(clips.Count, clips.Select(clip => clip.Samples.Sum(MathF.Abs)).Distinct().Count());
        Assert.All(clips, clip =>
        {
            var samples = clip.Samples;
            // Loudness is the RMS of the loudest tenth of a second. A shorter last chunk is still
            // divided by the full length, so a brief tail is not overrated.
            var loudness = samples.Chunk(AudioMixer.SampleRate / 10).Max(chunk => MathF.Sqrt(chunk.Sum(s => s * s) / (AudioMixer.SampleRate / 10)));
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.9f);
            // A clip with a Level of 0.5 may thus have a loudness from 0.045 to 0.085.
            Assert.InRange(loudness / clip.Level, 0.09f, 0.17f);
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0f, clip.LoopSteps > 0 ? 0.03f : 0.001f);
        });
    }

    [Fact]
    public void ACrowdOfSoundsNeverClips()
    {
        using var world = new TestWorld();
        var player = new Entity().Add<AudioPlayer>();
        var clips = Assets.LoadAll<SoundClip>("sounds").FindAll(clip => clip.LoopSteps == 0);
        (player.Clip, player.Loop, player.Volume) = (clips[0], true, 4f);
        player.Play();
        clips.ForEach(clip => player.PlayOneShot(clip));

        var block = new float[AudioMixer.SampleRate / 10];
        // Each call of Peak mixes a further block, so this goes on mixing until one is no longer
        // silent.
        Assert.True(SpinWait.SpinUntil(() => Peak() > 0f, TimeSpan.FromSeconds(30)));
        Assert.InRange(Peak(), 0f, 1f);
        Assert.True(player.IsPlaying);

        player.Stop();
        Assert.False(player.IsPlaying);

        float Peak()
        {
            AudioMixer.Mix(block);
            return block.Max(MathF.Abs);
        }
    }

    [Fact]
    public void ASoundAllocatesNothingOnceAsManyHavePlayedAtOnceAndStillStarts()
    {
        using var world = new TestWorld();
        var player = new Entity().Add<AudioPlayer>();
        var clip = Assets.LoadAll<SoundClip>("sounds").Find(clip => clip.LoopSteps == 0)!;
        var started = 0;
        AudioMixer.Started += _ => started++;
        // The first round lets the buffers grow, so that the second measures the steady state.
        PlayMany();

        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayMany();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Both rounds count, which makes 160 starts.
        Assert.Equal(2 * Sounds, started);

        // With no device nothing drains the voices, so each sound makes room by putting the oldest one-shot aside.
        void PlayMany()
        {
            for (var i = 0; i < Sounds; i++)
            {
                player.PlayOneShot(clip);
                world.Frames(2);
            }
        }
    }

    private const int Sounds = 80;
}
