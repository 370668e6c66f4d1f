using PuzzleParade.Game;
using PuzzleParade.Phone;

namespace PuzzleParade.Tests;

public class NativeSideTests
{
    [Fact]
    public void ItAnswersTheGamesCalls()
    {
        var rig = new HandsetRig();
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

        Assert.Equal(opens ? (1, 0) : (0, 1), (rig.Opened.Count, rig.Errors.Count));
    }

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
