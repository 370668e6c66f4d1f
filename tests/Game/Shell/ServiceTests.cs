/*
 * Checks the services behind the screens: notifications, translations, level counters, clock
 * texts, achievements and the catalogue of objects. Several are reached through static members, so
 * a test first starts a run, which sets them up, and only then calls them. Tests of stored data
 * put a text in a KeyValueStore, start the menu on it and read the store again afterwards.
 */
using System.Text.Json.Nodes;
using Notification;
using PuzzleParade.Game;

namespace PuzzleParade.Tests;

public class ServiceTests
{
    [Fact]
    public void ATargetHasOneHandlerForAMessage()
    {
        var run = ShellAlone.AtMenu();
        var centre = NotificationCenter.Default;
        List<string> heard = [];
        object first = new(), second = new();
        centre.Register("News", first, _ => heard.Add("replaced"));
        centre.Register("News", second, _ => centre.RemoveRegister("News", first));
        // Registering the same target again replaces its handler, so "replaced" is never heard.
        centre.Register("News", first, msg => heard.Add($"{msg.message} {msg.objectInfo}"));
        // Drops what the start has logged, so that the whole log can be compared below.
        run.Device.Logs.Clear();

        centre.Post("News", 1);
        // The first post was heard and led to the removal, so nothing is heard now. Removing a
        // target already gone from a known message logs nothing.
        centre.Post("News", 2);
        centre.Post("Unknown");
        centre.RemoveRegister("Unknown", first);

        Assert.Equal(["News 1"], heard);
        Assert.Equal(["抛通知操作：没有这个通知", "移除操作：没有这个通知"], run.Device.Logs);
        Assert.Throws<ArgumentNullException>("target", () => centre.Register("News", null!, _ => { }));
    }

    [Theory]
    [InlineData(DeviceLanguage.Chinese, "第12关")]
    [InlineData(DeviceLanguage.ChineseSimplified, "第12关")]
    [InlineData(DeviceLanguage.ChineseTraditional, "第12關")]
    [InlineData(DeviceLanguage.Russian, "Уровень 12")]
    [InlineData(DeviceLanguage.Other, "Level 12")]
    public void TextsFollowTheDevicesLanguage(DeviceLanguage language, string level)
    {
        var run = ShellAlone.AtMenu();
        // Set after the start, so the language has to be looked up whenever a text is formatted.
        run.Device.Language = language;

        Assert.Equal(level, Language.Format(LanguageKey.Level, 12));
        Assert.Equal("", Language.Format("Nonsense", 12));
        Assert.Equal(["没有这个key：Nonsense"], run.Device.Errors);
    }

    [Fact]
    public void EscapesInATextAreDecoded()
    {
        // The raw string keeps the backslashes, so the JSON really holds escapes, while the text
        // expected below has real quotes and a line break.
        var data = new ShellAlone(language: """[{"key": "Poem", "english": "\"One\"\ntwo"}]""");
        var run = GameRun.OfScene("""<scene><text name="Label" value="Poem"><LocalizedText/></text></scene>""",
            new HeadlessDevice { Data = data });

        Assert.Equal("\"One\"\ntwo", run.TextOf("Label"));
    }

    /// <summary>
    /// The counter starts at zero and the templates at one: 138 gives the 139th and last, and 139
    /// starts over. A negative counter gives the first.
    /// </summary>
    [Theory]
    [InlineData(138, "drawStage139")]
    [InlineData(139, "drawStage1")]
    [InlineData(-3, "drawStage1")]
    public void ACounterPicksItsLevelAndStartsOver(int counter, string template)
    {
        ShellAlone.AtMenu().World.Store.SetInt(StageCounter.Draw.Key, counter);

        Assert.Equal(template, UIFactory.instance.GetDrawStage().Name);
    }

    [Fact]
    public void EveryKeyThatCodeNamesHasARow() => Assert.All(typeof(LanguageKey).GetFields(),
        key => Assert.Contains(key.Name, Translations.Rows));

    [Fact]
    public void ClocksArePaddedAndNotCapped()
    {
        // Minutes run on past 59, as 6000 seconds give 100:00. For -65 both parts are negative, -1
        // and -5, and each gets a zero in front.
        Assert.Equal(["00:09", "09:59", "10:00", "100:00", "0-1:0-5"],
            new[] { 9, 599, 600, 6000, -65 }.Select(Common.FormatTwoTime));
        Assert.Equal(["01:01:01", "10:00:00"], new[] { 3661, 36000 }.Select(Common.FormatTime));
        // 90061 is 86400 + 3600 + 60 + 1, one of each unit.
        Assert.Equal(["01:01:01:01", "10:00:00:00"], new[] { 90061, 864000 }.Select(Common.FormatDayTime));
    }

    [Fact]
    public void MedalsAdvanceCompleteOnceAndSurviveARestart()
    {
        var store = ShellAlone.AtMenu().World.Store;
        var achievements = AchievementDataHandler.instance;
        achievements.SaveTypeInfo(AchievementType.Mini2);
        // Two more than Mini1 needs: its progress stays at 5 of 5, while the saves also count
        // towards the 20 of Mini2.
        for (var i = 0; i < 7; i++)
            achievements.SaveTypeInfo(AchievementType.Mini1);
        Assert.Equal((int)AchievementType.Mini1, achievements.CheckoutAchiDataComplete()?.id);
        // A finished medal is handed out once, so asking again gives null.
        Assert.Null(achievements.CheckoutAchiDataComplete());

        // A second run on the same store stands for the restart.
        var run = ShellAlone.AtMenu(store).Play("tap AchieveTab; wait 0.9");
        Assert.Equal(("5/5", "7/20"), (run.TextOf("Mini1/Progress"), run.TextOf("Mini2/Progress")));
        Assert.Equal((true, false), (run.Find("Mini1/Earned").IsShown, run.Find("Mini2/Earned").IsShown));
    }

    [Fact]
    public void StoredRecordsAreDecodedAndWrittenBackLatestLast()
    {
        var store = new KeyValueStore();
        // Only the first record is whole. The bare number and the records with nothing but an id
        // must not stop the list from being read.
        store.SetString("AchievementData", """
            [{"id": 8, "name": "a\nb \"c\"", "progress": "2", "target": 9, "extra": 1}, 3, {"id": 9}, {"id": 12}]
            """);
        ShellAlone.AtMenu(store);
        AchievementDataHandler.instance.SaveTypeInfo(AchievementType.Lumo1);

        Assert.Equal("a\nb \"c\"", AchievementDataHandler.instance.GetAchievementData(8)?.name);
        // The record that advanced is now last. Its progress went from 2 to 3 and is still stored
        // as text, and the unknown field is kept.
        var last = JsonNode.Parse(store.GetString("AchievementData"))!.AsArray()[^1]!;
        Assert.Equal(("3", 1), (last["progress"]!.GetValue<string>(), last["extra"]!.GetValue<int>()));
    }

    /// <summary>
    /// The texts are a list cut short, an object in place of a list, and a record with the same key
    /// twice.
    /// </summary>
    [Theory]
    [InlineData("[{")]
    [InlineData("""{"id": 4}""")]
    [InlineData("""[{"id": 4, "id": 5}]""")]
    public void AStoredTextThatCannotBeReadIsLeftAlone(string text)
    {
        var store = new KeyValueStore();
        store.SetString("AchievementData", text);
        ShellAlone.AtMenu(store).Play("tap AchieveTab; wait 0.9");
        // A save would normally write the list back; here it must not overwrite what couldn't be
        // read.
        AchievementDataHandler.instance.SaveTypeInfo(AchievementType.Mini1);

        Assert.Equal(text, store.GetString("AchievementData"));
    }

    [Fact]
    public void TheCatalogueOfObjectsHasItsPictures()
    {
        ShellAlone.AtMenu();
        ObjectDataHandler.instance.Reload();

        var key = ObjectDataHandler.instance.GetObjectData(2)!;
        // The picture found through the record must be the same sprite that the object named "key"
        // shows.
        Assert.Equal(ObjectDataHandler.instance.GetObjectSprite(key), Common.GetObjectGO("key").Get<Image>().Sprite);
        Assert.Null(ObjectDataHandler.instance.GetObjectData(99));
    }
}
