namespace Qel.Sandbox;

/// <summary>A character as an object of a zone.</summary>
public sealed class Avatar(Character character)
    : Creature(character.Id, EObjectBaseType.OT_ACTOR_PLAYER, Protocol.SC_ZONE_PLAYER_LIST_ACK)
{
    private readonly Whereabouts _place = character.Saved<Whereabouts>();

    public Character Character => character;
    public override int Level => character.Level;
    public override int MaxHp => character.Abilities.MaxHp;
    public override int Hp => character.Hp;

    public override Vector3 Position
    {
        get => _place.Position;
        set => _place.Position = value;
    }

    public override float Yaw
    {
        get => _place.Yaw;
        set => _place.Yaw = value;
    }

    public AvatarLook Look { get; internal set; } = new();

    /// <summary>Replaces the run speed while a skill carries it.</summary>
    internal float? DashSpeed { get; set; }

    /// <summary>The objects that its client has been told of.</summary>
    internal HashSet<ZoneObject> Seen { get; } = [];

    /// <summary>
    /// Where the server last teleported it from and to within its zone, until its client reports a place of its own:
    /// requests that the client sent before it heard of the teleport still carry the place that it left.
    /// </summary>
    internal (Vector3 From, Vector3 To)? Teleported { get; set; }

    /// <summary>The zone that its client is loading.</summary>
    internal Zone? Destination { get; set; }

    protected override IEnumerable<uint> ShownBuffs => character.Saved<RunningBuffs>().EndTimes.Keys;

    internal override void Forget()
    {
        base.Forget();
        Seen.Clear();
        Teleported = null;
    }

    protected override void AddDetails(CNetMsg record)
    {
        base.AddDetails(record);
        record.Add(Id).Add(character.Name, Widths.Name).Add((byte)character.Class).Add(character.Hair);
        Look.AddParts(record).Add(false).Add(Look.GuildId).Add(Look.GuildMark);
        record.Add((byte)character.Alignment).Add(Look.WantedGrade).Add(Look.Pet).Add(Look.PetLevel).Add(Look.Title);
        record.Add(Look.IsCastleMaster).Add(Look.NonameNumber).Add(Look.IsMercenary).Add(Look.HasWeaponSoul);
        record.Add(Look.IsOccupyWanted).Add(Look.OriginWorld).Add(Look.GuildRaceMark);
    }
}
