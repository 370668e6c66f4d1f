/*
 * Plays puzzles by script in a launched game and checks what a player would see at the end.
 * Theories fed by Teasers put the same demands on a whole list of puzzles: the walkthrough wins,
 * small slips are forgiven, idling doesn't win, and earlier prodding does no lasting harm. Most
 * others take a scene, moves and node names, and compare where pieces end up with a marker node in
 * the scene or with a place recorded beforehand. A win shrinks the picture, so places recorded
 * before it go through InLevel. Moves are usually followed by a wait, because pieces take time to
 * settle.
 */
using PuzzleParade.Game;

namespace PuzzleParade.Tests;

/// <summary>What holds for every brain teaser and daily puzzle, played in the real host.</summary>
public sealed class TeaserTests
{
    /// <summary>
    /// The list comes from the content map by way of Solving.Puzzles, so the four theories that use
    /// it need no rows of their own.
    /// </summary>
    public static TheoryData<string> Teasers =>
        [.. Solving.Puzzles([.. ContentMap.Scenes("brain"), .. ContentMap.Scenes("daily")])];

    /// <summary>
    /// Solve returns null when the walkthrough did what it should; anything else it returns fails
    /// the test and shows up in the failure message.
    /// </summary>
    [Theory]
    [MemberData(nameof(Teasers))]
    public void ItsWalkthroughWinsItExactlyOnce(string scene) => Assert.Null(new Attempt(scene).Solve());

    [Theory]
    [MemberData(nameof(Teasers))]
    public void ItIsStillWonWithEveryDropTenPixelsOff(string scene)
    {
        // Both vectors are 10 long, since 6² + 8² = 100, and they point opposite ways, so a drop
        // area that is generous on one side only is still caught.
        foreach (var slip in new Vector2[] { new(6, 8), new(-6, -8) })
        {
            // Each slip needs its own attempt because the one before has already been won. The
            // slip has to be set before Solve starts playing.
            var attempt = new Attempt(scene);
            attempt.Run.Player.Slip = slip;
            Assert.Null(attempt.Solve());
        }
    }

    /// <summary>
    /// Each row wins its puzzle with some pieces left off the ground. The third column names those
    /// pieces, separated by spaces, and the last names the marker node whose height they must
    /// reach. Pieces in one scene can have different markers: in Stage113 a stray coin goes down to
    /// GemFloor and a stray card to CardFloor.
    /// </summary>
    [Theory]
    [InlineData("brain/Stage65", "drag Target1 to 300,400; drag Target2 to 335,822; drag Target3 to 650,700",
                "Target1 Target2 Target3", "ScrewsFloor")]
    [InlineData("brain/Stage69", "drag Mask to 640,560; tap Frog", "Mask", "DrumFloor")]
    [InlineData("brain/Stage37", "drag ItemSweet to 600,700; drag ItemBox to Anthill", "ItemSweet", "SweetFloor")]
    [InlineData("brain/Stage93", "drag 500,880 by 0,25; tap 600,700", "Cup1 Cup3", "InTheShoes")]
    [InlineData("brain/Stage30", "drag Front to 522,650 in 0.5; tap Switch; wait 1", "Front", "FrontBagFloor")]
    [InlineData("brain/Stage88", "drag Target to 375,700; wait 2; tap Sleepy", "Target", "Blanket")]
    [InlineData("brain/Stage88", "drag Target to 375,1300; wait 14; tap Sleepy", "Target", "Blanket")]
    [InlineData("brain/Stage88", "drag Target to 375,1300; wait 14; tap Sleepy", "Sporty Sleepy", "Tape")]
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
    [InlineData("daily/Stage147", "drag Cloud1 to 120,300; drag Cloud2 to 640,400; drag Cloud3 to 200,700 to 550,700 " +
                                  "to 200,700 to 550,700 to 375,1000 in 3; wait 2", "Cloud3", "Sky")]
    [InlineData("daily/Stage148", "drag Rabbit by 200,-200; tap Add x9; tap Confirm", "Rabbit", "LineUpFloor")]
    [InlineData("daily/Stage148", "drag Rabbit to 375,960; tap Add x9; tap Confirm", "Rabbit", "LineUpFloor")]
    [InlineData("daily/Stage201", "tap Forward x3; wait 0.3; drag item2 to 375,420; tap Backward; wait 0.3; " +
                                  "drag item1 to 110,380; tap Send", "item2", "PizzaOnCounter")]
    [InlineData("daily/Stage201", "tap Forward x3; wait 0.3; drag item2 to 640,620; tap Backward; wait 0.3; " +
                                  "drag item1 to 110,380; tap Send", "item1", "SockOnCounter")]
    [InlineData("daily/Stage208", "drag ball2 to 200,500; drag box to 450,500; drag cat to 600,700; drag ball5 to box; " +
                                  "drag ball4 to box; drag ball1 to box; drag ball2 to box; drag ball3 to box", "box",
                "BoxFloor")]
    [InlineData("daily/Stage208", "drag cat to 550,420; drag ball4 to box; drag ball3 to box; drag box to 300,1020; " +
                                  "drag ball5 to box; drag ball1 to box; drag ball2 to box", "cat", "CatFloor")]
    [InlineData("daily/Stage159", "drag Magnet_Axe to 375,500; drag Magnet_S to 580,650; wait 2", "Magnet_Axe", "AxeFloor")]
    [InlineData("daily/DayStage_4", "drag Magnet_Fish to 375,600; drag Magnet_N to 210,806; wait 2", "Magnet_Fish",
                "FishFloor")]
    [InlineData("daily/DayStage_44", "drag Girl_Bank to 620,450; drag TentPos by 0,-150; drag TentPos_2 by 0,-150; " +
                                     "drag Girl_1 to Tub; drag Girl_2 to Tub", "Girl_Bank", "BankFloor")]
    [InlineData("daily/Stage165", "drag Apple6 to 400,420; tap Add x7; tap Confirm", "Apple6 Apple7 Apple10", "OnTheCrate")]
    [InlineData("daily/Stage165", "drag Apple4 to 200,360; tap Add x7; tap Confirm", "Apple4", "BackRowOnLegs")]
    [InlineData("daily/Stage167", "drag 320,1060 to 280,770; drag 470,1060 to 600,400; drag 620,1060 to 150,600; " +
                                  "drag River to 20,690", "Tool", "Grass")]
    [InlineData("daily/DayStage_22", "tap Gold1; tap Key3; drag Coins to 520,650", "Coins", "Mother")]
    [InlineData("daily/DayStage_52", "drag CardYellow to 500,500; drag Coin to 400,600; drag Card to Palm",
                "Coin", "CoinFloor")]
    [InlineData("daily/DayStage_7", "drag Banana to 200,650; drag Round1 to Tin; drag Round2 to Tin; drag Round3 to Tin",
                "Banana", "CarFloor")]
    [InlineData("daily/Stage144", "rub Tree 1; tap Add x8; tap Confirm", "Hider1 Hider2 Hider3 Hider4 Hider5", "UnderTheTree")]
    [InlineData("brain/Stage101", "drag sugarCrown to 230,470; tap Pea", "sugarCrown", "CrownFloor")]
    [InlineData("brain/Stage101", "drag sugar3 to 150,1000; drag sugarCrown to 230,470; tap Pea", "sugar3", "MattressFloor")]
    [InlineData("brain/Stage113", "drag Coin3 to 600,500; drag Card to 356,800", "Coin3", "GemFloor")]
    [InlineData("brain/Stage113", "drag Card2 to 300,700; drag Card to 356,800", "Card2", "CardFloor")]
    public void WhatIsLeftAboveItsRestComesDownAtTheWin(string scene, string moves, string pieces, string floor)
    {
        var run = new Attempt(scene).Play(moves + "; wait 1").Run;
        // Only the height is compared, so a piece may land wherever it was left sideways. In
        // Stage65 the three targets are dropped at 400, 822 and 700 and must all end level with
        // ScrewsFloor.
        foreach (var piece in pieces.Split(' '))
            Assert.Equal(run.Find(floor).Position.Y, run.Find(piece).Position.Y, 0.01f);
    }

    /// <summary>A piece lifted at the grab rides above the finger by as much of its height as lies below its pivot.</summary>
    [Theory]
    [InlineData("daily/Stage226", "Num3", 52)]
    [InlineData("daily/Stage230", "Item", 105)]
    [InlineData("daily/Stage228", "YellowBtn", 42)]
    [InlineData("daily/Stage228", "WhiteBtn", 75)]
    [InlineData("daily/Stage183", "item1", 62)]
    [InlineData("daily/Stage183", "item7", 59.5)]
    public void ALiftedPieceRidesAboveTheFinger(string scene, string piece, float lift)
    {
        // The small move turns the press into a drag, and the wait lets the lift finish before it
        // is measured.
        var run = new Attempt(scene).Play($"press {piece}; move by -20,20; wait 0.5").Run;
        // Measured against the pointer's present place, so the 20 moved each way cancels out. X
        // must be 0, which means the piece is centred on the finger, and a positive Y means above
        // it.
        var offset = run.Find(piece).Position - run.World.Pointer.Position;
        Assert.Equal(0, offset.X, 0.01f);
        Assert.Equal(lift, offset.Y, 0.01f);
    }

    [Fact]
    public void AMoonMadeInTheMeadowRisesIntoTheSkyAtTheWin()
    {
        var run = new Attempt("daily/DayStage_55")
            .Play("drag Moon_3 to 600,900; drag Moon_2 to Moon_3; drag Moon_1 to Moon_3; wait 1").Run;
        // Two moons were dropped on the third, and each of the three must reach the marker, so the
        // merged ones can't be left behind in the meadow.
        foreach (var moon in new[] { "Moon_1", "Moon_2", "Moon_3" })
            Assert.Equal(run.Find("MoonRise").Position.Y, run.Find(moon).Position.Y, 0.01f);
    }

    /// <summary>
    /// The counterpart of the falling pieces: these end below their place and must go up. The
    /// rabbit in Stage144 isn't touched by the moves, so it has to rise from where it started.
    /// </summary>
    [Theory]
    [InlineData("brain/Stage10", "drag Target to 200,1000; drag Normal1 to Target; drag Normal2 to Target", "Target", "Sky")]
    [InlineData("daily/Stage144", "tap Add x8; tap Confirm", "Rabbit", "RabbitUp")]
    public void WhatIsLeftBelowItsPlaceRisesAtTheWin(string scene, string moves, string piece, string place)
    {
        var run = new Attempt(scene).Play(moves + "; wait 1").Run;
        Assert.Equal(run.Find(place).Position.Y, run.Find(piece).Position.Y, 0.01f);
    }

    [Fact]
    public void APileClosesUpOverAMattressPulledOutOfItAtTheWin()
    {
        var attempt = new Attempt("brain/Stage101");
        // Recorded before the moves and in the level's own coordinates, because the win both
        // closes the pile and shrinks the picture.
        var below = InLevel(attempt.Run.Find("sugar1"));
        var pulled = InLevel(attempt.Run.Find("sugar2"));
        var run = attempt.Play("drag sugar2 to 150,1200; drag sugarCrown to 230,470; tap Pea; wait 1").Run;
        Assert.True(Vector2.Distance(below, InLevel(run.Find("sugar1"))) < 0.05f);
        // The third mattress must take the height the second one had, give or take 3, while the
        // first, below the gap, stays where it was.
        Assert.Equal(pulled.Y, InLevel(run.Find("sugar3")).Y, 3f);
        // The fourth must have come down as well: it should lie 70 to 90 above the third. If only
        // the third moved, the gap would just open one place higher.
        Assert.InRange(InLevel(run.Find("sugar4")).Y - InLevel(run.Find("sugar3")).Y, 70f, 90f);
    }

    /// <summary>
    /// The rows reach the fox by a tap with the mask untouched, after one pull at the mask, and
    /// after three.
    /// </summary>
    [Theory]
    [InlineData("tap 690,930")]
    [InlineData("drag Mask by 0,-150; tap 690,930")]
    [InlineData("drag Mask by 0,-150; drag Mask by 0,-150; drag Mask by 0,-150; tap Fox")]
    public void TheFoxIsSeenCaughtHoweverHeWasFound(string moves)
    {
        var attempt = new Attempt("brain/Stage2").Play(moves + "; wait 1");
        Assert.Equal([Verdict.Right], attempt.Verdicts);
        // Not an equality, because repeated pulls may already have taken the mask beyond the
        // marker, and it needn't come back down.
        Assert.True(attempt.Run.Find("Mask").Position.Y >= attempt.Run.Find("OffTheFox").Position.Y - 0.01f);
    }

    [Fact]
    public void AChameleonHiddenOnAnotherStaysHiddenAtTheWin()
    {
        var run = new Attempt("daily/Stage210")
            .Play("drag green1 to 400,420; drag green2 to green1; drag red2 to red1; drag purple2 to purple1; wait 1").Run;
        var shown = run.World.Root.ShownTree().Select(node => node.Name).ToHashSet();
        // The expected order is that of the array being filtered, since a set has no order to rely
        // on. One of each pair must be shown and its partner, the one underneath, must not.
        Assert.Equal(["green2", "red2", "purple2"], new[] { "green1", "green2", "red1", "red2", "purple1", "purple2" }
            .Where(shown.Contains));
    }

    /// <summary>
    /// The optional last column presses a point instead of the node itself, as for Grandpa at
    /// 330,700. An empty moves column gives a script that begins with "; wait 0.5", so Play has to
    /// accept an empty step.
    /// </summary>
    [Theory]
    [InlineData("daily/Stage152", "", "Plus")]
    [InlineData("daily/Stage152", "drag Plus+10,-55 by 30,30 in 0.6", "Plus")]
    [InlineData("daily/DayStage_11", "", "Plus")]
    [InlineData("daily/DayStage_11", "", "Robot")]
    [InlineData("daily/DayStage_29", "", "option_2")]
    [InlineData("daily/DayStage_29", "", "Grandpa", "330,700")]
    [InlineData("daily/DayStage_32", "", "Chest")]
    [InlineData("daily/Stage144", "", "Bush")]
    [InlineData("brain/Stage63", "", "Television")]
    [InlineData("brain/Stage104", "", "Plane")]
    [InlineData("brain/Stage104", "", "Target")]
    [InlineData("daily/Stage158", "", "Door")]
    [InlineData("daily/Stage200", "", "Mole")]
    public void WhatIsPressedRocksAndSettlesAtTheAngleItHad(string scene, string moves, string thing, string at = "")
    {
        var attempt = new Attempt(scene).Play(moves + "; wait 0.5");
        var node = attempt.Run.Find(thing);
        // Read after the moves and not assumed to be 0: the second row drags the plus first, which
        // may leave it resting at another angle.
        var rest = node.Angle;

        // The wait is kept this short to catch the node in mid-rock; with a longer one it might
        // already be back near rest.
        attempt.Play($"press {(at == "" ? thing : at)}; wait 0.05");
        // The absolute value lets it rock to either side.
        Assert.True(Math.Abs(node.Angle - rest) > 0.5f);
        attempt.Play("release; wait 0.5");
        Assert.Equal(rest, node.Angle, 0.01f);
    }

    [Theory]
    [InlineData("brain/Stage45", "tap Lemon x20; wait 1.1; tap Lemon x10", "Aside", "Lemon")]
    public void TheSolvedPictureKeepsWhatStaysAndLosesWhatIsUsedUp(string scene, string moves, string kept, string gone)
    {
        var attempt = new Attempt(scene).Play(moves + "; wait 1.5");
        Assert.Contains(Verdict.Right, attempt.Verdicts);
        // Both names and ids are gathered, so a row may use whichever tells its node apart.
        var shown = attempt.Run.World.Root.ShownTree().SelectMany(node => new[] { node.Name, node.Id }).ToHashSet();
        Assert.All(kept.Split(' '), name => Assert.Contains(name, shown));
        Assert.All(gone.Split(' '), name => Assert.DoesNotContain(name, shown));
    }

    [Theory]
    [InlineData("daily/DayStage_35", "tap Right; tap Right; wait 0.3; drag On by 40,30", "DryCat")]
    public void WhatTheWinShowsOutlastsAResetStillPending(string scene, string moves, string shown)
    {
        // The wait of 1.5 is there for a reset started by the earlier moves to fall due after the
        // win; checking sooner would pass even if it then hid the cat.
        var attempt = new Attempt(scene).Play(moves + "; wait 1.5");
        Assert.Contains(Verdict.Right, attempt.Verdicts);
        Assert.True(attempt.Run.Find(shown).IsShown);
    }

    /// <summary>
    /// The rows leave the piece where it was or drag it to 640,830 first, and both must end at the
    /// same spot.
    /// </summary>
    [Theory]
    [InlineData("daily/DayStage_40", "Hot1", "tap Add x7; tap Confirm", "Aside")]
    [InlineData("daily/DayStage_40", "Hot1", "drag Hot1 to 640,830; tap Add x7; tap Confirm", "Aside")]
    public void WhatStillHidesTheAnswerMovesAsideAtTheWin(string scene, string piece, string moves, string aside)
    {
        var run = new Attempt(scene).Play(moves + "; wait 1").Run;
        // Compared on both axes and without a tolerance, so the piece has to arrive exactly and
        // not just come close.
        Assert.Equal(run.Find(aside).Position, run.Find(piece).Position);
    }

    /// <summary>
    /// Some rows carry the named piece away and need it brought home, as with ItemCake. Others
    /// leave it alone, as with the rabbit in Stage148, and make sure the win doesn't move it.
    /// </summary>
    [Theory]
    [InlineData("brain/Stage98", "press normal3+50,-50; wait 0.3; release", "normal3")]
    [InlineData("brain/Stage37", "drag ItemCake to 600,900; drag ItemBox to Anthill", "ItemCake")]
    [InlineData("daily/DayStage_15", "drag RabbitShirt by 200,300; tap Add x9; tap Confirm", "RabbitShirt")]
    [InlineData("daily/DayStage_40", "drag Hot2 to 600,960; tap Add x7; tap Confirm", "Hot2")]
    [InlineData("daily/DayStage_44", "drag Girl_Bank to Tub; drag TentPos by 0,-150; drag TentPos_2 by 0,-150; " +
                                     "drag Girl_1 to Tub; drag Girl_2 to Tub", "Girl_Bank")]
    [InlineData("daily/Stage238", "drag Light to 330,600; tap Cheese", "Item")]
    [InlineData("daily/Stage148", "tap Add x9; tap Confirm", "Rabbit")]
    [InlineData("daily/Stage210", "drag green1 to 400,420; drag green2 to green1; drag red2 to red1; " +
                                  "drag purple2 to purple1", "green2")]
    [InlineData("daily/Stage210", "drag green1 to 610,440; drag green2 to green1; drag red2 to red1; " +
                                  "drag purple2 to purple1", "green2")]
    [InlineData("daily/DayStage_8", "drag Item4 to 380,700; tap Add x4; tap Confirm", "Item4")]
    [InlineData("daily/Stage226", "drag Num7 to 300,250; drag Num3 to Left; drag Num3 to Middle; drag Num2 to Right; " +
                                  "tap Confirm", "Num7")]
    [InlineData("daily/DayStage_7", "drag Round1 to Tin; drag Round2 to Tin; drag Round3 to Tin", "Rabbit Watermelon Banana")]
    [InlineData("brain/Stage101", "drag sugarCrown to 230,470; tap Pea", "sugar1 sugar2 sugar3 sugar4 sugar5")]
    [InlineData("brain/Stage113", "drag Card to 356,800", "Coin1 Coin2 Coin3 Card2 Card3")]
    public void WhatBelongsWhereItBeganIsThereAtTheWin(string scene, string moves, string pieces)
    {
        var attempt = new Attempt(scene);
        // ToList matters here: Select is lazy, and without it the homes would be read during the
        // loop below, after the win, so each piece would be compared with itself.
        var homes = pieces.Split(' ').Select(piece => InLevel(attempt.Run.Find(piece))).ToList();
        var run = attempt.Play(moves + "; wait 1").Run;
        foreach (var (piece, home) in pieces.Split(' ').Zip(homes))
        {
            var at = InLevel(run.Find(piece));
            Assert.True(Vector2.Distance(at, home) < 0.05f, $"{piece} is at {at}, not {home}");
        }
    }

    /// <summary>Where a piece lies in its level's own picture, which a win shrinks a little to make room.</summary>
    private static Vector2 InLevel(Node piece)
    {
        // Climbs until the parent is the node named StageContent or there is no parent left. The
        // result is the level's top node, or the piece itself if it hangs directly there.
        var level = piece;
        while (level.Parent is { Name: not "StageContent" } parent)
            level = parent;
        // ToLocal can give null, and throwing then is better than returning a made-up place that a
        // comparison might accept.
        return level.ToLocal(piece.Position) ?? throw new InvalidOperationException("The level is shrunk to nothing.");
    }

    /// <summary>
    /// A Wrong verdict is allowed while waiting; only a Right one fails the test.
    /// </summary>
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
        // The fixed seed makes the monkey repeat the same prods on each run, so a failure can be
        // replayed. Within keeps it to the level's own nodes, away from host buttons such as
        // BackButton.
        var monkey = new Monkey(attempt.Run, new Random(1)) { Within = level.Node };
        // Up to 80 prods, ending early if they happen to win, since the point is to leave the
        // level in a disturbed state.
        for (var step = 0; step < 80 && !level.IsWon; step++)
            monkey.Step();
        monkey.Rest();

        // Leaves and enters again in the same run and not in a new one, so whatever the prodding
        // left behind in the game is still there.
        attempt.Play("tap BackButton; wait 1");
        ((BrainMode)Mode.Of(scene)).Enter(scene, attempt.Run);
        // No assertion follows: the test counts on the wait failing when NextButton doesn't
        // appear.
        attempt.Play(attempt.Scene.Walkthrough!).Play("wait for NextButton");
    }

    /// <summary>
    /// Goes through the levels in one run, so anything that leaks from one level into the next
    /// would also show here.
    /// </summary>
    [Fact]
    public void AllLevelsInARowLeadBackToTheFirst()
    {
        var run = GameRun.Launch().Play("tap BackButton; wait 1; tap StartButton; wait 0.8");
        for (var level = 1; level <= UIFactory.BrainStages; level++)
        {
            // Checked before each level is played, so a skipped or repeated level is reported at
            // once and not as a walkthrough that fails for no clear reason.
            Assert.Equal($"Level {level}", run.TextOf("StageText"));
            run.Play(SceneFile.Load($"brain/Stage{level}").Walkthrough!).Play("wait for NextButton; tap NextButton");
        }

        // The label goes on counting while the scene starts over: after the last level it is one
        // past BrainStages, yet Stage1 is what gets loaded. The literal 131 therefore has to
        // change whenever the number of stages does.
        Assert.Equal("Level 131", run.TextOf("StageText"));
        Assert.NotNull(run.World.Find("Stage1(Clone)"));
    }
}
