/*
 * Sends a message to everyone in Roster.Playing: an operator's free text, or the news that a
 * character found an item. Commands trigger both, and other features can call the methods
 * directly.
 */
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>What the server tells everyone at once.</summary>
public sealed class Announcements : Feature
{
    private const int NoticeWidth = 2048;

    protected internal override void SetUp()
    {
        Command("announce TEXT", "Sends an operator's notice to everyone", (_, args) => Notice(args.Rest(0)));
        Command("boast NAME ITEM", "Announces that a simulated player found an item", (_, args) =>
            Find(Use<Chat>().Simulated(args), (uint)args.Int(1))
        );
    }

    public void Notice(string text) =>
        Roster.Playing.Send(new CNetMsg(SC_GM_NOTICE_ACK).Add(0).Add(0).Add(text, NoticeWidth));

    /// <summary>
    /// Only spreads the news, with the finder's current map and name; the item is not put in any
    /// bag here.
    /// </summary>
    public void Find(Character finder, uint item)
    {
        const int FromMap = 1;
        const int WhatItem = 1;
        const bool Anonymous = false;
        var notice = new CNetMsg(SC_BRIEF_NOTI).Add(FromMap).Add(finder.MapId).Add(WhatItem).Add(item);
        Roster.Playing.Send(notice.Add(finder.Name, Widths.Name).Add(Anonymous));
    }
}
