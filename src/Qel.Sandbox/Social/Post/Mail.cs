namespace Qel.Sandbox;

/// <summary>A mail. Its memo is a text or a text's key, and its sender a number that the client has a name for.</summary>
public sealed record Mail(ulong Id, long ExpiresAt, byte Sender, string Memo, Goods Goods)
{
    private const int MemoWidth = 1024;
    private const byte ItemAttachment = 3;

    private static readonly Dictionary<EPropertType, byte> CurrencyAttachments = new()
    {
        [EPropertType.GOLD] = 1,
        [EPropertType.DIA] = 2,
        [EPropertType.NATURE_SOUL] = 4,
        [EPropertType.HONOR_COIN] = 5,
        [EPropertType.MILEAGE] = 6,
    };

    public CNetMsg WriteTo(CNetMsg message)
    {
        message.Add(Id).Add(ExpiresAt).Add(Sender).Add(Memo, MemoWidth);
        return CurrencyAttachments.TryGetValue(Goods.Money, out var kind)
            ? message.Add(kind).Add(Goods.Count).Add(0)
            : message.Add(ItemAttachment).Add(Goods.Index).Add(Goods.Count);
    }
}
