using System.Globalization;
using Ironkey.Wire.Backend;

namespace Ironkey.Server.Backend.Rules;

/// <summary>Reads catalog.json: an object that holds each item under its id.</summary>
internal static class CatalogFile
{
    private static readonly string[] NamedClasses = ["dance", "helmet", "misc", "p_weapon", "m_weapon"];

    public static Catalog Read(RulesValue file) => new([.. file.Fields().Select(field => ReadItem(field.Name, field.Value))]);

    private static CatalogItem ReadItem(string id, RulesValue item)
    {
        // The game joins ids with commas and makes paths of them, and a crate answers with one or with "false".
        if (id is "" or ScriptAnswer.NothingUnboxed
            || !id.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-'))
            throw item.Complaint("is no item id: use letters, digits, _ and -");

        item.AllowOnly("class", "name", "description", "tags", "prices", "customData");
        var itemClass = item["class"].Text();
        var tags = item["tags"].Items().ConvertAll(tag => tag.Text());

        // An item that no hero is offered, such as a medal, is never given a slot, so its class can be anything.
        if (tags.Count > 0 && !NamedClasses.Contains(itemClass) && !IsNumber(itemClass))
            throw item["class"].Complaint($"must be a slot's number or one of: {string.Join(", ", NamedClasses)}");
        if (itemClass == "dance" && !IsNumber(id.Split('_')[0]))
            throw item.Complaint("is a dance, so its id must start with the dance's number, like \"6_dance\"");

        var prices = item.Find("prices");
        prices?.AllowOnly(Currencies.IronKeys, Currencies.GoldKeys);
        var customData = item.Find("customData");
        customData?.Find("Ver")?.Whole();
        return new CatalogItem(
            id,
            itemClass,
            item["name"].Text(),
            tags,
            (prices?.Fields() ?? []).ToDictionary(price => price.Name, price => price.Value.Whole()),
            item.Find("description")?.Text(),
            customData?.Served ?? "");
    }

    private static bool IsNumber(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out _);
}
