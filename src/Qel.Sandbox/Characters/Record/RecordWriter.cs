/*
 * Writes the own-character record into a message, mixing values read from the player with those
 * that features put into CharacterRecord. WriteSummary gives the opening part, and WriteAll calls
 * it first and goes on with place, stats, money, standing and items. The order and type of the Add
 * calls are the format, so moving a line or dropping a cast shifts the fields after it.
 */
using static Qel.GameDefine.EPropertType;

namespace Qel.Sandbox;

/// <summary>The wire form of the own-character record.</summary>
public sealed class RecordWriter(CNetMsg message, Character player, CharacterRecord record)
{
    private Growth Growth => player.Saved<Growth>();

    /// <summary>The record's beginning, from the UID to the rename flag.</summary>
    public void WriteSummary()
    {
        message.Add(player.Id).Add(player.Name, Widths.Name).Add((byte)player.Class).Add(player.Hair);
        message.Add(Wallet.BalanceOf(player, GOLD)).Add((byte)player.Level).Add(player.Exp);
        message.Add(record.Slot).Add(record.MapId);
        message.Add(player.Abilities.Power).Add(record.SelectedSet).Add(player.Abilities.Power);
        message.Add(Growth.CreatedAt).Add(Growth.LoggedOffAt);
        message.Add(record.GuildId).Add(record.GuildName, Widths.Name);
        // The flag is derived from the time, so a DeletionTime of 0 means that no deletion is
        // pending.
        message.Add(record.DeletionTime != 0).Add(record.DeletionTime).Add(record.MustRename);
    }

    public void WriteAll()
    {
        WriteSummary();
        message.Add(player.Account.Id).Add(record.PartyId);
        WritePlace(record.Position, record.Facing);
        StatPoints.AddBaseStats(message, player).Add((short)StatPoints.Free(player));
        message.Add(player.Hp).Add(player.Mp).Add(player.IsOnline).Add(Growth.LoggedOnAt);
        WriteMoneyAndLimits();
        WriteStandingAndSouls();
        // Only set A goes here. Set B follows after the title, pet and castle fields, whereas the
        // two equipment sets stand together.
        WriteItems(record.SoulStones[0]);

        const int soulExpBuffer = 0;
        message.Add(soulExpBuffer).Add(record.Title).Add(record.LastPet).Add(record.IsCastleMaster);
        WriteItems(record.SoulStones[1]);
        message.Add(Money(ADVENTURE_MILEAGE));
        WriteItems(record.Equipment[0]);
        WriteItems(record.Equipment[1]);
        message.Add(Money(WORLD_COIN)).Add(record.GuildRaceMark).AddAbilities(player.Abilities);
    }

    private void WriteMoneyAndLimits()
    {
        // Fixed zeros such as these hold their fields' places in the layout; their declared type
        // picks the Add overload and must stay.
        const int eventDia = 0;
        const int minutesPlayed = 0;
        message.Add(Money(DIA)).Add(eventDia).Add(Money(MILEAGE)).Add(Money(HONOR_COIN)).Add(Money(GUILD_COIN));
        message.Add(record.GuildLeftAt).Add(minutesPlayed);
        message.Add(record.BagSize).Add(record.WarehouseSize).Add(record.FriendLimit);
        message.Add(record.PreviousMapId);
        // The record keeps no facing for the previous place, so 0 fills the field that WritePlace
        // writes.
        WritePlace(record.PreviousPosition, facing: 0);

        // The highest level and experience ever reached.
        message.Add((byte)player.Level).Add(player.Exp);
    }

    private void WriteStandingAndSouls()
    {
        const bool isAdministrator = false;
        const int sessionValue = 0;
        const int soulRestoreLimit = 0;
        message.Add(isAdministrator).Add((byte)player.Alignment).Add(Growth.AlignmentPoints).Add(sessionValue);
        message.Add(Money(NATURE_SOUL)).Add(Money(NORMAL_SOUL)).Add(Wallet.DailySoulLimit);
        message.Add(Growth.LoggedOnAt).Add(soulRestoreLimit);
    }

    /// <summary>
    /// Narrows to int, which fits the limit that Wallet.Set puts on currencies other than gold.
    /// Gold can exceed it, so WriteSummary sends that as a long.
    /// </summary>
    private int Money(EPropertType kind) => (int)Wallet.BalanceOf(player, kind);

    /// <summary>
    /// Facing goes out ahead of the coordinates, the reverse of the parameter order.
    /// </summary>
    private void WritePlace(Vector3 position, float facing) =>
        message.Add(facing).Add(position.X).Add(position.Y).Add(position.Z);

    /// <summary>
    /// Writes no count, so the array lengths are part of the format: 18 pairs for an equipment set,
    /// 5 for a soul stone set. Unfilled slots go out as zeros.
    /// </summary>
    private void WriteItems((uint Index, ulong Uid)[] slots)
    {
        foreach (var (index, uid) in slots)
            message.Add(index).Add(uid);
    }
}
