using System.Globalization;
using System.Text.Json.Nodes;

namespace PuzzleParade.Game;

/// <summary>One achievement. It edits the JSON object it was read from, so fields it does not know are kept.</summary>
public sealed class AchievementData(JsonObject json)
{
    public int id { get; } = json.ReadInt("id");

    /// <summary>The key of its title.</summary>
    public string name { get; } = json.ReadText("name");

    public int progress { get; private set; } = json.ReadInt("progress");

    public int target { get; } = json.ReadInt("target");

    public string medalPath { get; } = json.ReadText("medalPath");

    /// <summary>The key of its description, whose "{0}" is the target.</summary>
    public string desc { get; } = json.ReadText("desc");

    public bool isComplete => progress >= target;

    public JsonObject GetJsonInfo() => json;

    /// <param name="addValue">0 stands for a single step.</param>
    public void SaveProgress(int addValue)
    {
        if (isComplete)
            return;
        progress = (int)Math.Min(target, (long)progress + (addValue == 0 ? 1 : addValue));
        json["progress"] = progress.ToString(CultureInfo.InvariantCulture);
        AchievementDataHandler.instance.SaveInfo(this);
    }
}
