using System.Text.Json.Nodes;
using static PuzzleParade.Game.AchievementType;

namespace PuzzleParade.Game;

/// <summary>The achievements and their progress, kept in the store as one JSON array.</summary>
public sealed class AchievementDataHandler
{
    public const string StoreKey = "AchievementData";

    private const string Resource = "Configs/Json/achievement";

    private readonly Queue<AchievementData> achievemenQueue = [];
    private List<AchievementData> _datas = [];
    private JsonArray? _jsonArray;

    public static AchievementDataHandler instance => World.Current.Shared<AchievementDataHandler>();

    /// <summary>Reads the stored records; the first run stores the shipped ones.</summary>
    public void Reload()
    {
        var store = World.Current.Store;
        Common.isInitAchieve = store.GetString(StoreKey).Length == 0;
        if (Common.isInitAchieve)
            store.SetString(StoreKey, World.Current.Assets.LoadText(Resource));

        achievemenQueue.Clear();
        _jsonArray = JsonRecords.ParseArray(store.GetString(StoreKey));
        var records = _jsonArray?.OfType<JsonObject>().Select(json => new AchievementData(json)) ?? [];
        _datas = [.. records.OrderBy(record => record.id)];
    }

    /// <summary>Adds a step to every achievement of the group that this type reports for.</summary>
    public void SaveTypeInfo(AchievementType type)
    {
        AchievementType[] group = type switch
        {
            Mini1 => [Mini1, Mini2, Mini3, Mini4],
            Lumo1 => [Normal1, Lumo1, Lumo2],
            PU1 => [PU1, PU2],
            PR2 => [PR1, PR2],
            _ => [],
        };
        foreach (var member in group)
            GetAchievementData((int)member)?.SaveProgress(0);
        if (group.Length > 0)
            Save();
    }

    public AchievementData? GetAchievementData(int id) => _datas.Find(record => record.id == id);

    public List<AchievementData> GetAchievementDatas() => _datas;

    /// <summary>Takes a changed record back. The stored array lists the latest change last.</summary>
    public void SaveInfo(AchievementData achievementData)
    {
        if (_jsonArray == null || GetAchievementData(achievementData.id) is not { } old)
            return;
        _datas[_datas.IndexOf(old)] = achievementData;

        var json = achievementData.GetJsonInfo();
        _jsonArray.Remove(old.GetJsonInfo());
        (json.Parent as JsonArray)?.Remove(json);
        _jsonArray.Add((JsonNode)json);

        if (achievementData.isComplete)
            achievemenQueue.Enqueue(achievementData);
    }

    public void Save()
    {
        if (_jsonArray != null)
            World.Current.Store.SetString(StoreKey, _jsonArray.ToJsonString());
    }

    /// <summary>The oldest completed record that has not been taken yet.</summary>
    public AchievementData? CheckoutAchiDataComplete() => achievemenQueue.TryDequeue(out var record) ? record : null;
}
