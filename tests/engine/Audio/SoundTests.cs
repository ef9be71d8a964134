/*
 * Follows SoundSource and Audio in two ways: by the world's clock with no device attached, and by
 * the samples that a SoundOutput mixes. Tone supplies a sound whose level and pitch are known,
 * Source puts one on a new node, and Listen attaches the output and collects what is heard, frame
 * by frame. Tests that do not call Listen run without an output.
 */
namespace Pluvo.Engine.Tests;

public sealed class SoundTests : TestWorld
{
    /// <summary>
    /// The samples that last as long as one step of the world, so that stepping and reading stay
    /// together.
    /// </summary>
    private const int FrameSamples = SoundOutput.SampleRate / 60;

    private readonly SoundOutput output = new();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    public void Playing_follows_the_real_clock_with_no_device_and_reads_nothing(float pitch, float seconds)
    {
        // Reading this sound's data throws, so the test passes only if playing keeps time from the
        // stated length of one second. Pitch 2 halves that time, and a time scale of 0 must not
        // stop it.
        var source = Source(new Sound("unread", 1, () => throw new InvalidOperationException()));
        (source.Muted, source.Pitch, Time.Scale) = (true, pitch, 0);
        source.Play();
        Play(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        Play(0.1f);
        Assert.False(source.IsPlaying);
        Assert.Empty(Audio.Playing);
    }

    [Fact]
    public void A_source_seeks_pauses_loops_and_stops_with_its_one_shots()
    {
        var source = Source(Tone());
        source.Loop = true;
        // From 0.5 the playhead reaches 0.75 before the pause, the two paused seconds add nothing,
        // and another half second wraps it round to 0.25.
        source.Playhead = 0.5f;
        source.Play();
        Play(0.25f);
        source.Pause();
        Play(2);
        Assert.False(source.IsPlaying);
        source.Play();
        Play(0.5f);
        Assert.Equal(0.25f, source.Playhead, 0.02f);

        source.PlayOnce(Tone());
        // The one-shot is a second entry that does not loop, even on a looping source, and Stop
        // ends both.
        Assert.Equal([true, false], Audio.Playing.Select(playing => playing.Loops));
        source.Stop();
        Assert.Empty(Audio.Playing);
    }

    [Fact]
    public void Only_a_loose_effect_outlasts_its_scene()
    {
        // The music belongs to a node of this scene and ends with it, while the tap is played
        // through Audio and belongs to no node.
        Load(_ => Source(Tone("music")).AutoPlay = true);
        Step();
        Audio.Play(Tone("tap"));
        Assert.Equal(["music", "tap"], Audio.Playing.Select(playing => playing.Name));
        Load(_ => { });
        Assert.Equal(["tap"], Audio.Playing.Select(playing => playing.Name));
    }

    [Fact]
    public void A_copy_keeps_its_sound_and_group_but_does_not_play()
    {
        var source = Source(Tone());
        source.Group = new SoundMixer("mixer", "Sfx").Group("Sfx");
        source.Play();
        var copy = source.Node.Copy().Get<SoundSource>();
        Assert.Equal((source.Sound, source.Group, false), (copy.Sound, copy.Group, copy.IsPlaying));
        copy.Stop();
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void What_is_heard_follows_pitch_source_groups_and_listener()
    {
        var mixer = new SoundMixer("mixer", "Music");
        var source = Source(Tone());
        (source.Group, source.Volume, source.Pitch, Audio.ListenerVolume) = (mixer.Group("Music"), 0.5f, 1.5f, 0.8f);
        mixer.SetDecibels("Music", -20);
        source.Play();
        var heard = Listen(30);
        // The tone's peak of 0.5, the source's 0.5, the listener's 0.8 and the group's 0.1 for -20
        // decibels multiply to 0.02.
        Assert.Equal(0.5f * 0.5f * 0.8f * 0.1f, heard.Max(), 0.001f);
        // Upward crossings of zero count the waves: 200 Hz at pitch 1.5 is 300 Hz, or 150 waves in
        // the 30 frames heard.
        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 149, 151);

        mixer.Master.Decibels = SoundGroup.Silent;
        // The first of the two frames is left out, since the level may still be on its way down in
        // it.
        Assert.Equal(0, Listen(2)[FrameSamples..].Max());
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Looping_seeking_pausing_and_stopping_never_click()
    {
        var source = Source(Tone());
        source.Loop = true;
        source.Play();
        // Seventy frames are longer than the one-second tone, so the seam of the loop is among the
        // samples.
        List<float> heard = [.. Listen(70)];
        foreach (var change in new Action[] { () => source.Playhead = 0.3312f, source.Pause, source.Resume, source.Stop })
        {
            change();
            heard.AddRange(Listen(4));
            // The last frame heard after each change must hold sound exactly when the source says
            // that it plays: after the seek and the resume, but not after the pause or the stop.
            Assert.Equal(source.IsPlaying, heard[^FrameSamples..].Max() > 0);
        }

        // The tone's own steepest step is 0.013.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0.01f, 0.02f);
    }

    [Fact]
    public void A_crowd_of_effects_does_not_clip_and_damaged_data_is_silent()
    {
        // The data is cut to its first 100 elements while the length still says one second; it
        // must give silence, not an error.
        Audio.Play(new Sound("cut", 1, () => Tone().Data[..100]));
        Assert.Equal(0, Listen(2).Max());
        // Fifty tones in step with each other would add up to a peak of 25. The mix must stay
        // within 1 from the start and settle between 0.7 and 0.9 by the last frame.
        for (var i = 0; i < 50; i++)
            Audio.Play(Tone());
        var heard = Listen(20);
        Assert.InRange(heard.Max(MathF.Abs), 0.7f, 1);
        Assert.InRange(heard[^FrameSamples..].Max(MathF.Abs), 0.7f, 0.9f);
    }

    /// <summary>A second of 200 Hz at half of full scale.</summary>
    private static Sound Tone(string name = "tone") => new(name, 1, () => SoundCodec.Encode(
    [
        .. from i in Enumerable.Range(0, SoundCodec.SampleRate)
           select 0.5f * (float)Math.Sin(Math.Tau * 200 * i / SoundCodec.SampleRate),
    ]));

    private static SoundSource Source(Sound sound)
    {
        var source = new Node("speaker").Add<SoundSource>();
        source.Sound = sound;
        return source;
    }

    private float[] Listen(int frames)
    {
        // The output is attached at the first call only, so a test can call this repeatedly and
        // hear one continuous stream.
        if (Audio.Output is null)
            Audio.Output = output;
        var heard = new float[frames * FrameSamples];
        for (var frame = 0; frame < frames; frame++)
        {
            // The step comes first so that changes made since the last frame are in the samples
            // read for this one.
            Step();
            output.Read(heard.AsSpan(frame * FrameSamples, FrameSamples));
        }
        return heard;
    }
}
