namespace Qel.Sandbox;

/// <summary>
/// A group gathering for a style dungeon. It lives only while the world runs: a restart empties every room, as a
/// server's restart would.
/// </summary>
public sealed class WaitRoom(uint mapId, int number, Character master)
{
    private const uint NameWidth = 12;

    /// <summary>The zones of a room's run sit above the channels and the private zones of single players.</summary>
    private const int FirstRunChannel = 1_000_000;

    public uint MapId => mapId;
    public int Number => number;
    public bool IsOpen { get; set; }
    public int AutoStart { get; set; }
    public Character Master { get; set; } = master;

    /// <summary>In the order in which they came.</summary>
    public List<Character> Members { get; } = [master];

    public bool HasStarted { get; set; }

    /// <summary>The players who were asked in, and may join even a closed room.</summary>
    public HashSet<uint> Invited { get; } = [];

    public int RunChannel => FirstRunChannel + number;

    public IEnumerable<Character> Others(Character player) => Members.Where(member => member != player);

    public CNetMsg AddTo(CNetMsg msg) =>
        msg.Add(mapId)
            .Add(number)
            .Add(IsOpen)
            .Add(Members.Count)
            .Add(AutoStart)
            .Add(Master.Id)
            .Add(Master.Name, NameWidth);

    public CNetMsg AddWithMembers(CNetMsg msg, Func<Character, Guild?> guildOf)
    {
        AddTo(msg);
        foreach (var member in Members)
            AddMember(msg, member, guildOf(member));
        return msg;
    }

    public static CNetMsg AddMember(CNetMsg msg, Character member, Guild? guild) =>
        msg.Add(member.Id)
            .Add((byte)member.Class)
            .Add(member.Name, NameWidth)
            .Add((int)(guild?.Id ?? 0))
            .Add(guild?.Name ?? "", NameWidth)
            .Add(guild?.Mark ?? (short)0);
}
