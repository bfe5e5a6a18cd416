namespace Quorvane.Engine.Tests.Audio;

public sealed class SoundTests
{
    [Fact]
    public void EveryRecipeIsDistinctCleanAndAtTheCommonLoudness()
    {
        using var world = new TestWorld();
        var clips = Assets.LoadAll<SoundClip>("sounds");

        Assert.Equal(clips.Count, clips.Select(clip => clip.Samples.Sum(MathF.Abs)).Distinct().Count());
        Assert.All(clips, clip =>
        {
            var samples = clip.Samples;
            var loudness = samples.Chunk(AudioMixer.SampleRate / 10).Max(chunk => MathF.Sqrt(chunk.Sum(s => s * s) / (AudioMixer.SampleRate / 10)));
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.9f);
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
}
