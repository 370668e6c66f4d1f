namespace PuzzleParade.Workshop;

/// <summary>The game's type faces in order of preference. The large one comes last, so it is seldom opened.</summary>
public static class Faces
{
    public static IReadOnlyList<string> Files { get; } =
    [
        ExtraBold("nunito", "Nunito"),
        ExtraBold("noto-sans-arabic", "NotoSansArabic"),
        ExtraBold("noto-sans-thai", "NotoSansThai"),
        ExtraBold("noto-sans-sc", "NotoSansSC"),
    ];

    private static string ExtraBold(string package, string family) =>
        Repository.Package($"@expo-google-fonts/{package}/800ExtraBold/{family}_800ExtraBold.ttf");
}
