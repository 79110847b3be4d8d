namespace Qel.Sandbox;

/// <summary>Keeps what players see of each other up to date.</summary>
public sealed class Looks : Feature
{
    private const byte BuffAdded = 0;
    private const byte BuffOver = 1;

    protected internal override void SetUp()
    {
        On(Protocol.CS_ZONE_PLAYER_SELECT_REQ, Inspect);
        On(Protocol.CS_ZONE_PLAYER_WANTED_GRADE_CHANGE_REQ, ShowWantedGrade);
        Listen<EquipmentChanged>(ShowNewParts);
        Listen<LevelGained>(e => e.Character.Avatar.SendToWatchers(Levels.LevelUpMessage(e.Character)));
        Listen<BuffStarted>(e => ShowBuff(e.Character, e.Buff, BuffAdded));
        Listen<BuffEnded>(e => ShowBuff(e.Character, e.Buff, BuffOver));
    }

    /// <summary>Gathers the look anew, for those who come to see the character from now on.</summary>
    public AvatarLook Refresh(Character player)
    {
        var record = Use<CharacterRecords>().Describe(player);
        var look = new AvatarLook
        {
            Parts = [.. record.Equipment[record.SelectedSet].Take(AvatarLook.PartCount).Select(item => item.Index)],
            GuildId = record.GuildId,
            GuildRaceMark = record.GuildRaceMark,
            Title = record.Title,
            IsCastleMaster = record.IsCastleMaster,
        };
        Raise(new DescribingAvatar(player, look));
        return player.Avatar.Look = look;
    }

    /// <summary>
    /// Gathers the look anew after a change of guild or of its mark, and shows it to those who see the character now.
    /// A client reads another player's guild only from the record that brings him into view, so he comes into view
    /// again.
    /// </summary>
    public void ShowNewGuild(Character player)
    {
        var (before, now) = (player.Avatar.Look, Refresh(player));
        if (before.GuildId == now.GuildId && before.GuildMark == now.GuildMark)
            return;

        var avatar = player.Avatar;
        var record = new CNetMsg(avatar.ListMessage).AddList([avatar], (msg, one) => one.Describe(msg, false));
        avatar.SendToWatchers(record);
        if (avatar.IsMoving)
            avatar.SendToWatchers(avatar.MoveMessage());
    }

    private static void ShowBuff(Character player, uint buff, byte change)
    {
        var notice = new CNetMsg(Protocol.SC_ZONE_BUFF_EFFECT_NOTI).Add((byte)player.Avatar.Kind).Add(player.Id);
        player.Avatar.SendToWatchers(notice.Add(buff).Add(change).Add(player.Abilities.RunSpeed));
    }

    private void ShowNewParts(EquipmentChanged change)
    {
        var player = change.Character;
        player.Avatar.SendToWatchers(change.Notice);
        if (player.Avatar.Zone is null)
            return;

        var (before, now) = (player.Avatar.Look, Refresh(player));
        if (before.Parts.SequenceEqual(now.Parts) && before.HasWeaponSoul == now.HasWeaponSoul)
            return;

        var notice = new CNetMsg(Protocol.SC_ZONE_PLAYER_MODIFY_NOTI).Add(player.Id);
        player.Avatar.Broadcast(now.AddParts(notice).Add(now.HasWeaponSoul));
    }

    private void ShowWantedGrade(Character player)
    {
        var answer = new CNetMsg(Protocol.SC_ZONE_PLAYER_WANTED_GRADE_CHANGE_ACK).Add(player.Id);
        player.Avatar.Broadcast(answer.Add(Refresh(player).WantedGrade));
    }

    private void Inspect(Character player, CNetMsg request)
    {
        if (Roster.Find(request.GetUInt()) is not { } other)
            return;

        var record = Use<CharacterRecords>().Describe(other);
        var answer = new CNetMsg(Protocol.SC_ZONE_PLAYER_SELECT_ACK).Add(other.Id).Add(other.Name, Widths.Name);
        player.Send(answer.Add(record.GuildId).Add(record.GuildName, Widths.Name).Add(Refresh(other).GuildMark));
    }
}
