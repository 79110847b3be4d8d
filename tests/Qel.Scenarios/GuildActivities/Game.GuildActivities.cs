using Qel.Sandbox;
using static Qel.GameDefine;

namespace Qel.Scenarios;

public sealed partial class Game
{
    public const uint HallSteward = 1031;

    /// <summary>Puts the player into a sample guild of the sandbox, and tells the client as a new member is told.</summary>
    public Guild EnterGuild(string name, EGuildUserPosition position, int level)
    {
        var guild = Server.World.Saved<GuildRoll>().Named(name)!;
        guild.Level = level;
        guild.Members.RemoveAll(member => member.CharacterId == Player.Id);
        guild.Members.Add(
            new GuildMember
            {
                CharacterId = Player.Id,
                Position = position,
                JoinedAt = 0,
            }
        );
        Server.Use<GuildMembership>().SendMyInfo(Player);
        Until(() => CNetData.s_Instance.GetGuildUID() == guild.Id);
        return guild;
    }

    public CUIGuildAgitShopPopup VisitHallSteward()
    {
        TalkUntilOpen(HallSteward, UI_UID.GuildAgtiPopup);
        var popup = Find<CUIGuildAgitShopPopup>();
        Until(popup.IsVisible);
        return popup;
    }
}
