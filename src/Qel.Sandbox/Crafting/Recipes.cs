using System.Globalization;
using Qel.Content;

namespace Qel.Sandbox;

/// <summary>The rows of the recipe table, and what their cells mean.</summary>
public static class Recipes
{
    public const int MaterialSlots = 5;
    private const int Alternatives = 5;

    /// <summary>The recipe that makes the item at that enchant level, if there is one.</summary>
    public static TableRow? Find(uint item, int power) =>
        TableSet.Sample["ItemMake"].FirstOrDefault(row => row.UInt("Item") == item && row.Int("Enchant") == power);

    /// <summary>Recipes of make types 8 and 9 may be made only so often.</summary>
    public static bool IsLimited(TableRow recipe) => recipe.Int("MakeType") is 8 or 9;

    /// <summary>The slots that name a material, by their slot number, with the items that may fill each.</summary>
    public static Dictionary<int, List<Material>> SlotsOf(TableRow recipe)
    {
        Dictionary<int, List<Material>> slots = [];
        for (int slot = 0; slot < MaterialSlots; slot++)
        {
            char letter = (char)('A' + slot);
            int enchant = recipe.Int($"Enchant{letter}");
            List<Material> choices = [new(recipe.UInt($"Item{letter}"), enchant, recipe.Int($"Count{letter}"))];
            for (int other = 1; other <= Alternatives; other++)
                choices.Add(new(recipe.UInt($"Sub{letter}{other}"), enchant, recipe.Int($"SubCount{letter}{other}")));

            choices.RemoveAll(choice => choice.Item == 0);
            if (choices.Count > 0)
                slots[slot] = choices;
        }
        return slots;
    }

    /// <summary>Whether the recipe is on sale now. "0" as its closing time means always.</summary>
    public static bool IsOpen(TableRow recipe, DateTimeOffset now)
    {
        string closes = recipe.Text("Closes");
        if (closes == "0")
            return true;

        string opens = recipe.Text("Opens");
        return (opens == "0" || now >= Moment(opens)) && now <= Moment(closes);
    }

    private static DateTimeOffset Moment(string cell) =>
        DateTimeOffset.Parse(cell, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);
}
