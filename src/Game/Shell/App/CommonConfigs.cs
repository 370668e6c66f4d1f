/*
 * Serves the settings as properties that carry no value of their own. Each calls Setting without
 * an argument, so the compiler passes the property's name, which is the key looked up in the table
 * that the world's shared SettingsFile holds. Renaming a property therefore changes the key it
 * reads, and the setting turns up empty unless the file is changed too.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace PuzzleParade.Game;

/// <summary>The deployment's settings, each under its own name in the data folder's settings file.</summary>
public static class CommonConfigs
{
    public const string ProductName = "Puzzle Parade";

    public static string AdNetwork_Android_AppId => Setting();

    public static string AdNetwork_IOS_AppId => Setting();

    public static string AdNetwork_Android_Banner => Setting();

    public static string AdNetwork_Android_Interstitial => Setting();

    public static string AdNetwork_IOS_Interstitial => Setting();

    public static string AdNetwork_Android_RewardViedio => Setting();

    public static string AdNetwork_IOS_RewardViedio => Setting();

    public static string EmailPath => Setting();

    public static string MoreGame_Android_Url => Setting();

    public static string MoreGame_IOS_Url => Setting();

    /// <summary>The game's own page in the store.</summary>
    public static string Share_Url => Setting();

    public static string Report_Url => Setting();

    /// <summary>Any address that answers whenever the network is up.</summary>
    public static string Probe_Url => Setting();

    /// <summary>A setting that the file leaves out is empty.</summary>
    private static string Setting([CallerMemberName] string name = "") =>
        World.Current.Shared<SettingsFile>().Values.GetValueOrDefault(name, "");

    private sealed class SettingsFile
    {
        /// <summary>
        /// Filled when the object is made, so the file is parsed once and later lookups use the
        /// table.
        /// </summary>
        public Dictionary<string, string> Values { get; } = Read();

        private static Dictionary<string, string> Read()
        {
            try
            {
                using var file = JsonDocument.Parse(World.Current.Device.Data.ReadSettings());
                Dictionary<string, string> values = [];
                // A name that occurs twice keeps its last value. Values that are not strings
                // become text: 12 gives "12".
                foreach (var setting in file.RootElement.EnumerateObject())
                    values[setting.Name] = setting.Value.ToString();
                return values;
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException)
            {
                // JsonException means malformed text; InvalidOperationException comes from
                // EnumerateObject when the root is not an object, such as an array.
                throw new GameDataException("The game's data is damaged: its settings cannot be read.", error);
            }
        }
    }
}
