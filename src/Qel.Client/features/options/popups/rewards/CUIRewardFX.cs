namespace Qel;

/// <summary>Floats the gains of a kill up the screen, each currency in a lane of its own. It never closes.</summary>
public sealed class CUIRewardFX : CUIWindow
{
    public float m_fCloseTime = 1;
    public float m_fPrintIntervalTime = 0.3f;
    public CUIRewardFXObject m_ExpBase;
    public CUIRewardFXObject m_GoldBase;
    public CUIRewardFXObject m_WorldCoinBase;
    public CUIRewardFXObject m_SeasonCoinBase;

    private readonly Queue<long> m_queExp = [];
    private readonly Queue<long> m_queGold = [];
    private readonly Queue<long> m_queWorldCoin = [];
    private readonly Queue<long> m_queSeasonCoin = [];

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UseEscape = false;
        CloseDestroy = false;
        base.UIInitial();
        Open();
        foreach (var template in new[] { m_ExpBase, m_GoldBase, m_WorldCoinBase, m_SeasonCoinBase })
            template.SetActive(false);

        if (m_ExpBase.Node.Get<TweenPlayer>() is { } flight)
            m_fCloseTime = flight.Delay + flight.Duration;

        foreach (var print in new[] { PrintExp, PrintGold, PrintWorldCoin, PrintSeasonCoin })
            Repeat(m_fPrintIntervalTime, m_fPrintIntervalTime, print);
    }

    public void SetReward(EPropertType type, long amount)
    {
        Queue<long>? lane = type switch
        {
            EPropertType.EXP => m_queExp,
            EPropertType.GOLD => m_queGold,
            EPropertType.WORLD_COIN => m_queWorldCoin,
            EPropertType.SEASON_COIN => m_queSeasonCoin,
            _ => null,
        };
        lane?.Enqueue(amount);
    }

    public void PrintExp() => Print(m_queExp, m_ExpBase);

    public void PrintGold() => Print(m_queGold, m_GoldBase);

    public void PrintWorldCoin() => Print(m_queWorldCoin, m_WorldCoinBase);

    public void PrintSeasonCoin() => Print(m_queSeasonCoin, m_SeasonCoinBase);

    private void Print(Queue<long> lane, CUIRewardFXObject template)
    {
        if (lane.TryDequeue(out long amount))
            CUIUtile.GetPool(template.Node.Parent!.Transform, template).Show(amount, m_fCloseTime);
    }
}
