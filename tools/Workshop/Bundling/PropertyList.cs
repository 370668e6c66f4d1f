using System.Xml;
using System.Xml.Linq;

namespace PuzzleParade.Workshop;

/// <summary>The XML form of a Mac's property list, as far as an application's description needs: one dictionary of
/// texts and switches.</summary>
public static class PropertyList
{
    public static void Write(string path, IReadOnlyDictionary<string, object> entries)
    {
        var dictionary = new XElement("dict");
        foreach (var (key, value) in entries)
        {
            dictionary.Add(new XElement("key", key));
            dictionary.Add(value switch
            {
                string text => new XElement("string", text),
                bool flag => new XElement(flag ? "true" : "false"),
                _ => throw new ArgumentException($"{key}: a property list holds texts and switches here"),
            });
        }
        var document = new XDocument(
            new XDocumentType("plist", "-//Apple//DTD PLIST 1.0//EN", "http://www.apple.com/DTDs/PropertyList-1.0.dtd", null),
            new XElement("plist", new XAttribute("version", "1.0"), dictionary));
        using var writer = XmlWriter.Create(path, new XmlWriterSettings { Indent = true, Encoding = new System.Text.UTF8Encoding(false) });
        document.Save(writer);
    }

    /// <summary>The dictionary of a property list; an entry of a kind not written here is left out.</summary>
    public static Dictionary<string, object> Read(string path)
    {
        // The document type names a page on the web: it is not fetched.
        using var reader = XmlReader.Create(path, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        var document = XDocument.Load(reader);
        var dictionary = document.Root is { Name.LocalName: "plist" } root && root.Element("dict") is { } found
            ? found
            : throw new InvalidDataException("it has no plist with a dictionary in it");
        var entries = new Dictionary<string, object>();
        var items = dictionary.Elements().ToList();
        for (var i = 0; i + 1 < items.Count; i += 2)
        {
            if (items[i].Name.LocalName != "key")
                throw new InvalidDataException($"a {items[i].Name.LocalName} stands where a key should");
            object? value = items[i + 1].Name.LocalName switch
            {
                "string" => items[i + 1].Value,
                "true" => true,
                "false" => false,
                _ => null,
            };
            if (value != null)
                entries[items[i].Value] = value;
        }
        return entries;
    }
}
