namespace PuzzleParade.Phone;

/// <summary>What the phone borrows from the desktop around it.</summary>
public interface IDesktop
{
    /// <summary>Best first, each like "pt", "pt_BR" or "zh-Hant".</summary>
    IEnumerable<string> PreferredLocales();

    /// <returns>Whether it worked.</returns>
    bool CopyToClipboard(string text);

    /// <summary>Hands an address to the browser or the mail program.</summary>
    /// <returns>Whether it worked.</returns>
    bool Open(string address);
}
