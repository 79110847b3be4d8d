namespace Qel.Sandbox;

/// <summary>What other players see of a character. Each feature fills in its share on <see cref="DescribingAvatar"/>.</summary>
public sealed class AvatarLook
{
    public const int PartCount = 3;

    /// <summary>The items in the first three equipment slots, which shape the model.</summary>
    public uint[] Parts { get; init; } = new uint[PartCount];
    public bool HasWeaponSoul { get; set; }
    public uint GuildId { get; set; }
    public short GuildMark { get; set; }
    public int GuildRaceMark { get; set; }
    public byte WantedGrade { get; set; }
    public uint Pet { get; set; }
    public int PetLevel { get; set; }
    public uint Title { get; set; }
    public bool IsCastleMaster { get; set; }
    public bool IsMercenary { get; set; }
    public bool IsOccupyWanted { get; set; }
    public int NonameNumber { get; set; }

    /// <summary>The world that a fighter of another world came from; 0 for the characters of this one.</summary>
    public int OriginWorld { get; set; }

    public bool IsFromAnotherWorld => OriginWorld != 0;

    internal CNetMsg AddParts(CNetMsg message) => message.Add(Parts[0]).Add(Parts[1]).Add(Parts[2]);
}
