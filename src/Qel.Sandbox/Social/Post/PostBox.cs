using Qel.Content;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// Delivers mails, and hands out what they carry. A box shows as many mails as the post window holds; later ones wait,
/// and come in as the first are taken.
/// </summary>
public sealed class PostBox : Feature
{
    public const int Capacity = 100;

    private const int MailsPerFrame = 3;
    private const int SecondsPerDay = 86_400;

    protected internal override void SetUp()
    {
        On(CS_POST_BOX_LIST_REQ, SendList);
        On(CS_POST_BOX_RECEIVE_REQ, TakeOne).RefusesWith(SC_POST_BOX_RECEIVE_ACK);
        On(CS_POST_BOX_RECEIVE_ALL_REQ, TakeAll);
        Listen<CharacterCreated>(e => DeliverStartingMail(e.Character));
        Listen<CountingRedDots>(e => e.Counts[RedDot.Post] = Shown(e.Character).Count);
        Command("mail ITEM [COUNT]", "Mails you an item", (player, args) =>
            Deliver(player, new Goods(KnownItem(args.Int(0)), Math.Max(1, args.IntOr(1, 1))), "Mail_Gift")
        );
    }

    public void Deliver(Character player, Goods goods, string memo, byte sender = 1, int days = 30)
    {
        var box = player.Saved<Mailbox>();
        var mail = new Mail(++box.LastId, Time.Now + (long)days * SecondsPerDay, sender, memo, goods);
        box.Mails.Add(mail);
        if (player.Avatar.Zone is not null && Shown(player).Contains(mail))
            Announce(player, mail);
    }

    private static uint KnownItem(int index) =>
        ItemTables.Items.Find(index)?.UInt("Index") ?? throw new CommandException("There is no such item.");

    private static void Announce(Character player, Mail mail) =>
        player.Send(mail.WriteTo(new CNetMsg(SC_POST_BOX_ADD_NOTI)));

    private List<Mail> MailsOf(Character player)
    {
        var mails = player.Saved<Mailbox>().Mails;
        mails.RemoveAll(mail => mail.ExpiresAt <= Time.Now);
        return mails;
    }

    /// <summary>The mails that the client may see: the oldest, as many as the box holds.</summary>
    private List<Mail> Shown(Character player) => [.. MailsOf(player).Take(Capacity)];

    private void DeliverStartingMail(Character player)
    {
        if (player.IsSimulated)
            return;

        foreach (var row in TableSet.Sample["StartingMail"].Where(row => row.Text("Sample") == $"{player.Sample}"))
            Deliver(
                player,
                new Goods(row.UInt("Item"), row.Int("Count")),
                row.Text("Memo"),
                (byte)row.Int("Sender"),
                row.Int("Days")
            );
    }

    /// <summary>What does not fit into the answer's frame follows as new mail.</summary>
    private void SendList(Character player)
    {
        var mails = Shown(player);
        var answer = Success(SC_POST_BOX_LIST_ACK).Add(mails.Count);
        player.Send(answer.AddList([.. mails.Take(MailsPerFrame)], (CNetMsg msg, Mail mail) => mail.WriteTo(msg)));
        foreach (var mail in mails.Skip(MailsPerFrame))
            Announce(player, mail);
    }

    private void TakeOne(Character player, CNetMsg request)
    {
        var id = request.GetULong();
        var shown = Shown(player);
        var mail = shown.Find(each => each.Id == id);
        Require(mail is not null, ErrorCode.ERR_INVALID_ITEM);
        Take(player, mail);
        player.Send(Success(SC_POST_BOX_RECEIVE_ACK));
        foreach (var waited in Shown(player).Except(shown))
            Announce(player, waited);
    }

    /// <summary>The client lists the box again after this, and so sees the mails that have come in.</summary>
    private void TakeAll(Character player)
    {
        var shown = Shown(player);
        List<Mail> left = [];
        foreach (var mail in shown)
        {
            if (MayTake(player, mail))
                Take(player, mail);
            else
                left.Add(mail);
        }

        var result = ResultOf(player, left);
        player.Send(Messages.Result(SC_POST_BOX_RECEIVE_ALL_ACK, result).Add(shown.Count - left.Count));
    }

    /// <summary>
    /// Why mails were left: a full bag, or else only what the hero may carry of potions, which a bag with room would
    /// otherwise be blamed for.
    /// </summary>
    private ErrorCode ResultOf(Character player, List<Mail> left)
    {
        if (left.Count == 0)
            return ErrorCode.ERR_SUCCESS;
        if (left.Any(mail => !Use<Bag>().HasRoom(player, mail.Goods)))
            return ErrorCode.ERR_INVEN_NO_SPACE;
        return ErrorCode.ERR_ITEM_HAVE_POST;
    }

    private bool MayTake(Character player, Mail mail) =>
        Use<Bag>().HasRoom(player, mail.Goods) && CarryLimits.Allow(player, [mail.Goods]);

    private void Take(Character player, Mail mail)
    {
        Use<Bag>().RequireCarrying(player, ErrorCode.ERR_ITEM_HAVE_POST, mail.Goods);
        Use<Bag>().Give(player, mail.Goods);
        player.Saved<Mailbox>().Mails.Remove(mail);
    }
}
