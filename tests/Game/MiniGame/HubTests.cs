using Notification;
using PuzzleParade.Game;
using PuzzleParade.Game.MiniGame;

namespace PuzzleParade.Tests;

public class HubTests
{
    private readonly GameRun _run = GameRun.Launch().ShowMenu();

    [Fact]
    public void AGameCoversTheTabBarAndLeavingTheHubShowsTheMenu()
    {
        _run.Play("tap MiniGameTab; wait 1");
        Assert.All(Common.GetMiniGameNames(), game => Assert.False(_run.Find($"{game}/lock").IsShown));

        _run.Play("tap LogicGame; wait 1; tap Guide/Button");
        Assert.Throws<MoveException>(() => _run.Play("tap MainMenuTab"));

        _run.Play("tap SkipButton; tap ContinueButton; wait 1; tap BackButton; wait 1");
        Assert.Null(_run.World.Find<MiniGamePanel>());
        Assert.NotNull(_run.World.Find<MenuPanel>());

        _run.Play("tap MiniGameTab; wait 1");
        Assert.NotNull(_run.World.Find<MiniGamePanel>());
    }

    [Fact]
    public void AHubOverTheMenuLeavesThatMenuAsItWas()
    {
        var menu = _run.World.Find<MenuPanel>();
        _run.OpenScreen(UIPanelName.MiniGame);
        _run.Play("wait 0.1; tap BackButton; wait 1");

        Assert.Null(_run.World.Find<MiniGamePanel>());
        Assert.Same(menu, _run.World.Find<MenuPanel>());
    }

    [Fact]
    public void ALockedGameIsUnlockedByAVideoEvenAfterOneWasNotToBeHad()
    {
        var hub = _run.OpenScreen(UIPanelName.MiniGame).Get<MiniGamePanel>();
        _run.Step().Device.Store.SetInt("MemoryGame", 0);
        hub.JundeUnlock();
        _run.Play("tap MemoryGame; wait 0.5");
        Assert.Equal("Pairs", _run.TextOf("GameImage"));

        TapWithNoVideo("CostButton");
        Assert.True(_run.Find("MemoryGame/lock").IsShown);

        _run.Play("tap CostButton; wait 1");
        Assert.False(_run.Find("MemoryGame/lock").IsShown);
        Assert.Null(_run.World.Find<UnlockMiniGamePanel>());
    }

    [Fact]
    public void TheAdTipGrantsOnceEvenAfterAVideoWasNotToBeHad()
    {
        var granted = 0;
        var tip = _run.OpenScreen(UIPanelName.MiniGameAdTip).Get<MiniGameAdTip>();
        tip.ReloadEvent(() => granted++);
        _run.Wait(0.5f);

        TapWithNoVideo("AdButton");
        Assert.Equal(0, granted);

        _run.Play("tap AdButton; wait 0.5");
        NotificationCenter.Default.Post(NotificationKey.ViewRewardAd, true);
        Assert.Equal((1, false), (granted, tip.Node.IsShown));
    }

    private void TapWithNoVideo(string button)
    {
        // Use up the loaded video while the next cannot be fetched.
        _run.Device.Ads.FailLoads = true;
        AdsManager.PlayRewardVideoAd();
        _run.Play($"wait 0.2; tap {button}; wait 0.2");

        _run.Device.Ads.FailLoads = false;
        AdsManager.RequestAds();
        _run.Wait(0.2f);
    }
}
