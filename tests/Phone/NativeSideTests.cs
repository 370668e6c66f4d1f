/*
 * Checks what reaches the handset when the game calls on its platform: the clipboard, the
 * addresses opened, the errors noted and the language chosen. Apart from the language test, each
 * test builds its own `HandsetRig`, acts through the game or its device, and reads what the rig
 * recorded.
 */
using PuzzleParade.Game;
using PuzzleParade.Phone;

namespace PuzzleParade.Tests;

public class NativeSideTests
{
    [Fact]
    public void ItAnswersTheGamesCalls()
    {
        var rig = new HandsetRig();
        // This static field outlives the rig. It starts as the opposite of the expected value, or
        // the check below could pass with nothing written.
        Common.isPad = true;

        EngineToSystem.ShareGame();
        EngineToSystem.ComposeEmail();
        AndroidSDKEngineCore.JudgePad();
        rig.Step();

        Assert.Equal(CommonConfigs.Share_Url, rig.Clipboard);
        Assert.Equal([$"mailto:{CommonConfigs.EmailPath}?subject=Email%20from%20the%20Puzzle%20Parade"], rig.Opened);
        Assert.False(Common.isPad);
        Assert.Empty(rig.Errors);
    }

    [Theory]
    [InlineData("https://example.org/games", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("mailto:hello@example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void OnlyWebAndMailAddressesAreOpened(string address, bool opens)
    {
        var rig = new HandsetRig();

        rig.Handset.Device.OpenUrl(address);

        // A refused address must leave exactly one error, not merely stay unopened.
        Assert.Equal(opens ? (1, 0) : (0, 1), (rig.Opened.Count, rig.Errors.Count));
    }

    /// <summary>On a phone the first click leaves for the browser; a window that stays in view hears the rest.</summary>
    [Fact]
    public void AMultiClickOpensAnAddressOnce()
    {
        var rig = new HandsetRig();
        var scene = rig.Show("""<scene><button name="More" at="375,900" size="300,100"/></scene>""");
        scene.Child("More").Get<Button>().Clicked += () => rig.Handset.Device.OpenUrl("https://example.org/games");

        // Clicks 8 steps apart count as one request; after 40 more steps the next click opens the
        // address again.
        for (var click = 0; click < 3; click++)
        {
            rig.Click(375, 900);
            rig.Step(8);
        }
        Assert.Single(rig.Opened);

        rig.Step(40);
        rig.Click(375, 900);
        rig.Step(3);
        Assert.Equal(2, rig.Opened.Count);
    }

    /// <summary>
    /// A script outranks a region, so `zh-Hans_HK` is Simplified. In `ca_ES es_ES en_` the first
    /// entry has no match and Spanish, the second, wins over English.
    /// </summary>
    [Theory]
    [InlineData("zh_CN", DeviceLanguage.ChineseSimplified)]
    [InlineData("zh_TW", DeviceLanguage.ChineseTraditional)]
    [InlineData("zh-Hans_HK", DeviceLanguage.ChineseSimplified)]
    [InlineData("zh-Hant_", DeviceLanguage.ChineseTraditional)]
    [InlineData("ca_ES es_ES en_", DeviceLanguage.Spanish)]
    [InlineData("arn_CL", DeviceLanguage.Other)]
    public void TheLanguageIsTheFirstPreferredThatTheGameSpeaks(string locales, DeviceLanguage expected) =>
        Assert.Equal(expected, Locales.Choose(locales.Split(' ')));
}
