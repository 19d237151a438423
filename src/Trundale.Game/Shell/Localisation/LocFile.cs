/*
 * Turns the XML into texts by key and language, mapping tags to languages before reading the lines
 * that use them. A missing body gives an empty table; a missing section or attribute throws, and
 * Localizator then keeps no partial table.
 */
using System.Xml;
using System.Xml.Linq;

namespace Trundale.Game.Shell;

/// <summary>Reads the XML text table: a list of languages with their tags, then one line for each key.</summary>
internal static class LocFile
{
    public static Dictionary<string, Dictionary<SystemLanguage, string>> Parse(string xml)
    {
        var strings = new Dictionary<string, Dictionary<SystemLanguage, string>>();
        if (XDocument.Parse(xml).Element("body") is not { } body)
        {
            Log.Error("<body> tag in loc file could not found!");
            return strings;
        }

        var languageOfTag = new Dictionary<string, SystemLanguage>();
        foreach (var language in Section(body, "Languages").Elements())
        {
            var tag = Attribute(language, "tag");
            ArgumentException.ThrowIfNullOrEmpty(tag);
            // The first language listed for a tag wins; a name outside SystemLanguage throws.
            languageOfTag.TryAdd(tag, Enum.Parse<SystemLanguage>(language.Name.LocalName));
        }

        foreach (var line in Section(body, "Text").Elements("Line"))
        {
            var key = Attribute(line, "text");
            foreach (var text in line.Elements())
            {
                // Elements with unlisted tags are skipped, so a key with only those never enters
                // the table.
                if (!languageOfTag.TryGetValue(text.Name.LocalName, out var language))
                    continue;
                strings.TryAdd(key, []);
                // Empty text becomes the key, and a later duplicate replaces the earlier text.
                strings[key][language] = text.Value.Length > 0 ? text.Value : key;
            }
        }
        return strings;
    }

    private static XElement Section(XElement body, string name) =>
        body.Element(name) ?? throw new XmlException($"<{name}> is missing.");

    private static string Attribute(XElement element, string name) =>
        element.Attribute(name)?.Value ?? throw new XmlException($"A <{element.Name}> has no \"{name}\".");
}
