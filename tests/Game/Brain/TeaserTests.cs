using PuzzleParade.Game;

namespace PuzzleParade.Tests;

/// <summary>What holds for every brain teaser and daily puzzle, played in the real host.</summary>
public sealed class TeaserTests
{
    public static TheoryData<string> Teasers =>
        [.. Solving.Puzzles([.. ContentMap.Scenes("brain"), .. ContentMap.Scenes("daily")])];

    [Theory]
    [MemberData(nameof(Teasers))]
    public void ItsWalkthroughWinsItExactlyOnce(string scene) => Assert.Null(new Attempt(scene).Solve());

    [Theory]
    [MemberData(nameof(Teasers))]
    public void ItIsStillWonWithEveryDropTenPixelsOff(string scene)
    {
        foreach (var slip in new Vector2[] { new(6, 8), new(-6, -8) })
        {
            var attempt = new Attempt(scene);
            attempt.Run.Player.Slip = slip;
            Assert.Null(attempt.Solve());
        }
    }

    [Theory]
    [InlineData("brain/Stage65", "drag Target1 to 300,400; drag Target2 to 335,822; drag Target3 to 650,700",
                "Target1 Target2 Target3", "ScrewsFloor")]
    [InlineData("brain/Stage69", "drag Mask to 640,560; tap Frog", "Mask", "DrumFloor")]
    [InlineData("brain/Stage37", "drag ItemSweet to 600,700; drag ItemBox to Anthill", "ItemSweet", "SweetFloor")]
    [InlineData("brain/Stage93", "drag 500,880 by 0,25; tap 600,700", "Cup1 Cup3", "InTheShoes")]
    [InlineData("brain/Stage97", "tap 375,800; tap 570,680", "Target", "LowTide")]
    [InlineData("daily/Stage219", "drag item1 to 600,380; drag CoinChild to CoinBG; drag CoinBG to 470,790", "item1",
                "Pavement")]
    [InlineData("daily/Stage223", "drag Note5 to Note4 to Note3 to Note2 to Note1 to Purse in 5", "Purse", "AtHisFeet")]
    [InlineData("daily/Stage235", "drag Coin1 to 150,450; drag Coin2 to 600,700; tap Clear; tap Key1; tap Key0 x2; tap Confirm",
                "Coin1 Coin2", "CoinFloor")]
    [InlineData("daily/Stage238", "drag Item to 300,700; drag Light to 640,420; tap Cheese", "Item Light", "KitchenFloor")]
    [InlineData("daily/Stage239", "drag Computer to 400,440; drag Item1 to 300,420; tap KeyB; tap KeyO; tap KeyS x2; tap Confirm",
                "Item1", "ThingsDesk")]
    [InlineData("daily/Stage243", "drag key to Teeth to 300,520; tap Happy", "key", "Grass")]
    [InlineData("daily/Stage175", "drag Element1 to 560,520; drag Patch to 150,440", "Element1", "AnchorRest")]
    [InlineData("daily/Stage175", "drag Element2 to 200,500; drag Patch to 150,440", "Element2", "RockRest")]
    [InlineData("daily/Stage175", "drag Element3 to 400,700; drag Patch to 150,440", "Element3", "LadderRest")]
    [InlineData("daily/Stage178", "drag Flower1 to 150,450; drag Flower2 to 260,420; drag Flower3 to 100,760",
                "Flower1 Flower2 Flower3", "RoomFloor")]
    [InlineData("daily/Stage182", "drag item1 to 450,420; drag item2 to item1; drag item3 to item1; drag item4 to item1; " +
                "drag item5 to item1", "item1", "MoonFloor")]
    [InlineData("daily/Stage192", "drag item2 to 200,450; drag item1 to 190,880; tap Power; tap Television",
                "item1 item2", "BoxFloor")]
    [InlineData("daily/Stage192", "drag item2 to 290,1050; drag item1 to 460,1030; drag item4 to 300,600; " +
                "drag item3 to 380,700; tap Power; tap Television", "item3 item4", "ToyFloor")]
    [InlineData("daily/Stage156", "drag Rabbit to 420,420; drag Banana to Pot; drag Round1 to Pot; drag Round2 to Pot; " +
                                  "drag Round3 to Pot", "Rabbit Banana", "Grass")]
    [InlineData("daily/Stage159", "drag Magnet_Axe to 375,500; drag Magnet_S to 580,650; wait 2", "Magnet_Axe", "AxeFloor")]
    [InlineData("daily/Stage165", "drag Apple6 to 400,420; tap Add x7; tap Confirm", "Apple6 Apple7 Apple10", "OnTheCrate")]
    [InlineData("daily/Stage165", "drag Apple4 to 200,360; tap Add x7; tap Confirm", "Apple4", "BackRowOnLegs")]
    [InlineData("daily/Stage167", "drag 320,1060 to 280,770; drag 470,1060 to 600,400; drag 620,1060 to 150,600; " +
                                  "drag River to 20,690", "Tool", "Grass")]
    [InlineData("brain/Stage101", "drag sugarCrown to 230,470; tap Pea", "sugarCrown", "CrownFloor")]
    [InlineData("brain/Stage101", "drag sugar3 to 150,1000; drag sugarCrown to 230,470; tap Pea", "sugar3", "MattressFloor")]
    [InlineData("brain/Stage113", "drag Coin3 to 600,500; drag Card to 356,800", "Coin3", "GemFloor")]
    [InlineData("brain/Stage113", "drag Card2 to 300,700; drag Card to 356,800", "Card2", "CardFloor")]
    public void WhatIsLeftAboveItsRestComesDownAtTheWin(string scene, string moves, string pieces, string floor)
    {
        var run = new Attempt(scene).Play(moves + "; wait 1").Run;
        foreach (var piece in pieces.Split(' '))
            Assert.Equal(run.Find(floor).Position.Y, run.Find(piece).Position.Y, 0.01f);
    }

    [Theory]
    [InlineData("brain/Stage10", "drag Target to 200,1000; drag Normal1 to Target; drag Normal2 to Target", "Target", "Sky")]
    public void WhatIsLeftBelowItsPlaceRisesAtTheWin(string scene, string moves, string piece, string place)
    {
        var run = new Attempt(scene).Play(moves + "; wait 1").Run;
        Assert.Equal(run.Find(place).Position.Y, run.Find(piece).Position.Y, 0.01f);
    }

    [Fact]
    public void APileClosesUpOverAMattressPulledOutOfItAtTheWin()
    {
        var attempt = new Attempt("brain/Stage101");
        var below = attempt.Run.Find("sugar1").Position;
        var pulled = attempt.Run.Find("sugar2").Position;
        var run = attempt.Play("drag sugar2 to 150,1200; drag sugarCrown to 230,470; tap Pea; wait 1").Run;
        Assert.Equal(below, run.Find("sugar1").Position);
        Assert.Equal(pulled.Y, run.Find("sugar3").Position.Y, 3f);
        Assert.InRange(run.Find("sugar4").Position.Y - run.Find("sugar3").Position.Y, 70f, 90f);
    }

    [Theory]
    [InlineData("tap 690,930")]
    [InlineData("drag Mask by 0,-150; tap 690,930")]
    [InlineData("drag Mask by 0,-150; drag Mask by 0,-150; drag Mask by 0,-150; tap Fox")]
    public void TheFoxIsSeenCaughtHoweverHeWasFound(string moves)
    {
        var attempt = new Attempt("brain/Stage2").Play(moves + "; wait 1");
        Assert.Equal([Verdict.Right], attempt.Verdicts);
        Assert.True(attempt.Run.Find("Mask").Position.Y >= attempt.Run.Find("OffTheFox").Position.Y - 0.01f);
    }

    [Theory]
    [InlineData("brain/Stage98", "normal3", "press normal3+50,-50; wait 0.3; release")]
    [InlineData("brain/Stage37", "ItemCake", "drag ItemCake to 600,900; drag ItemBox to Anthill")]
    public void WhatIsLeftOutOfPlaceGoesBackToWhereItStood(string scene, string piece, string moves)
    {
        var attempt = new Attempt(scene);
        var home = attempt.Run.Find(piece)!.Position;
        var run = attempt.Play(moves + "; wait 1").Run;
        Assert.Equal(home, run.Find(piece)!.Position);
    }

    [Theory]
    [InlineData("daily/Stage238", "drag Light to 330,600; tap Cheese", "Item")]
    [InlineData("brain/Stage101", "drag sugarCrown to 230,470; tap Pea", "sugar1 sugar2 sugar3 sugar4 sugar5")]
    [InlineData("brain/Stage113", "drag Card to 356,800", "Coin1 Coin2 Coin3 Card2 Card3")]
    public void WhatWasNotMovedStaysInItsPlaceAtTheWin(string scene, string moves, string pieces)
    {
        var attempt = new Attempt(scene);
        var start = pieces.Split(' ').Select(piece => attempt.Run.Find(piece).Position).ToList();
        var run = attempt.Play(moves + "; wait 1").Run;
        Assert.Equal(start, pieces.Split(' ').Select(piece => run.Find(piece).Position));
    }

    [Theory]
    [MemberData(nameof(Teasers))]
    public void DoingNothingDoesNotWinIt(string scene) =>
        Assert.DoesNotContain(Verdict.Right, new Attempt(scene).Play("wait 30").Verdicts);

    [Theory]
    [MemberData(nameof(Teasers))]
    public void AfterAnyProddingItCanBeWonOnComingBack(string scene)
    {
        var attempt = new Attempt(scene);
        var level = attempt.Run.World.Find<StageBase>()!;
        var monkey = new Monkey(attempt.Run, new Random(1)) { Within = level.Node };
        for (var step = 0; step < 80 && !level.IsWon; step++)
            monkey.Step();
        monkey.Rest();

        attempt.Play("tap BackButton; wait 1");
        ((BrainMode)Mode.Of(scene)).Enter(scene, attempt.Run);
        attempt.Play(attempt.Scene.Walkthrough!).Play("wait for NextButton");
    }

    [Fact]
    public void AllLevelsInARowLeadBackToTheFirst()
    {
        var run = GameRun.Launch().Play("tap BackButton; wait 1; tap StartButton; wait 0.8");
        for (var level = 1; level <= UIFactory.BrainStages; level++)
        {
            Assert.Equal($"Level {level}", run.TextOf("StageText"));
            run.Play(SceneFile.Load($"brain/Stage{level}").Walkthrough!).Play("wait for NextButton; tap NextButton");
        }

        Assert.Equal("Level 131", run.TextOf("StageText"));
        Assert.NotNull(run.World.Find("Stage1(Clone)"));
    }
}
