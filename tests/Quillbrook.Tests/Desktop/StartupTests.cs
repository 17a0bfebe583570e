/*
 * Checks what reaches the game from outside: command-line options, the settings file and addresses
 * to open. The parsing tests call the desktop code directly and need no game. The address test
 * needs one, because its runtime routes opened addresses into a list.
 */
using Quillbrook.Desktop;

namespace Quillbrook.Tests.Desktop;

public class StartupTests
{
    [Fact]
    public void OptionsAreRead()
    {
        // The repeated id a keeps its last value, and b=x=y splits at the first equals sign only.
        var parsed = CommandLine.Parse("--size 300x500 --remote a=1 --remote b=x=y --remote a=2 --debug --server https://example.org".Split(' '))!;
        Assert.Equal((new Vector2(300, 500), true, "example.org"), (parsed.Size, parsed.IsDebug, parsed.Server!.Host));
        Assert.Equal(new Dictionary<string, string> { ["a"] = "2", ["b"] = "x=y" }, parsed.Remote);
    }

    [Theory]
    [InlineData("--wrong", "--wrong")]
    [InlineData("--data-dir --debug", "needs a value")]
    [InlineData("--size 0x960", "WxH")]
    [InlineData("--remote =1", "ID=VALUE")]
    [InlineData("--server http://example.org", "https")]
    [InlineData("--server file:///etc", "https")]
    public void AWrongOptionIsExplained(string arguments, string explanation) =>
        Assert.Contains(explanation, Assert.Throws<StartupException>(() => CommandLine.Parse(arguments.Split(' '))).Message);

    [Theory]
    [InlineData("}", "")]
    [InlineData("\"securePrefsKey\"", "\"other\"")]
    [InlineData("\"securePrefsKey\": \"", "\"securePrefsKey\": \"x")]
    [InlineData("\": ", "\"* ")]
    [InlineData(null, "")]
    public void BrokenSettingsAreRefusedWithoutShowingAKey(string? part, string damage)
    {
        // The damaged copy goes into a folder of its own, so the installed settings stay whole and
        // can still supply the real key below.
        using var folder = new TemporaryFolder();
        string good = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json"));
        // A null part stands for replacing the whole text, which here leaves an empty file.
        string file = folder.Write("settings.json", part is null ? damage : good.Replace(part, damage, StringComparison.Ordinal));

        string message = Assert.Throws<StartupException>(() => Installation.ReadSettings(file)).Message;
        Assert.Contains(file, message);
        // The case that puts an x before the key still holds the whole key, so a message quoting
        // the damaged value would fail here too.
        Assert.DoesNotContain(Installation.ReadSettings().SecurePrefsKey, message);
    }

    [Fact]
    public void OnlyWebAddressesAreOpened()
    {
        using var game = TestGame.Empty();
        Array.ForEach(["file:///etc/passwd", "calc.exe", "javascript:alert(1)", "https://example.org/a b"], Application.OpenUrl);
        Assert.Equal(["https://example.org/a%20b"], game.OpenedUrls.Select(url => url.AbsoluteUri));
    }
}
