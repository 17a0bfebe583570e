namespace Quillbrook.Tests.Engine;

public sealed class MixerTests : IDisposable
{
    private const int Frames = 1000;

    private readonly TestGame game = TestGame.Empty();
    private readonly AudioSource source = Scenes.Add(new SceneObject()).Add(new AudioSource { Clip = SteadyHalf() });

    public void Dispose() => game.Dispose();

    internal static Sound SteadyHalf(string name = "steady") => new(name,
    [
        .. "RIFF\0\0\0\0WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 1, 0, .. BitConverter.GetBytes(Mixer.SampleRate), 0, 0, 0, 0, 2, 0, 16, 0,
        .. "data"u8, .. BitConverter.GetBytes(Frames * 2), .. Enumerable.Repeat<byte[]>([0, 64], Frames).SelectMany(sample => sample),
    ]);

    [Theory]
    [InlineData(1, false, Frames)]
    [InlineData(2, false, Frames / 2)]
    [InlineData(1, true, 3 * Frames)]
    public void PitchAndLoopingSetHowLongASoundLasts(float pitch, bool loop, int heardFrames)
    {
        (source.Pitch, source.Loop, source.Volume) = (pitch, loop, 0.5f);
        source.Play();
        Assert.Equal(heardFrames * 2, Mix().Count(sample => sample == 0.25f));
    }

    [Fact]
    public void OverlappingEffectsAddUpButNeverClip()
    {
        for (int i = 0; i < 50; i++)
        {
            source.PlayOneShot(source.Clip!);
        }

        Assert.InRange(Mix().Max(), 0.9f, 1);
    }

    private float[] Mix()
    {
        float[] samples = new float[3 * Frames * 2];
        game.Runtime.Mixer.Mix(samples);
        return samples;
    }
}
