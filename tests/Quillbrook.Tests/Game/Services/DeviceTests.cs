/*
 * Drives device-facing features through a running game: the rate dialog, haptic ticks and the
 * camera. The first two tests start the services with ServicesRig, the camera test needs just an
 * empty TestGame. Input or a changed setting goes in through the game, frames are stepped, and the
 * effect is read back from callbacks, a counting stub or the camera.
 */
using Orv;
using Quillbrook.Platform;

namespace Quillbrook.Tests;

public class DeviceTests
{
    [Theory]
    [InlineData("Now", "rate", 1)]
    [InlineData("Never", "decline", 0)]
    [InlineData("Later", "remind", 0)]
    [InlineData(null, "dismiss", 0)]
    public void TheRateDialogGivesOneAnswer(string? button, string expected, int pagesOpened)
    {
        using var game = ServicesRig.Start();
        string answers = "";
        OrvController.Instance.ShowRateUs(
            OrvSettings.AppId, "Title", "Message", "Now", "Never", "Later", Note("rate"), Note("decline"), Note("remind"), Note("dismiss"));
        // With null no button is clicked, so Back alone must answer "dismiss".
        if (button is not null)
        {
            game.Click(button);
        }

        game.Press(Key.Back);
        Assert.Equal((expected, pagesOpened), (answers, game.OpenedUrls.Count));

        // Appending instead of assigning exposes a second callback: if Back still reached the
        // dialog after a click on "Now", answers would be "ratedismiss".
        Action Note(string answer) => () => answers += answer;
    }

    [Fact]
    public void HapticTicksAreSpacedAndCanBeSwitchedOff()
    {
        var haptics = new CountingHaptics();
        using var game = ServicesRig.Start();
        game.Runtime.Options.Services.Provide<IHaptics>(() => haptics);
        // The tick counts are running totals. Power 0 gives none; the tick asked for 2 frames
        // after the first is dropped; 2 frames later, 4 after the counted one, it passes, so a
        // dropped request does not restart the wait.
        foreach (var (framesLater, power, ticks) in new[] { (0, 0, 0), (0, 2, 1), (2, 2, 1), (2, 2, 2) })
        {
            game.Step(framesLater);
            OrvController.Instance.TriggerTaptic(power);
            Assert.Equal(ticks, haptics.Ticks);
        }

        // Lets the spacing run out, so that the switch is what holds back the next tick.
        game.Run(1);
        OrvController.Instance.ToggleVibration();
        OrvController.Instance.TriggerTaptic(2);
        Assert.Equal(2, haptics.Ticks);
    }

    [Theory]
    [InlineData(1600, 900, 6.4f)]
    [InlineData(360, 800, 8)]
    public void TheCameraKeepsThePictureInViewWhenTheWindowChanges(int width, int height, float size)
    {
        using var game = TestGame.Empty();
        var camera = CameraEx.Instance.Camera;
        game.Runtime.ScreenSize = new Vector2(width, height);
        game.Step();
        Assert.Equal(size, camera.OrthographicSize, 0.001f);
    }

    private sealed class CountingHaptics : IHaptics
    {
        public int Ticks { get; private set; }

        public bool Tick() => ++Ticks > 0;

        /// <summary>
        /// Throws so that a test fails if a tick is turned into a full vibration.
        /// </summary>
        public void Vibrate() => throw new NotSupportedException();
    }
}
