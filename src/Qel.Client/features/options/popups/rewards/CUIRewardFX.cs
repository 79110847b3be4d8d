namespace Qel;

/// <summary>
/// Floats the gains of a kill up the screen, each currency in a lane of its own. It never closes. It lies on the HUD,
/// and the full menu and the gear offer, which are panels of the HUD, cover the lanes that they lie over, as a window
/// covers them all: a narrow window brings the offer into the lanes beside the hero.
/// </summary>
public sealed class CUIRewardFX : CUIWindow
{
    public float m_fCloseTime = 1;
    public float m_fPrintIntervalTime = 0.3f;
    public CUIRewardFXObject m_ExpBase;
    public CUIRewardFXObject m_GoldBase;
    public CUIRewardFXObject m_WorldCoinBase;
    public CUIRewardFXObject m_SeasonCoinBase;

    /// <summary>How far a figure rises before it is gone, in the lane's own units.</summary>
    private float m_fRise;

    private readonly Queue<long> m_queExp = [];
    private readonly Queue<long> m_queGold = [];
    private readonly Queue<long> m_queWorldCoin = [];
    private readonly Queue<long> m_queSeasonCoin = [];

    /// <summary>The figure of each lane, from which its gains are copied.</summary>
    public CUIRewardFXObject[] Lanes => [m_ExpBase, m_GoldBase, m_WorldCoinBase, m_SeasonCoinBase];

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UseEscape = false;
        CloseDestroy = false;
        base.UIInitial();
        Open();
        foreach (var template in Lanes)
            template.SetActive(false);

        if (m_ExpBase.Node.Get<TweenPlayer>() is { } flight)
        {
            m_fCloseTime = flight.Delay + flight.Duration;
            m_fRise = flight.To.Y - (flight.From?.Y ?? 0);
        }

        foreach (var print in new[] { PrintExp, PrintGold, PrintWorldCoin, PrintSeasonCoin })
            Repeat(m_fPrintIntervalTime, m_fPrintIntervalTime, print);
        this.Watch(() => (MenuPanel(), OfferPanel())).Subscribe(_ => HideWhatThePanelsCover());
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

    /// <summary>A gain that would come up under the menu or the offer is told in the chat alone.</summary>
    private void Print(Queue<long> lane, CUIRewardFXObject template)
    {
        if (lane.TryDequeue(out long amount) && !LiesUnderAPanel(template))
            CUIUtile.GetPool(template.Node.Parent!.Transform, template).Show(amount, m_fCloseTime);
    }

    private static Rect? MenuPanel() => Hud.Main?.UIMainMenu?.ShownPanel;

    private static Rect? OfferPanel() => Hud.Main?.ShownOffer;

    /// <summary>The menu or the offer has come up, or moved: the figures that it lies over go at once.</summary>
    private void HideWhatThePanelsCover()
    {
        foreach (var template in Lanes)
        {
            if (!LiesUnderAPanel(template))
                continue;
            foreach (SceneObject figure in template.Node.Parent!.Children)
                figure.SetActive(false);
            HudCovers.Changed();
        }
    }

    private bool LiesUnderAPanel(CUIRewardFXObject template)
    {
        Rect flight = FlightOf(template);
        return (MenuPanel() is { } menu && menu.Overlaps(flight))
            || (OfferPanel() is { } offer && offer.Overlaps(flight));
    }

    /// <summary>Where a lane's figures show on the screen, from where they come up to where they are gone.</summary>
    private Rect FlightOf(CUIRewardFXObject template)
    {
        UiRect lane = template.Node.Parent!.Rect;
        Rect start = lane.ScreenRect;
        float rise = lane.LocalToScreen(new Vector2(0, m_fRise)).Y - lane.LocalToScreen(Vector2.Zero).Y;
        return start with { Height = start.Height + rise };
    }
}
