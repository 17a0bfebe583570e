/*
 * Tries single widgets in an otherwise empty game: each test puts them on a screen, steps a frame
 * so that they are set up, and then clicks.
 */
namespace Quillbrook.Tests.Game.App;

public class WidgetTests
{
    [Fact]
    public void ATabShowsItsPageAlone()
    {
        using var game = TestGame.Empty();
        TabGroup.TabbedPage[] pages =
            [.. Enumerable.Range(0, 3).Select(i => new TabGroup.TabbedPage(new Button().Named($"tab{i}").Sized(99, 99).At(i * 99, 0), new Widget()))];
        // The tab chosen beforehand is reported too once the group starts, which is why the list
        // begins with 2 before the click adds 0.
        var group = new TabGroup(pages) { activeTab = 2 };
        var opened = new List<int>();
        group.onTabChanged += opened.Add;
        Scenes.Add(Kit.Screen(Depth.Menu, pages.SelectMany(page => new[] { page.tab, page.page })).With(group));
        game.Step();
        game.Click("tab0");
        Assert.Equal([2, 0], opened);
        Assert.Equal([true, false, false], pages.Select(page => page.page.Active));
    }

    [Fact]
    public void OnlyTheLinksOfALabelOpenPages()
    {
        using var game = TestGame.Empty();
        var label = RichTextLink.LegalText("legal_links");
        Scenes.Add(Kit.Screen(Depth.Menu, label.Sized(1200, 80)));
        game.Step();
        // The three points run from left to right in the label's own coordinates. Two of them open
        // a page, so the remaining click must do nothing.
        Array.ForEach([-590, -200, 200], x => game.ClickAt(label.ToWorld(new Vector2(x, 0))));
        Assert.Equal(["/terms", "/privacy"], game.OpenedUrls.Select(url => url.AbsolutePath));
    }
}
