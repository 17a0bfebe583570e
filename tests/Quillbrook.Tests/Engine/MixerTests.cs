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

    /// <summary>
    /// The busiest moment that play and its result can bring, over the music: three spouts pouring, a sizzle and ice,
    /// the stars stamped one by one, the ribbon's fanfare, a gift that opens and its coins landing, and a button.
    /// The shipped clips must leave the limiter idle even then, since limiting is heard as the music ducking.
    /// </summary>
    [Fact]
    public void TheBusiestMomentOfTheGameStaysBelowTheLimiter()
    {
        const double Step = 0.01;
        (double At, string Name)[] cues =
        [
            (0, "pour"), (0, "pour"), (0.05, "pour"), (0.08, "sizzle"), (0.1, "ice1"), (0.12, "smile"), (0.25, "pour"), (0.25, "pour"),
            (0.3, "star"), (0.3, "click"), (0.5, "star"), (0.7, "star"), (0.9, "complete"), (0.9, "reward"),
            .. Enumerable.Range(0, 10).Select(coin => (1 + (0.08 * coin), "coin")),
        ];
        source.Clip = Resources.Sound("Sounds/music");
        (source.Loop, source.Volume) = (true, 1);
        source.Play();
        var effects = Scenes.Add(new SceneObject()).Add(new AudioSource());
        float[] block = new float[(int)(Step * Mixer.SampleRate) * 2];
        float peak = 0;
        for (int step = 0; step * Step < 3; step++)
        {
            foreach (var (_, name) in cues.Where(cue => (int)Math.Round(cue.At / Step) == step))
            {
                effects.PlayOneShot(Resources.Sound("Sounds/" + name));
            }

            game.Runtime.Mixer.Mix(block);
            peak = Math.Max(peak, block.Max(Math.Abs));
        }

        Assert.InRange(peak, 0.3f, 0.9f);
    }

    private float[] Mix()
    {
        float[] samples = new float[3 * Frames * 2];
        game.Runtime.Mixer.Mix(samples);
        return samples;
    }
}
