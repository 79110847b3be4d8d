namespace Qel.Scenarios;

/// <summary>Steps of the scenarios that cut the connection.</summary>
internal static class Cuts
{
    /// <summary>Closes every connection of the sandbox with its next step, as a line that fails does.</summary>
    public static void CutSoon(Game game) =>
        game.Server.Time.After(0, () => game.Server.Connections.ToList().ForEach(peer => peer.Drop()));

    /// <summary>Walks into the nearest portal and confirms the journey.</summary>
    public static void TakeAPortal(Game game)
    {
        var portal = game.Find<CEditorPortal>();
        CActorMyPlayer.s_Instance.MoveTargetPosition(portal.Transform.Position, 0, false);
        game.Until(() => game.CanClick("Cancel"), seconds: 40);
        game.Click("OK");
    }

    /// <summary>The client is signed in again, and hears what the server tells it.</summary>
    public static void AssertTheServerIsHeard(Game game)
    {
        var gold = CNetData.s_Instance.m_PropertyData.Gold;
        game.Server.Use<Wallet>().Add(game.Player, EPropertType.GOLD, 5);
        game.Until(() => CNetData.s_Instance.m_PropertyData.Gold == gold + 5);
    }
}
