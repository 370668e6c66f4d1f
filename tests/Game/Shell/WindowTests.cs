/*
 * Plays through the shell's windows, toast, spotlight and celebration as a player would, mostly
 * from the main menu with its levels blanked out. Play sends taps, Wait lets game time pass, and
 * debug keys open what has no button at hand once HearsDebugKeys is set. The later tests solve
 * real puzzles through Attempt and then inspect the solved screen, by its node tree and by
 * comparing snapshots pixel by pixel.
 */
using PuzzleParade.Game;
using SkiaSharp;

namespace PuzzleParade.Tests;

public class WindowTests
{
    /// <summary>
    /// The two buttons stand far apart, so that a hole around Spot leaves Other well covered.
    /// </summary>
    private const string Spotlit = """
        <scene>
          <button name="Spot" at="200,400" size="60,80" radius="0"/>
          <button name="Other" at="600,900" size="60,80" radius="0"/>
          <spotlight/>
        </scene>
        """;

    [Fact]
    public void TheSettingsSwitchMusicSoundAndVibration()
    {
        var run = ShellAlone.AtMenu();
        var (device, sound) = (run.Device, SoundManager.instance);
        sound.Play(SoundType.GameBgm);
        Assert.True(IsHeard());

        run.Play("tap SetButton; wait 0.1; tap Music; tap Sound; tap Vibration; tap MoreGameButton; tap CloseButton");
        Assert.Equal(1, device.Ads.InterstitialsShown);
        Assert.Equal(["https://example.org/games"], device.OpenedUrls);
        // The taps above may have made sounds of their own, so the list is emptied before checking
        // that the switches silence new ones.
        device.Sounds.Clear();
        sound.Play(SoundType.Right);
        sound.Play(SoundType.MiniGameBgm);
        EngineToSystem.Vibrator();
        Assert.False(IsHeard());
        Assert.Empty(device.Sounds);
        Assert.Empty(device.NativeCalls);

        run.Play("tap SetButton; wait 0.1; tap Music; tap Vibration");
        EngineToSystem.Vibrator();
        Assert.True(IsHeard());
        // MiniGameBgm was asked for while music was off and did not take over, so the earlier tune
        // comes back.
        Assert.Equal(SoundType.GameBgm, device.Mixer.Music?.Name);
        Assert.False(run.Find("Sound").Get<Toggle>().IsOn);
        Assert.Equal("startVibrator", device.NativeCalls.Single().Method);
        Assert.Equal([new long[] { 0, 100 }, -1], device.NativeCalls[0].Arguments);

        // The first block lets the clicks die away.
        bool IsHeard()
        {
            // Mix fills the buffer anew, so what is judged is the second block.
            var samples = new float[AudioClip.SampleRate];
            device.Mixer.Mix(samples);
            device.Mixer.Mix(samples);
            return samples.Any(sample => sample != 0);
        }
    }

    [Fact]
    public void AWindowShownWhileItShrinksEndsUpVisible()
    {
        var run = ShellAlone.AtMenu();
        var (window, panel) = (run.Find("AdTip").Get<BaseWindow>(), run.Find("AdTip/window"));
        run.World.Keyboard.HearsDebugKeys = true;
        run.Player.Press(Key.E);
        run.Wait(0.5f).Play("tap CloseButton");
        Assert.False(window.Node.Active);
        run.Player.Press(Key.E);
        Assert.True(run.Wait(1).Find("AdTip").IsShown && panel.HasScale(1));

        // Here the window is shown 0.3 seconds into its hiding. The callback must then never run,
        // or it would fail the test.
        window.HideThen(() => Assert.Fail("It was shown again."));
        run.Wait(0.3f);
        window.Show();
        Assert.True(run.Wait(1).Find("AdTip").IsShown && panel.HasScale(1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWindowClosedWhileItPopsInClosesAndBlocksNothing(bool destroy)
    {
        var run = ShellAlone.AtMenu();
        var window = run.Find("AdTip").Get<BaseWindow>();
        window.Show();
        run.Wait(0.1f);
        // Hiding comes 0.1 seconds into the opening animation. If that animation went on
        // regardless, the window could stay up and keep the tap below from reaching SetButton.
        window.Hide(destroy);

        run.Wait(0.45f).Play("tap SetButton");
        Assert.Equal(destroy, window.Node.IsGone);
    }

    [Fact]
    public void TheToastDropsInAndGoesByItself()
    {
        var run = ShellAlone.AtMenu();
        run.World.Keyboard.HearsDebugKeys = true;
        run.Player.Press(Key.W);
        Assert.Equal("测试", run.Wait(1).TextOf("MessageBar(Clone)"));
        // The toast is a clone, and the template it came from stays put, which gives the place to
        // measure the drop of 252 from.
        Assert.Equal(run.Find("MessageBar").Position.Y - 252, run.Find("MessageBar(Clone)").Position.Y, 0.1);
        Assert.Empty(run.Wait(1.8f).FindAll("MessageBar(Clone)"));
    }

    [Fact]
    public void DebugKeysDoNothingWhileAFieldHasTheKeyboard()
    {
        var run = ShellAlone.AtMenu();
        SceneFile.Parse("Form", """
            <scene>
              <box name="Field" size="400,90">
                <InputField/><text name="Text"/><text name="Placeholder"/><box name="Caret" size="4,50"/>
              </box>
            </scene>
            """).Compile().Instantiate(run.Find("Canvas"));
        // The tap gives the field the keyboard. Key E opens AdTip in the window test above, so its
        // staying inactive shows that the field kept the key.
        run.Play("tap Field");
        run.World.Keyboard.HearsDebugKeys = true;
        run.Player.Press(Key.E);

        Assert.False(run.Find("AdTip").Active);
    }

    [Fact]
    public void TheSpotlightClosesOnItsTargetAndLetsOnlyThatClickThrough()
    {
        var run = GameRun.OfScene(Spotlit);
        var (guide, hole) = (run.World.Find<GuideManager>()!, run.Find("Mask").Get<HoleMask>().Material);
        List<string> clicked = [];
        foreach (var button in run.World.Root.FindAll<Button>())
            button.Clicked += () => clicked.Add(button.Node.Name);
        run.World.Keyboard.HearsDebugKeys = true;
        run.Player.Press(Key.O);
        // Without a target the key must not raise a mask, which would block the screen with no
        // hole to click through.
        Assert.False(guide.IsMask());

        guide.target = run.Find("Spot").Get<Image>();
        guide.SetHole();
        // The hole starts wide enough to reach the farthest corner of the 750 by 1334 screen: from
        // 200,400 that is 750 - 200 = 550 across and 1334 - 400 = 934 down.
        Assert.Equal(new Vector2(550, 934).Length(), hole.GetFloat(HoleMask.Radius), 0.1);
        // Neither tap may click. The first is on Other, outside the hole; the second is 40 from
        // the centre, inside the hole of radius 50 but past the button's half width of 30.
        run.Wait(1.5f).Play("tap 600,900; tap 240,400");
        // The centre is measured from the middle of the screen, 375,667, with y up: 200 - 375 =
        // -175 and 667 - 400 = 267.
        Assert.Equal(new Vector2(-175, 267), hole.GetVector(HoleMask.Center));
        // The final radius is half the button's diagonal, the root of 30² + 40², so the circle
        // just takes in its corners.
        Assert.Equal(50, hole.GetFloat(HoleMask.Radius), 0.5);
        Assert.True(guide.IsMask());

        run.Play("tap 200,400");
        Assert.Equal(["Spot"], clicked);
        Assert.False(guide.IsMask());
    }

    [Fact]
    public void TheCelebrationRainsUntilItIsStoppedAndTakesNoPointer()
    {
        var run = ShellAlone.AtMenu();
        var celebration = UIFactory.instance.CreateUI(UIPanelName.WinEffect, run.Find("Canvas"));
        Assert.InRange(run.Wait(5).Find("Ribbon").FindAll<Image>().Count(), 39, 41);
        // The celebration lies over the screen, so a node that took the pointer would keep clicks
        // from the buttons beneath.
        Assert.DoesNotContain(celebration.Tree(), node => node.TakesPointer);

        run.World.Keyboard.HearsDebugKeys = true;
        run.Player.Press(Key.B);
        Assert.Empty(run.Wait(0.2f).Find("Ribbon").FindAll<Image>());
    }

    /// <summary>For each language, the teaser whose question is longest in it.</summary>
    public static TheoryData<string, DeviceLanguage> LongestQuestions
    {
        get
        {
            // Scenes without a question, or whose key has no translation, are dropped here, so the
            // lookup by key below cannot fail.
            var asked = Solving.Puzzles([.. ContentMap.Scenes("brain"), .. ContentMap.Scenes("daily")])
                .Select(scene => (scene, key: SceneFile.Load(scene).Root.Descendants()
                    .FirstOrDefault(shown => shown.Attribute("id")?.Value == WinEffect.QuestionId)
                    ?.Attribute("key")?.Value))
                .Where(each => each.key != null && Translations.Rows.ContainsKey(each.key))
                .ToList();
            var longest = new TheoryData<string, DeviceLanguage>();
            foreach (var (column, _, language) in Translations.Languages)
                longest.Add(asked.MaxBy(each => Translations.Rows[each.key!][column].Length).scene, language);
            return longest;
        }
    }

    [Theory]
    [MemberData(nameof(LongestQuestions))]
    [InlineData("brain/Stage19", DeviceLanguage.Thai)]
    [InlineData("daily/DayStage_14", DeviceLanguage.Arabic)]
    [InlineData("draw/drawStage1", DeviceLanguage.Russian)]
    public void TheSolvedScreenShowsTheQuestionWhole(string scene, DeviceLanguage language)
    {
        var attempt = new Attempt(scene, new HeadlessDevice { Language = language });
        // Solve returns null on success, so anything else fails here before the solved screen is
        // examined.
        Assert.Null(attempt.Solve());
        var run = attempt.Run.Wait(1);
        Assert.NotNull(run.World.Find<WinEffect>());

        // Single also fails the test if the question is shown twice, for instance once by the
        // level and once by the solved screen.
        var question = run.World.Root.ShownTree().Single(node => node.Id == WinEffect.QuestionId).Get<Text>();
        var ink = Sight.InkOf(question);
        Assert.Equal(1, question.Alpha);
        Assert.False(question.Layout.Overflows);
        Assert.True(SKRectI.Create(750, 1334).Contains(ink), $"the question lies at {ink}");

        // Nothing drawn after it lies over it: not the banner, the confetti, the picture or a mark. Its own word, in
        // its place, is a part of it.
        var later = run.World.Root.ShownTree().SkipWhile(node => node != question.Node).Skip(1)
            .Where(node => node.TryGet<LiftedWord>() == null)
            .SelectMany(node => node.Components.OfType<Graphic>());
        // The question's ink is compared with and without the later graphics, so one that overlaps
        // its box but changes no pixel does no harm.
        Assert.Empty(run.CoveredBy(later, [("the question", ink)]));
    }

    [Fact]
    public void TheWordThatAnswersIsSeenGoneFromTheQuestion()
    {
        var attempt = new Attempt("daily/DayStage_14");
        Assert.Null(attempt.Solve());
        var run = attempt.Run.Wait(1);
        var question = run.World.Root.ShownTree().Single(node => node.Id == WinEffect.QuestionId).Get<Text>();
        // The box that the lifted word left in the layout must be bare paper, yet still keep its
        // width.
        var gap = question.Layout.LiftedBox;
        var (a, b) = (question.ToScreen(gap.Left, gap.Top), question.ToScreen(gap.Right, gap.Bottom));

        using var screen = run.Snapshot();
        var paper = SKColor.Parse(Palette.Resolve("paper"));
        for (var x = (int)a.X + 2; x < (int)b.X - 2; x += 3)
        {
            // Screen positions have y up and snapshot rows run down, so both ends are flipped. The
            // margin of 2 keeps smoothed edges out, and every third pixel is enough to meet a
            // letter.
            for (var y = (int)(World.ScreenSize.Y - a.Y) + 2; y < (int)(World.ScreenSize.Y - b.Y) - 2; y += 3)
                Assert.Equal(paper, screen.GetPixel(x, y));
        }
        // If the gap had closed up, the loops above would have checked nothing and passed, so its
        // width is checked too.
        Assert.True(b.X - a.X > 40, "the word's room has gone too");
    }

    [Theory]
    [InlineData("brain/Stage4", DeviceLanguage.English)]
    [InlineData("brain/Stage9", DeviceLanguage.ChineseSimplified)]
    [InlineData("daily/DayStage_14", DeviceLanguage.Arabic)]
    [InlineData("draw/drawStage78", DeviceLanguage.Thai)]
    [InlineData("pair/1", DeviceLanguage.German)]
    public void ConfettiFallsOnThePictureAndBehindAllAroundIt(string scene, DeviceLanguage language)
    {
        var attempt = new Attempt(scene, new HeadlessDevice { Language = language });
        Assert.Null(attempt.Solve());
        var run = attempt.Run;
        var frame = run.World.Find<PictureFrame>();
        var pictures = run.World.Root.FindAll<DrawStage>().Select(figure => figure.Node)
            .Concat(run.World.Root.FindAll<LevelItem>().Select(copy => copy.Node))
            .ToList();
        // Without a frame or a picture nothing would be set apart as picture, and confetti would
        // be judged against the whole screen.
        Assert.True(frame != null || pictures.Count > 0);

        // The level, the date, the way back, the clock, the spots found, the question, the keys beneath the picture,
        // the ways on, the banner: all but what lies on the picture.
        var screen = run.World.Find<WinEffect>()!.Node.Parent!;
        var around = screen.ShownTree()
            .Where(node => frame?.Holds(node.Centre) != true && !pictures.Any(node.IsWithin))
            .SelectMany(Places)
            .ToList();
        // Guards against an empty list, with which the checks below would pass without looking at
        // anything.
        Assert.Contains(around, place => place.What == "BackButton");
        // Confetti moves, so one look could miss an overlap; eight looks a quarter of a second
        // apart cover two seconds of its fall.
        for (var look = 0; look < 8; look++)
        {
            var confetti = run.Wait(0.25f).World.Find<Ribbon>()!.Node.FindAll<Graphic>().ToList();
            Assert.NotEmpty(confetti);
            Assert.Empty(run.CoveredBy(confetti, around));
        }

        // A text counts by its ink rather than its box, since confetti may show in the empty part.
        // A node that is both text and control gives two places.
        static IEnumerable<(string What, SKRectI Where)> Places(Node node)
        {
            if (node.TryGet<Text>() is { Value.Length: > 0, Alpha: > 0 } text)
                yield return (text.Value, Sight.InkOf(text));
            if (node.TryGet<Control>() != null || node.Parent?.Name == "Indicators")
                yield return (node.Name, Sight.PixelsOf(node));
        }
    }
}
