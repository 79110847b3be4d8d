namespace Qel.Scenarios;

/// <summary>Steps of the scenarios that cut the connection.</summary>
internal static class Cuts
{
    /// <summary>Closes every connection of the sandbox with its next step, as a line that fails does.</summary>
    public static void CutSoon(Game game) =>
        game.Server.Time.After(0, () => game.Server.Connections.ToList().ForEach(peer => peer.Drop()));

    /// <summary>Cuts the connection the first time the client sends this request. The answer tells whether it has.</summary>
    public static Func<bool> CutAtFirst(Game game, int request)
    {
        var isCut = false;
        game.Server.Log.Received += id =>
        {
            if (id == request && !isCut)
            {
                isCut = true;
                CutSoon(game);
            }
        };
        return () => isCut;
    }

    /// <summary>Walks into the nearest portal and confirms the journey.</summary>
    public static void TakeAPortal(Game game)
    {
        var portal = game.Find<CEditorPortal>();
        CActorMyPlayer.s_Instance.MoveTargetPosition(portal.Transform.Position, 0, false);
        game.Until(() => game.CanClick("Cancel"), seconds: 40);
        game.Click("OK");
    }

    /// <summary>The client shows the bag and the gold that the server holds.</summary>
    public static bool HasTheServersBagAndGold(Game game)
    {
        var client = CNetData.s_Instance;
        var server = game.Player.Belongings.Items.Select(item => (item.Uid, item.Count)).Order();
        var shown = client.Inventory.Values.Select(item => (item.m_item_uid, (int)item.m_cCnt)).Order();
        long gold = game.Balance(EPropertType.GOLD);
        return client.m_PropertyData.Gold == gold && shown.SequenceEqual(server);
    }

    /// <summary>Finds the way back into the world through the boxes on the way, and hears the server there.</summary>
    public static void AssertPlayingAgain(Game game, BoxButton choice = BoxButton.Last)
    {
        game.FindTheWayIn(choice);
        AssertTheServerIsHeard(game);
    }

    /// <summary>The client is signed in again, and hears what the server tells it.</summary>
    public static void AssertTheServerIsHeard(Game game)
    {
        var gold = CNetData.s_Instance.m_PropertyData.Gold;
        game.Server.Use<Wallet>().Add(game.Player, EPropertType.GOLD, 5);
        game.Until(() => CNetData.s_Instance.m_PropertyData.Gold == gold + 5);
    }
}
