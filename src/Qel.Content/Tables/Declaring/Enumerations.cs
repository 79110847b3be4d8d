/*
 * Resolves enumeration members to numbers for CellType, which calls AsCellType for a column of an
 * enumeration and Qualified for a member named in a whole-number cell. Both look names up through
 * MembersOf, which copies an enumeration of GameDefine into _known when it is first asked for.
 * Declare adds to the same dictionary, so it must run before a column names the new type.
 */
using System.Globalization;

namespace Qel.Content;

/// <summary>The enumerations whose members a cell may name: the game's, and those that a declaration adds.</summary>
internal sealed class Enumerations
{
    private readonly Dictionary<string, Dictionary<string, long>> _known = [];

    public void Declare(DeclarationLine line)
    {
        var members = new Dictionary<string, long>();
        long next = 0;
        foreach ((string name, string value) in line.Words.Skip(2).Select(DeclarationLine.SplitAssignment))
        {
            // A member without a value follows the one before it: A B=5 C gives 0, 5 and 6.
            if (value.Length > 0 && !long.TryParse(value, CultureInfo.InvariantCulture, out next))
                throw line.Error($"the value of {name} is not a number");
            members[name] = next++;
        }
        // MembersOf also looks in GameDefine, so a declaration cannot take the name of a game
        // enumeration.
        if (MembersOf(line.Subject) is not null)
            throw line.Error($"there is already an enumeration {line.Subject}");
        _known[line.Subject] = members;
    }

    public CellType? AsCellType(string name) =>
        MembersOf(name) is { } members
            ? new CellType($"a member of {name}, such as {members.Keys.LastOrDefault()}", c => ValueOf(c, members))
            : null;

    /// <summary>The number for a cell such as "EPropertType.GOLD"; null for any other cell.</summary>
    public string? Qualified(string cell) =>
        cell.Split('.') is [string type, string member] && MembersOf(type) is { } members
            ? ValueOf(member, members)
            : null;

    private static string? ValueOf(string cell, Dictionary<string, long> members)
    {
        // Parts are combined as bits: with A=1 and B=4, both A|B and A|4 give 5. One unknown or
        // empty part makes the whole cell invalid.
        long combined = 0;
        foreach (string part in cell.Split('|', StringSplitOptions.TrimEntries))
        {
            if (!members.TryGetValue(part, out long value) && !long.TryParse(part, out value))
                return null;
            combined |= value;
        }
        return combined.ToString(CultureInfo.InvariantCulture);
    }

    private Dictionary<string, long>? MembersOf(string name)
    {
        if (!_known.ContainsKey(name) && typeof(GameDefine).GetNestedType(name) is { IsEnum: true } type)
            _known[name] = Enum.GetNames(type).ToDictionary(m => m, m => Convert.ToInt64(Enum.Parse(type, m)));
        return _known.GetValueOrDefault(name);
    }
}
