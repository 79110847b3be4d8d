namespace Qel.Sandbox;

/// <summary>A member of a guild, with his rank and standing in it.</summary>
public sealed class GuildMember
{
    public uint CharacterId { get; set; }
    public EGuildUserPosition Position { get; set; } = EGuildUserPosition.GUP_MEMBER;
    public long JoinedAt { get; set; }

    /// <summary>What the member tells the rest of the guild.</summary>
    public string Greeting { get; set; } = "";

    public long LastOnAt { get; set; }
    public long LastOffAt { get; set; }

    /// <summary>The server day of the member's last check-in, and of the last group reward taken.</summary>
    public int AttendedDay { get; set; }

    public int GroupRewardDay { get; set; }

    public long Contribution { get; set; }
    public long WeekContribution { get; set; }

    /// <summary>Battle points against the heroes of guilds that the member's guild named its enemies.</summary>
    public long WeekEnemyGuildPoints { get; set; }

    /// <summary>The server day of the member's last donation, and how often the member donated that day.</summary>
    public int DonationDay { get; set; }

    public int DonationCount { get; set; }

    /// <summary>Gifts of the guild the member has received.</summary>
    public int GiftsReceived { get; set; }

    /// <summary>Whether the position is this one or a higher one. Nobody holds a position below 1.</summary>
    public bool Holds(int position) => position >= 1 && (int)Position <= position;
}
