namespace Qel.Sandbox;

/// <summary>Every guild of the world and the join requests waiting for them; saved with the world.</summary>
public sealed class GuildRoll
{
    public List<Guild> Guilds { get; set; } = [];
    public List<JoinRequest> Requests { get; set; } = [];

    /// <summary>Requests that a guild turned down; their senders do not ask that guild again.</summary>
    public List<JoinRequest> Refused { get; set; } = [];

    /// <summary>When each character last left a guild, for the wait before it may join another.</summary>
    public Dictionary<uint, long> LeftAt { get; set; } = [];

    public List<AllianceAsk> AllianceAsks { get; set; } = [];

    public List<RevengeRequest> Revenges { get; set; } = [];

    public List<ChatRoomInvite> ChatRoomInvites { get; set; } = [];
    public long NextInviteUid { get; set; } = 1;

    /// <summary>The guild whose alliance chat room this guild is in, itself when it hosts one; 0 for none.</summary>
    public uint ChatRoomHostOf(uint guildId) =>
        ChatRoomInvites
            .Find(invite => invite.IsConnected && (invite.HostGuildId == guildId || invite.GuestGuildId == guildId))
            ?.HostGuildId
        ?? 0;

    public uint NextId { get; set; } = 1;

    public bool Seeded { get; set; }

    public Guild? Find(uint id) => Guilds.Find(guild => guild.Id == id);

    public Guild? Named(string name) =>
        Guilds.Find(guild => string.Equals(guild.Name, name, StringComparison.OrdinalIgnoreCase));

    public Guild? Of(uint characterId) => Guilds.Find(guild => guild.MemberOf(characterId) is not null);

    /// <summary>The name of the character's guild, or nothing for a character without one.</summary>
    public string GuildNameOf(uint characterId) => Of(characterId)?.Name ?? "";

    public GuildMember? MemberOf(uint characterId) => Of(characterId)?.MemberOf(characterId);

    public List<JoinRequest> SentBy(uint characterId) =>
        Requests.FindAll(request => request.CharacterId == characterId);

    public List<JoinRequest> SentTo(uint guildId) => Requests.FindAll(request => request.GuildId == guildId);

    /// <summary>The guilds from the strongest down: level, then experience, then the oldest first.</summary>
    public List<Guild> Ranked() =>
        [
            .. Guilds
                .OrderByDescending(guild => guild.Level)
                .ThenByDescending(guild => guild.Exp)
                .ThenBy(guild => guild.Id),
        ];

    public int RankOf(Guild guild) => Ranked().IndexOf(guild) + 1;
}
