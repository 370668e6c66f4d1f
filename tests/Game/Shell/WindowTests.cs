using PuzzleParade.Game;

namespace PuzzleParade.Tests;

public class WindowTests
{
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
        Assert.Equal(SoundType.GameBgm, device.Mixer.Music?.Name);
        Assert.False(run.Find("Sound").Get<Toggle>().IsOn);
        Assert.Equal("startVibrator", device.NativeCalls.Single().Method);
        Assert.Equal([new long[] { 0, 100 }, -1], device.NativeCalls[0].Arguments);

        // The first block lets the clicks die away.
        bool IsHeard()
        {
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
        Assert.False(guide.IsMask());

        guide.target = run.Find("Spot").Get<Image>();
        guide.SetHole();
        Assert.Equal(new Vector2(550, 934).Length(), hole.GetFloat(HoleMask.Radius), 0.1);
        run.Wait(1.5f).Play("tap 600,900; tap 240,400");
        Assert.Equal(new Vector2(-175, 267), hole.GetVector(HoleMask.Center));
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
        Assert.DoesNotContain(celebration.Tree(), node => node.TakesPointer);

        run.World.Keyboard.HearsDebugKeys = true;
        run.Player.Press(Key.B);
        Assert.Empty(run.Wait(0.2f).Find("Ribbon").FindAll<Image>());
    }

    [Theory]
    [InlineData("brain/Stage123", DeviceLanguage.Russian)]
    [InlineData("daily/Stage205", DeviceLanguage.German)]
    [InlineData("daily/DayStage_14", DeviceLanguage.Arabic)]
    [InlineData("brain/Stage19", DeviceLanguage.Thai)]
    [InlineData("draw/drawStage1", DeviceLanguage.English)]
    public void NothingOfTheQuestionPeepsOutAroundTheBanner(string scene, DeviceLanguage language)
    {
        var attempt = new Attempt(scene, new HeadlessDevice { Language = language });
        var question = attempt.Run.World.Root.ShownTree().Single(node => node.Id == WinEffect.QuestionId);
        Assert.Null(attempt.Solve());

        var celebration = attempt.Run.Wait(1).World.Find<WinEffect>()!.Node;
        var inItsPlace = attempt.Run.World.Root.FindAll<Text>()
            .Where(text => !text.Node.IsWithin(celebration) && question.ToLocal(text.Node.Position) is { } at
                && Vector2.Clamp(at, question.Min, question.Max) == at)
            .ToList();
        Assert.Contains(question.Get<Text>(), inItsPlace);
        Assert.All(inItsPlace, text => Assert.Equal(0, text.Alpha));
    }
}
