/*
 * Plays one sound into the mixer's buffer and holds its place, volume and pitch. The mixer calls
 * Start, then moves the voice on with AddTo, or with Skip when there is no device; both end in
 * Advance, which frees the voice when the sound is over. Stop only marks it, so that AddTo can
 * fade it out first.
 */
namespace Quillbrook.Engine;

/// <summary>One playing sound.</summary>
internal sealed class Voice
{
    /// <summary>Per output frame. Volume glides over about 5 ms, because a jump is heard as a click.</summary>
    private const float GainGlide = 1f / 240;

    private AudioSource? source;
    private Sound? sound;
    private double position;
    private float volumeScale;
    private float pitch;
    private float gain;
    private bool isStopping;

    public bool IsFree => sound is null;

    public bool IsEffect { get; private set; }

    public double Progress => sound is null ? 1 : position / sound.FrameCount;

    private bool Loops => !IsEffect && source!.Loop;

    private float TargetGain => isStopping || source!.Mute ? 0 : source.Volume * volumeScale;

    /// <summary>
    /// Clip frames per output frame: a 24000 Hz clip at pitch 1 moves 0.5. An effect keeps the
    /// pitch it started with, while a clip follows its source.
    /// </summary>
    private double Speed => (double)Math.Max(0, IsEffect ? pitch : source!.Pitch) * sound!.SampleRate / Mixer.SampleRate;

    public bool Plays(AudioSource candidate) => source == candidate && !isStopping;

    public void Start(AudioSource newSource, Sound newSound, float scale, bool isEffect)
    {
        (source, sound, volumeScale, IsEffect) = (newSource, newSound, scale, isEffect);
        (position, pitch, isStopping) = (0, newSource.Pitch, false);
        // Starts at full volume, without a glide.
        gain = TargetGain;
    }

    public void Stop() => isStopping = true;

    public void AddTo(Span<Vector2> output)
    {
        double speed = Speed;
        float target = TargetGain;
        for (int i = 0; i < output.Length && sound is not null; i++)
        {
            int frame = (int)position;
            // The last frame blends into the first when looping, otherwise into itself.
            int next = frame + 1 < sound.FrameCount ? frame + 1 : Loops ? 0 : frame;
            gain = Geometry.MoveTowards(gain, target, GainGlide);
            output[i] += Vector2.Lerp(sound[frame], sound[next], (float)(position - frame)) * gain;
            Advance(speed);
        }
    }

    public void Skip(int frames)
    {
        // Nothing is heard, so a stopping voice drops to 0 here and is freed at once.
        gain = TargetGain;
        Advance(Speed * frames);
    }

    private void Advance(double frames)
    {
        position += frames;
        if (Loops)
        {
            position %= sound!.FrameCount;
        }

        // A loop has wrapped by now, so only stopping ends it.
        if (position >= sound!.FrameCount || (isStopping && gain == 0))
        {
            (source, sound) = (null, null);
        }
    }
}
