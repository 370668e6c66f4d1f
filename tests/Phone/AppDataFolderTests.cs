/*
 * Checks which folder AppDataFolder.Choose picks for the game's data on Windows, macOS and Linux.
 * The platform and the lookup of environment variables are both passed in, so the rules can be
 * tested on any machine.
 */
using System.Runtime.InteropServices;
using PuzzleParade.Phone;

namespace PuzzleParade.Tests;

public class AppDataFolderTests
{
    /// <summary>
    /// A base folder that is relative or empty is passed over for one under the user's home, and
    /// with no home either the answer is null.
    /// </summary>
    [Theory]
    [InlineData("WINDOWS", @"LOCALAPPDATA=C:\Users\ann\AppData\Local;USERPROFILE=D:\ann",
        @"C:\Users\ann\AppData\Local\PuzzleParade")]
    [InlineData("WINDOWS", @"LOCALAPPDATA=\\server\ann\;HOME=/home/ann", @"\\server\ann\PuzzleParade")]
    [InlineData("WINDOWS", @"LOCALAPPDATA=Local;USERPROFILE=C:\Users\ann", @"C:\Users\ann\AppData\Local\PuzzleParade")]
    [InlineData("WINDOWS", "HOME=/home/ann", null)]
    [InlineData("OSX", "HOME=/Users/ann;XDG_DATA_HOME=/data", "/Users/ann/Library/Application Support/PuzzleParade")]
    [InlineData("OSX", "", null)]
    [InlineData("LINUX", "HOME=/home/ann;XDG_DATA_HOME=/data/", "/data/PuzzleParade")]
    [InlineData("LINUX", "HOME=/home/ann;XDG_DATA_HOME=data", "/home/ann/.local/share/PuzzleParade")]
    [InlineData("LINUX", "HOME=/home/ann;XDG_DATA_HOME=", "/home/ann/.local/share/PuzzleParade")]
    [InlineData("LINUX", @"USERPROFILE=C:\Users\ann", null)]
    public void EachPlatformKeepsItInItsOwnPlace(string platform, string variables, string? expected)
    {
        // Splitting into at most two parts keeps an empty value as an empty string, distinct from
        // a missing variable, which the lookup gives as null.
        var environment = variables.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(variable => variable.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => pair[1]);

        Assert.Equal(expected, AppDataFolder.Choose(OSPlatform.Create(platform), environment.GetValueOrDefault));
    }
}
