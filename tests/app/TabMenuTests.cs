namespace Zel.Tests;

public class TabMenuTests
{
    static void Choose(Game game, string entry)
    {
        game.Tap(448, 19);
        game.Wait(0.5);
        game.Tap(entry);
        game.Wait(1);
    }

    [Fact]
    public void TabTwoStartsAFreshClientAndTabOneIsAsItWas() => Game.Play(game =>
    {
        var form = new FormStage();
        game.Type("mine");
        Choose(game, "Tab 2");
        Assert.Equal(TabType.Tab2, game.Tabs.tab);
        Assert.False(game.Shows("mine"));
        game.InTab(2, () => { _ = new Stage(); });
        Choose(game, "Tab 1");
        Assert.Same(form, GameCanvas.currentScreen);
        Assert.Contains("mine", game.Texts);
        Choose(game, "Đồng Bộ");
        Assert.True(game.Tabs.isShow);
    });

    [Fact]
    public void AHiddenClientNamesItsOwnTab() => Game.Play(game =>
    {
        _ = new Stage();
        game.ShowTab(2);
        TabController.updateCharName("An", false);
        Assert.Equal(["Tab 1\n[An]", "Tab 2"], game.Tabs.tabNames[..2]);
    });
}
