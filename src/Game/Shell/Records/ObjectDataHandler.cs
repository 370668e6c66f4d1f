/*
 * Reads the shipped catalogue into a list on Reload and answers lookups from it. Until then the
 * list is empty and every id gives null. Pictures are found by an entry's type, not its id.
 */
using System.Text.Json.Nodes;

namespace PuzzleParade.Game;

/// <summary>The catalogue of objects and their pictures.</summary>
public sealed class ObjectDataHandler
{
    private List<ObjectData> _objectDatas = [];

    public static ObjectDataHandler instance => World.Current.Shared<ObjectDataHandler>();

    public void Reload()
    {
        // Text that is not an array leaves the catalogue empty.
        var records = JsonRecords.ParseArray(World.Current.Assets.LoadText("Configs/Json/object")) ?? [];
        _objectDatas = [.. records.OfType<JsonObject>().Select(json => new ObjectData(json))];
    }

    public ObjectData? GetObjectData(int objectId) => _objectDatas.Find(record => record.id == objectId);

    public Sprite GetObjectSprite(ObjectData objectData) => LoadSprite(objectData.type);

    internal static Sprite LoadSprite(string type) => World.Current.Assets.LoadSprite("Object/" + type);
}
