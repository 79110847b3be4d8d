using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Rewards a solved picture puzzle, at most once in each cool time.</summary>
public sealed class Puzzles : Feature
{
    private const int Solved = 0;

    protected internal override void SetUp()
    {
        OnEntry(EntryStage.Other, SendRecord);
        On(CS_USER_CAPTCHA_REWARD_REQ, Judge).RefusesWith(SC_USER_CAPTCHA_REWARD_ACK);
    }

    private static void SendRecord(Character player)
    {
        var solvedAt = player.Saved<PuzzleRecord>().SolvedAt;
        player.Send(new CNetMsg(SC_USER_CAPTCHA_FIRST_REWARD_CHECk_NOTI).Add(solvedAt != 0).Add(solvedAt));
    }

    /// <summary>A failure is not answered: that client is on its way out.</summary>
    private void Judge(Character player, CNetMsg request)
    {
        if (request.GetInt() != Solved)
            return;

        var (record, config) = (player.Saved<PuzzleRecord>(), ItemTables.Config);
        Require(Time.Now >= record.SolvedAt + config.Int("Captcha_Cooltime") * 60, ErrorCode.ERR_CAPTCHA_COOLTIME);
        var souls = config.Int(record.SolvedAt == 0 ? "Captcha_Reward_First" : "Captcha_Reward_Normal");
        record.SolvedAt = Time.Now;
        Use<Wallet>().Add(player, EPropertType.NORMAL_SOUL, souls);
        player.Send(Success(SC_USER_CAPTCHA_REWARD_ACK));
    }
}
