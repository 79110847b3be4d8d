namespace Qel.Sandbox;

/// <summary>The contents that the server has switched off. A restart switches them all on again.</summary>
public sealed class ContentBlocks : Feature
{
    // A content that was unblocked stays listed, as that is how a client learns of it.
    private readonly Dictionary<ContentDefine, bool> _isBlocked = [];

    protected internal override void SetUp()
    {
        OnAnyone(Protocol.CS_CONTENT_BLOCK_LIST_REQ, (peer, _) => peer.Send(List()));
        Command("block CONTENT", "Switches a content off, such as pet or guild", (_, args) =>
            Set(args.Enum<ContentDefine>(0), true)
        );
        Command("unblock CONTENT", "Switches a content on again", (_, args) => Set(args.Enum<ContentDefine>(0), false));
    }

    public void Set(ContentDefine content, bool isBlocked)
    {
        _isBlocked[content] = isBlocked;
        foreach (var peer in Server.Connections)
            peer.Session?.Send(List());
    }

    private CNetMsg List() =>
        new CNetMsg(Protocol.SC_CONTENT_BLOCK_LIST_ACK).AddList(_isBlocked, (msg, entry) =>
            msg.Add((int)entry.Key).Add(entry.Value ? 1 : 0)
        );
}
