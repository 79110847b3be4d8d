using System.Text.Json;
using static Qel.CLocalization;
using static Qel.Protocol;

namespace Qel;

public sealed partial class CNetHandler
{
    /// <summary>The text of a code that has none of its own, such as a newer server's.</summary>
    private const string UnknownCodeText = "server_error_unknown";

    /// <remarks>A code without a text still tells the player that it failed, with its number, instead of a key.</remarks>
    public string GetServerErrorLocalText(int _nErrorCode)
    {
        string name = ((ErrorCode)_nErrorCode).ToString();
        if (IsExist(name))
            return GetValue(name);

        string numbered = $"server_error_{_nErrorCode}";
        return IsExist(numbered) || !IsExist(UnknownCodeText)
            ? GetValue(numbered)
            : Format(UnknownCodeText, _nErrorCode);
    }

    /// <summary>Shows a result code's text as a toast, or else as a line of the notice log.</summary>
    public void ServerErrorCode(int _nErrorCode, int _nProtocolID, bool _bSystemMsg)
    {
        string text = GetServerErrorLocalText(_nErrorCode);
        if (text.Length == 0)
            return;

        if (_bSystemMsg)
            CNotice.Show(text, JumpsTheQueue((ErrorCode)_nErrorCode));
        else
            CNotice.Log(text);
    }

    public void ServerErrorCode(ErrorCode _nErrorCode, int _nProtocolID, bool _bSystemMsg) =>
        ServerErrorCode((int)_nErrorCode, _nProtocolID, _bSystemMsg);

    /// <summary>This language's text out of a JSON object of several. Other texts come back unchanged.</summary>
    public string ThreeCountryTypeJson2String(string jsonString)
    {
        try
        {
            var texts = JsonSerializer.Deserialize<ThreeCountryTypeJson>(jsonString);
            string? chosen = s_nLanguageIndex switch
            {
                ELanguage.ChineseS or ELanguage.ChineseT => texts?.TW,
                ELanguage.Korean => texts?.KR,
                ELanguage.Japanese => texts?.JP,
                _ => null,
            };
            return chosen ?? jsonString;
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            Log.Info($"{jsonString} Json 형식 확인");
            return jsonString;
        }
    }

    /// <summary>Reads the result code. A failure is shown, and the rest of the answer is skipped.</summary>
    private bool Refused(CNetMsg rmg, bool asToast)
    {
        var result = rmg.GetResult();
        if (result == ErrorCode.ERR_SUCCESS)
            return false;

        ServerErrorCode(result, rmg.MsgID, asToast);
        rmg.SkipRest();
        return true;
    }

    private static bool JumpsTheQueue(ErrorCode code) =>
        code
            is ErrorCode.ERR_AUCTION_COOL
                or ErrorCode.ERR_AUCTION_SLOT_FULL
                or ErrorCode.ERR_AUCTION_CANT_BUY_MINE
                or ErrorCode.ERR_AUCTION_COMPLETED_OR_CANCELED
                or ErrorCode.ERR_ITEM_HAVE_BUY
                or ErrorCode.ERR_ITEM_HAVE_REWARD
                or ErrorCode.ERR_ITEM_HAVE_POST
                or ErrorCode.ERR_ITEM_HAVE_WAREHOUSE
                or ErrorCode.ERR_ITEM_HAVE_MAKE;

    /// <summary>One text for each group of languages.</summary>
    public sealed record ThreeCountryTypeJson(string? KR, string? TW, string? JP);
}
