/*
 * Checks the menu and what surrounds it: the carousel of cards, the tabs, the fade between screens
 * and the windows on top. Most tests start at the menu through ShellAlone and move by swipes and
 * taps. NodeAt tells which node a pointer would reach, which shows what lies on top. Many waits
 * are timed to fall inside a fade or after it, so changing the length of the fade affects them.
 */
using PuzzleParade.Game;
using SkiaSharp;

namespace PuzzleParade.Tests;

public class MenuTests
{
    /// <summary>
    /// Moves the carousel on by one card; the 0.6 seconds let it settle before the next swipe.
    /// </summary>
    private const string Swipe = "drag 620,500 to 220,500; wait 0.6";

    [Fact]
    public void TheGameOpensOnTheDrawingScreenBesideTheCanvas()
    {
        var run = GameRun.Launch(new HeadlessDevice { Data = new ShellAlone() });

        Assert.Same(run.Find("Canvas").Parent, run.Find("DrawGame(Clone)").Parent);
        // Being present isn't enough: the drawing screen must also be what a tap in the middle
        // reaches.
        Assert.True(run.World.NodeAt(Common.centerPos)!.IsWithin(run.Find("DrawGame(Clone)")));
        Assert.Equal(["login"], run.Device.Events);
        Assert.Equal(1, run.World.Store.GetInt("CurrentStage"));
        Assert.True(run.Device.Ads.BannerShown);
    }

    /// <summary>
    /// The number of swipes is the card's place in the row, counted from zero.
    /// </summary>
    [Theory]
    [InlineData(0, "Brain", "BrainGame")]
    [InlineData(1, "Draw", "DrawGame")]
    [InlineData(2, "Lumo", "LumoGame")]
    [InlineData(3, "Vorn", "VornGame")]
    [InlineData(6, "Mini", "MiniGamePanel")]
    public void StartAndTheCardBothOpenTheCentredMode(int swipes, string card, string screen)
    {
        var run = ShellAlone.AtMenu();
        for (var i = 0; i < swipes; i++)
            run.Play(Swipe);
        // The screen is 750 wide, so a centred card has its middle at 375.
        Assert.Equal(375, run.Find(card).Centre.X, 0.5);

        foreach (var control in new[] { "StartButton", card })
        {
            run.Play($"tap {control}; wait 0.9");
            var opened = run.Find(screen + "(Clone)");
            Assert.True(run.World.NodeAt(Common.centerPos)!.IsWithin(opened));
            // The drawing screen opens beside the canvas, the others inside it.
            Assert.Equal(card != "Draw", opened.IsWithin(run.Find("Canvas")));
            // Removed by hand, so that the second control is tried from the menu as well.
            opened.Destroy();
            run.Step();
        }
    }

    /// <param name="window">Opened by its button, or, with none, the one that says there is no video.</param>
    [Theory]
    [InlineData("SetButton", "614,352", "Brain")]
    [InlineData("", "375,920", "StartButton")]
    public void TheRestOfATripleClickThatClosesAWindowOpensNoModeBeneath(string window, string close, string beneath)
    {
        var run = ShellAlone.AtMenu();
        var (x, y) = (float.Parse(close.Split(',')[0]), float.Parse(close.Split(',')[1]));
        // Names the node that would handle a pointer at the closing point, or gives an empty text
        // if none would.
        string AtClose() => run.World.NodeAt(Place.InPicture(x, y).Point)?.Handler<IPointerHandler>()?.Name ?? "";
        // Makes sure that something lies under the closing point before the window opens; without
        // it the test would prove nothing.
        Assert.Equal(beneath, AtClose());

        // The message about the missing video is raised with a debug key, which is heard only when
        // this is on.
        run.World.Keyboard.HearsDebugKeys = true;
        if (window == "")
            run.Player.Press(Key.E);
        else
            run.Play($"tap {window}");
        // The first tap closes the window. The two that follow land where the Brain game could be
        // opened, and must not open it.
        run.Play($"wait 0.5; tap {close} x3; wait 1");
        Assert.Equal(beneath, AtClose());
        Assert.Empty(run.FindAll("BrainGame(Clone)"));
    }

    [Fact]
    public void AShortDragSnapsBackAndOpensNothing()
    {
        // Half the length of a swipe, too short to bring in the next card. Letting go over a card
        // must not count as a tap on it either.
        var run = ShellAlone.AtMenu().Play("drag 500,500 to 300,500; wait 1");

        Assert.Equal(375, run.Find("Brain").Centre.X, 0.5);
        Assert.Empty(run.FindAll("BrainGame(Clone)"));
    }

    [Fact]
    public void ACardsLevelFollowsWinsAndSkips()
    {
        var store = new KeyValueStore();
        // A negative number and a text that is no number both have to read as level 1. The Mini
        // card shows no level.
        store.SetInt("BrainCurrentStage", -7);
        store.SetString("DrawCurrentStage", "many");
        var run = ShellAlone.AtMenu(store);
        Assert.Equal(["Level 1", "Level 1", ""], new[] { "Brain", "Draw", "Mini" }.Select(LevelOn));

        StageCounter.Draw.Advance();
        // The card takes up the new level when the win effect appears, with no change of screen.
        UIFactory.instance.CreateUI(UIPanelName.WinEffect, run.Find("Canvas"));
        run.Step();
        Assert.Equal("Level 2", LevelOn("Draw"));

        run.Play("tap StartButton; wait 0.9");
        StageCounter.Brain.Advance();
        // Here the level is taken up on the way back: the game is destroyed during the fade, and
        // the card must be right as the menu comes into view.
        UIGradient.instance.Show(run.Find("BrainGame(Clone)").Destroy);
        run.Wait(0.55f);
        Assert.Equal("Level 2", LevelOn("Brain"));

        string LevelOn(string card) => run.TextOf(card + "/LevelText");
    }

    [Fact]
    public void TabsSwapTheScreenInTheMiddleOfAFadeThatBlocksThePointer()
    {
        var run = ShellAlone.AtMenu().Play("tap MainMenuTab");
        var (fade, tab) = (run.Find("UIGradient"), run.Find("AchieveTab").Get<Image>());
        // The look of a tab that isn't chosen, kept to tell when the swap happens.
        var normal = tab.Sprite;
        Assert.False(fade.TakesPointer);

        // The second tap comes when the fade has just begun and must be swallowed, or
        // MiniGamePanel could open in place of the achievements.
        run.Play("tap AchieveTab; tap 105,1260");
        Assert.Equal(normal, tab.Sprite);
        Assert.Single(run.FindAll("MenuPanel(Clone)"));

        run.Wait(0.45f);
        Assert.NotEqual(normal, tab.Sprite);
        Assert.Empty(run.FindAll("MenuPanel(Clone)"));
        // The screens have been swapped, but the fade is still on top and holds the pointer.
        Assert.Same(fade, run.World.NodeAt(Common.centerPos));

        run.Wait(1);
        Assert.Single(run.FindAll("AchievementPanel(Clone)"));
        Assert.Empty(run.FindAll("MiniGamePanel(Clone)"));
        run.Play("tap MainMenuTab; wait 0.9; tap StartButton");
    }

    [Fact]
    public void TheFadeCoversTheDrawingScreenComingAndGoing()
    {
        var run = ShellAlone.AtMenu().Play($"{Swipe}; tap StartButton; wait 0.55");
        var fade = run.Find("UIGradient");
        Assert.Single(run.FindAll("DrawGame(Clone)"));
        Assert.Same(fade, run.World.NodeAt(Common.centerPos));

        // Imitates leaving the drawing screen, where the canvas is hidden until the fade brings it
        // back. The fade has to cover the screen from its first step, while the canvas is still
        // away.
        run.Wait(0.5f).Find("Canvas").Hide();
        UIGradient.instance.Show(run.Find("Canvas").Show);
        Assert.Same(fade, run.Step().World.NodeAt(Common.centerPos));
    }

    [Fact]
    public void AVerticalCarouselCentresNoCardUntilItIsDragged()
    {
        var run = GameRun.OfScene("""
            <scene>
              <group name="Carousel" rect="0,0,750,1334">
                <ScrollView content="Content" vertical="true"/>
                <CenterOnChild Dir="Vertical"/>
                <group name="Content" rect="0,0,750,1230" hit="false">
                  <ColumnLayout spacing="10"/>
                  <repeat count="3"><box name="Card{i}" size="750,400"/></repeat>
                </group>
              </group>
            </scene>
            """);
        var carousel = run.Find("Carousel").Get<CenterOnChild>();
        run.Wait(0.5f);
        // -1 means that no card is centred, so all three keep the smaller scale of 0.9.
        Assert.Equal(-1, carousel.GetCenterChildIndex());
        Assert.All(["Card0", "Card1", "Card2"], card => Assert.Equal(0.9f, run.Find(card).Scale.X, 0.001f));

        run.Play("drag 375,900 to 375,700; wait 1");
        Assert.NotEqual(-1, carousel.GetCenterChildIndex());
    }

    [Fact]
    public void CardsThatPulseUnderAnotherScreenCostNoDrawing()
    {
        var run = ShellAlone.AtMenu();
        using var renderer = new Renderer(run.World, GameApp.Background);
        using var surface = SKSurface.Create(new SKImageInfo(750, 1334));
        // The pulse of the cards must be seen to cause drawing at the menu first, or the check
        // under the other screen would pass for nothing.
        Assert.True(IsStillRepainted());
        run.Play("tap StartButton; wait 1");
        Assert.False(IsStillRepainted());

        bool IsStillRepainted()
        {
            // The first drawing uses up the changes so far, so the second reports only what the
            // one step between them changed.
            renderer.Draw(surface.Canvas, scale: 1);
            run.Step();
            return !renderer.Draw(surface.Canvas, scale: 1).IsEmpty;
        }
    }
}
