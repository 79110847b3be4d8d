namespace Qel;

/// <summary>The object of the current map's scene that marks its town. Its scale is the size of the town's picture.</summary>
internal sealed class TownBoard
{
    public const string Tag = "TownMapBackBoard";

    private uint m_nCurrCharInMapID;
    private SceneObject? m_localMapBackBoard;

    /// <summary>Whether the player is nearer to the town's middle than this share of its size.</summary>
    public bool HasPlayerWithin(float share)
    {
        if (HudContext.Map is not { } map || HudContext.Me is not { } me)
            return false;

        if (m_nCurrCharInMapID != map.MapID)
            m_localMapBackBoard = Scenes.FindTagged(Tag);
        m_nCurrCharInMapID = map.MapID;
        return m_localMapBackBoard.IfAlive?.Transform is { } board
            && Vector3.Distance(board.Position, me.Transform.Position) < board.LocalScale.X * share;
    }
}
